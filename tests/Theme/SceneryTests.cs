/*
 * Checks that scenery is complete: each icon and flag drawing matches a name in code, and arenas
 * and backdrops cover the whole frame. The coverage tests set up a scene, run a frame and leave
 * the verdict to AssertCovered.
 */
using Reefrise.Core;
using Reefrise.Theme;
using SkiaSharp;

namespace Reefrise.Tests.Theme;

public class SceneryTests
{
    [Fact]
    public void Every_icon_and_flag_has_a_drawing_and_every_drawing_a_name()
    {
        using var host = new TestHost();
        // Reads the icons by reflection, so a new field is checked without a change here.
        // Comparing sets finds both a name without a drawing and a drawing without a name.
        var icons = typeof(Icons).GetFields().Select(field => (Sprite?)field.GetValue(null));

        Assert.Equal(App.Art.SpritesIn("icons").ToHashSet<Sprite?>(), icons.ToHashSet());
        Assert.Equal(App.Art.SpritesIn("flags").ToHashSet(), Flags.All<UserInfor.FlagType>().ToHashSet());
    }

    [Theory]
    [InlineData(ArenaTheme.Reef)]
    [InlineData(ArenaTheme.Kelp)]
    [InlineData(ArenaTheme.Wreck)]
    public void An_arena_leaves_no_gap_in_a_view_far_larger_than_its_painting(ArenaTheme theme)
    {
        using var host = new TestHost();
        host.Add(new Node { new Camera { OrthographicSize = 45 } }.Holding(ArenaScenery.Layers(theme)));
        host.RunFrames(1);

        AssertCovered(host);
    }

    /// <summary>
    /// One window is 4:3 and the other more than 4:1, so the backdrop is tried against both a
    /// narrow and a very wide shape.
    /// </summary>
    [Theory]
    [InlineData(400, 300)]
    [InlineData(1280, 300)]
    public void A_backdrop_fills_a_window_of_any_shape(int width, int height)
    {
        using var host = new TestHost();
        host.Add(new Canvas(Layers.Scene) { Backdrops.Home() });
        // Resized after the backdrop is in place, which must therefore follow the change.
        host.Loop.Resize(width, height);
        host.RunFrames(1);

        AssertCovered(host);
    }

    // A frame starts black, and no scenery has any black in it.
    private static void AssertCovered(TestHost host)
    {
        // Takes the screen's size at the time of the call, after any resize.
        using var frame = new SKBitmap(App.Screen.Width, App.Screen.Height);
        using var canvas = new SKCanvas(frame);
        host.Loop.Draw(canvas);

        Assert.DoesNotContain(SKColors.Black, frame.Pixels);
    }
}
