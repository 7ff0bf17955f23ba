/*
 * Checks the order, replacement and retrying of writes that a DataWriter makes away from the
 * calling thread. A callback takes the place of the disk: it notes the file with its content's
 * first byte and returns whether the write landed. The tests hand over content, wait through
 * events, Settle or Dispose, and then compare the notes with the writer's own counts and failures.
 */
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
            return true;
        });

        writer.Hand("a", [1]);
        // Waits until "a1" is inside the callback, where later content can no longer replace it.
        // The callback then blocks, so the next four pile up.
        taken.Wait(TestContext.Current.CancellationToken);
        writer.Hand("b", [1]);
        writer.Hand("a", [2]);
        writer.Hand("a", [3]);
        writer.Hand("b", [2]);
        Assert.Equal((5, 0), (writer.HandedOver, writer.Landed));

        hold.Set();
        // Returns only after the queue is written, so the list is complete when compared.
        writer.Dispose();

        // The second "a" gives way to the third, which follows it at once; the first "b" lands before either.
        Assert.Equal(["a1", "b1", "a3", "b2"], landed);
        // Five count as landed after four writes, since the replaced "a2" is included.
        Assert.Equal(5, writer.Landed);
    }

    [Fact]
    public void A_file_that_failed_lands_again_once_another_lands_or_after_a_pause_or_at_the_close()
    {
        HashSet<string> full = ["a", "b"];
        List<string> tried = [];
        bool Land(string file, byte[] content)
        {
            // The callback runs on the writer's side while the test changes the set, so one lock
            // guards both the set and the list.
            lock (tried)
            {
                tried.Add($"{file}{content[0]}");
                return !full.Contains(file);
            }
        }

        // Names the files that fail from now on. With no names, all writes land.
        void Make(params string[] files)
        {
            lock (tried)
            {
                full = [.. files];
            }
        }

        // With no pause that ends, only a write that lands brings the others back, and a newer content replaces the old.
        using (var writer = new DataWriter(Land, retryAfter: Timeout.InfiniteTimeSpan))
        {
            writer.Hand("a", [1]);
            writer.Hand("b", [1]);
            writer.Settle();
            Assert.Equal(["a", "b"], writer.Failed);

            Make();
            writer.Hand("b", [2]);
            writer.Settle();
            Assert.Empty(writer.Failed);
            // "b2" replaced the failed "b1", and its landing brought "a1" back.
            Assert.Equal(["a1", "b1", "b2", "a1"], tried);

            Make("a");
            writer.Hand("a", [3]);
            writer.Settle();
            // The first "a3" came from Hand, the second from this last try at closing, which fails
            // too and must not hang.
            writer.Dispose();
            Assert.Equal(["a3", "a3"], tried[^2..]);
        }

        // Nothing else is written, yet what failed is tried again and again until it lands.
        tried.Clear();
        using (var writer = new DataWriter(Land, retryAfter: TimeSpan.FromMilliseconds(10)))
        {
            writer.Hand("a", [1]);
            // Three tries rule out a single retry. The ten-second limit turns a stalled writer
            // into a failed test.
            Assert.True(SpinWait.SpinUntil(() => Count() >= 3, TimeSpan.FromSeconds(10)));
            Make();
            Assert.True(SpinWait.SpinUntil(() => Settled(writer).Count == 0, TimeSpan.FromSeconds(10)));
            Assert.All(tried, attempt => Assert.Equal("a1", attempt));
        }

        static IReadOnlyList<string> Settled(DataWriter writer)
        {
            writer.Settle();
            return writer.Failed;
        }

        int Count()
        {
            lock (tried)
            {
                return tried.Count;
            }
        }
    }
}
