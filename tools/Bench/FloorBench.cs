using Reefrise.Core;
using Reefrise.Desktop;

namespace Reefrise.Tools;

/// <summary>What the machine needs for a frame of one opaque backdrop: the yardstick for a doubtful run.</summary>
internal static class FloorBench
{
    public static IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(new TestOptions().ScreenSize, waitsForDisplay: false);
        using var host = new TestHost(new TestOptions { ScreenSize = window.PixelSize });
        host.Add(new Canvas(0) { new Image(LoadingLayout.Backdrop, ImageFit.Cover).Stretched() });
        return [new("floor_frame_ms", Samples.Of(400, () => window.Present(host.Loop)).Median)];
    }
}
