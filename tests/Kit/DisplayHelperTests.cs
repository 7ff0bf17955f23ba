/*
 * Checks the small display helpers: the flip book, the upright billboard and the screen transition
 * with its iris and fades. The tests put nodes into the Host inherited from EngineTest, let time
 * run, and look at sprites, pixels or transforms. Notes gathered in Calls prove the order of the
 * callbacks.
 */
using Morvane;
using Reefrise.Kit;
using Reefrise.Tests.Engine;
using SkiaSharp;

namespace Reefrise.Tests.Kit;

public class DisplayHelperTests : EngineTest
{
    [Fact]
    public void A_flip_book_wraps_round_and_an_empty_one_shows_nothing()
    {
        var book = Host.Add(
            new Image(null).With(new UISpriteAnimSheet { spriteSheet = ["icons/coin", "icons/heart", "icons/lock"] }));
        var empty = Host.Add(new Image(null).With(new UISpriteAnimSheet { spriteSheet = [] }));

        // The loop takes one sample every 0.1 seconds until it has four. With three pictures, the
        // fourth sample shows that the book starts over.
        for (Host.RunFrames(2); Calls.Count < 4; Host.RunFor(seconds: 0.1f))
        {
            Calls.Add($"{book.Sprite?.Name}");
        }

        AssertCalls("icons/coin", "icons/heart", "icons/lock", "icons/coin");
        Assert.Null(empty.Sprite);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_billboard_stays_upright_on_a_turned_or_mirrored_parent(float mirror)
    {
        var sign = new Node { new WorldSpriteHandler() };
        Host.Add(new Node { sign }.Rotated(130).Scaled(mirror, 1));

        Host.RunFrames(2);

        // The parent is turned by 130 degrees and perhaps mirrored, yet the sign's own up must
        // still point up in the world.
        AssertNear(Vector2.UnitY, sign.ToWorld(Vector2.UnitY));
    }

    [Fact]
    public void The_iris_is_a_hole_that_lets_the_pointer_through_only_once_it_is_open()
    {
        Host.Add(new Canvas { new Block(Color.White).Stretched(), new Button().Sized(100).Named("Below") });
        var transition = Host.Add(ScreenTransitionLayout.Build()).Require<ScreenTransitionManager>();
        transition.OnCloseTransitionAnimationCompleted.Add(Note("closed"));
        (bool Middle, bool Side, bool Reachable) Clear() =>
            (Host.ColorAt(Vector2.Zero) == SKColors.White, Host.ColorAt(new Vector2(8, 4)) == SKColors.White,
                Host.CanClick("Below"));

        transition.StartScene(Note("opened").Invoke);
        Host.RunFor(seconds: 1.1f);
        Assert.Equal((true, true, true), Clear());

        // The lit area leaves the middle visible but still blocks the pointer, unlike the fully
        // open iris.
        transition.HighLightArea(Note("lit").Invoke);
        Host.RunFor(seconds: 0.6f);
        Assert.Equal((true, false, false), Clear());

        transition.EndScene(Note("ended").Invoke);
        Host.RunFor(seconds: 0.6f);
        Assert.Equal((false, false, false), Clear());
        // The general closed event comes just before the callback of the call that closed the
        // iris, and opening does not raise it.
        AssertCalls("opened", "closed", "lit", "closed", "ended");
    }

    [Fact]
    public void A_new_fade_takes_over_where_the_old_one_stands()
    {
        var overlay = Host.Add(ScreenTransitionLayout.Build());
        var transition = overlay.Require<ScreenTransitionManager>();
        transition.FadeOut(1);
        Host.RunFor(seconds: 0.5f);
        var reached = overlay.Alpha;

        transition.FadeIn(0.2f);
        Host.RunFrames();
        // The new fade must go on from the value reached, so a jump to either end falls outside
        // this range.
        Assert.InRange(overlay.Alpha, reached, reached + 0.2f);

        Host.RunFor(seconds: 1);
        Assert.Equal((1, false), (overlay.Alpha, overlay.IgnoresPointer));
    }
}
