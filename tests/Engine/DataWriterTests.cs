namespace Reefrise.Tests.Engine;

public class DataWriterTests
{
    [Fact]
    public void Files_land_in_order_a_burst_of_one_file_lands_with_its_last_content_and_closing_waits()
    {
        using var taken = new ManualResetEventSlim();
        using var hold = new ManualResetEventSlim();
        List<string> landed = [];
        var writer = new DataWriter((file, content) =>
        {
            taken.Set();
            hold.Wait(TestContext.Current.CancellationToken);
            landed.Add($"{file}{content[0]}");
        });

        writer.Hand("a", [1]);
        taken.Wait(TestContext.Current.CancellationToken);
        writer.Hand("b", [1]);
        writer.Hand("a", [2]);
        writer.Hand("a", [3]);
        writer.Hand("b", [2]);
        Assert.Equal((5, 0), (writer.HandedOver, writer.Landed));

        hold.Set();
        writer.Dispose();

        // The second "a" gives way to the third, which follows it at once; the first "b" lands before either.
        Assert.Equal(["a1", "b1", "a3", "b2"], landed);
        Assert.Equal(5, writer.Landed);
    }
}
