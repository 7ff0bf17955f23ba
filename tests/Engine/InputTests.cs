namespace Reefrise.Tests.Engine;

public sealed class InputTests
{
    [Fact]
    public void A_covered_button_cannot_be_clicked()
    {
        using var host = new TestHost();
        var clicks = 0;
        host.Add(new Canvas { new Button(() => clicks++).Sized(200).Named("Go"), new Node("Lid").Stretched().Solid().As(out var lid) });

        Assert.Contains("covered by Canvas/Lid", Assert.Throws<PlayException>(() => host.Click("Go")).Message);
        lid.Deactivate();
        host.Click("Go");

        Assert.Equal(1, clicks);
    }
}
