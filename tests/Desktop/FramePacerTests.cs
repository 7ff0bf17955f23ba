/*
 * Checks a FramePacer against a fake clock, so no test really waits. The pacer's wait is a
 * callback that moves the clock to the time asked for plus half a millisecond of oversleep, or by
 * wakeAfter when a test sets it. The pacer and the tests share that clock, and work between frames
 * is simulated by advancing it.
 */
using Microsoft.Extensions.Time.Testing;
using Reefrise.Desktop;

namespace Reefrise.Tests.Desktop;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Oversleep = TimeSpan.FromMilliseconds(0.5);

    private readonly FakeTimeProvider clock = new();
    private readonly FramePacer pacer;
    private TimeSpan? wakeAfter;

    public FramePacerTests() => pacer = new FramePacer(clock, time => clock.Advance(wakeAfter ?? time + Oversleep));

    [Theory]
    [InlineData(60, 300, false, 3, 60)]
    [InlineData(144, 0, false, 3, 144)]
    [InlineData(240, 300, false, 1, 120)]
    [InlineData(360, 300, false, 1, 120)]
    [InlineData(60, 30, false, 1, 30)]
    [InlineData(60, 300, false, 25, 40)]
    [InlineData(60, 300, true, 3, 15)]
    [InlineData(144, 300, true, 3, 14.4f)]
    public void Frames_come_as_often_as_display_target_rest_and_work_allow(
        float display, int target, bool isResting, int workMilliseconds, float rate)
    {
        var seconds = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            seconds += pacer.NextFrame(FrameRate.For(display, target, isResting));
            clock.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
        }

        // This average catches drift: if the oversleep added up, 60 frames a second would become 1
        // / 17.17 ms, about 58.2. Work of 25 ms caps the rate at 40.
        Assert.Equal(rate, 600 / seconds, tolerance: 0.2f);
    }

    [Fact]
    public void A_pause_is_neither_counted_nor_followed_by_a_rush_of_frames()
    {
        pacer.NextFrame(50);
        clock.Advance(TimeSpan.FromMinutes(1));
        pacer.Reset();

        Assert.All([pacer.NextFrame(50), pacer.NextFrame(50)], seconds => Assert.Equal(0.02f, seconds, tolerance: 0.001f));
    }

    [Fact]
    public void Woken_from_rest_the_frame_comes_at_once_and_the_next_one_at_the_full_rate()
    {
        pacer.NextFrame(15);
        pacer.NextFrame(15);

        // The wait now ends after 10 ms instead of the roughly 67 ms that 15 frames a second ask
        // for.
        wakeAfter = TimeSpan.FromMilliseconds(10);
        var woken = pacer.NextFrame(15);
        wakeAfter = null;
        var next = pacer.NextFrame(60);

        Assert.Equal(0.010f, woken, tolerance: 0.001f);
        Assert.Equal(1 / 60f, next, tolerance: 0.001f);
    }
}
