using Microsoft.Extensions.Time.Testing;
using Reefrise.Desktop;

namespace Reefrise.Tests.Desktop;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Oversleep = TimeSpan.FromMilliseconds(0.5);

    private readonly FakeTimeProvider clock = new();
    private readonly FramePacer pacer;

    public FramePacerTests() => pacer = new FramePacer(clock, time => clock.Advance(time + Oversleep));

    [Theory]
    [InlineData(60, 300, 3, 60)]
    [InlineData(144, 0, 3, 144)]
    [InlineData(360, 300, 1, 300)]
    [InlineData(60, 300, 25, 40)]
    public void Frames_come_as_often_as_display_target_and_work_allow(float display, int target, int workMilliseconds, float rate)
    {
        var seconds = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            seconds += pacer.NextFrame(display, target);
            clock.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
        }

        Assert.Equal(rate, 600 / seconds, tolerance: 0.2f);
    }

    [Fact]
    public void A_pause_is_neither_counted_nor_followed_by_a_rush_of_frames()
    {
        pacer.NextFrame(50, 0);
        clock.Advance(TimeSpan.FromMinutes(1));
        pacer.Reset();

        Assert.All([pacer.NextFrame(50, 0), pacer.NextFrame(50, 0)], seconds => Assert.Equal(0.02f, seconds, tolerance: 0.001f));
    }
}
