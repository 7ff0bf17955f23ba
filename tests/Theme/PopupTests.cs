/*
 * Drives popups with simulated clicks and measured stretches of game time, to pin down what they
 * block, when a close ends and what reopening undoes. xUnit makes a new instance for each test, so
 * each has its own host.
 */
using Reefrise.Theme;

namespace Reefrise.Tests.Theme;

public sealed class PopupTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_covers_the_scene_at_once_and_takes_no_input_while_it_closes()
    {
        var (behind, claims) = (0, 0);
        // Fills the canvas, so a click that the popup lets through is counted in behind.
        host.Add(new Canvas { new Button(() => behind++).Stretched() });
        var popup = host.Add(new Popup(Layers.Popup, PopupMotion.Pop, new PillButton("CLAIM", Hue.Go, () => claims++)));

        popup.Open();
        host.Click(new Vector2(4, 4));
        host.RunFor(seconds: 0.3f);
        host.Click("CLAIM");
        popup.Close();
        // Neither counter may move here: the closing popup ignores its own button, yet still
        // shields the scene.
        host.Click(Vector2.Zero);
        host.Click(new Vector2(4, 4));
        Assert.Equal((0, 1), (behind, claims));

        // By now the close is over, and the same click reaches the scene.
        host.RunFor(seconds: 0.3f);
        host.Click(Vector2.Zero);
        Assert.Equal((1, 1), (behind, claims));
    }

    /// <summary>
    /// Reopens once before any time has passed and once in the middle of the close.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void Opening_it_again_cancels_the_close_and_what_was_to_follow(float secondsClosing)
    {
        var popup = host.Add(new Popup(Layers.Popup, PopupMotion.Pop, new PillButton("CLAIM", Hue.Go)));
        var followed = false;
        popup.Open();
        host.RunFor(seconds: 0.3f);

        popup.Close().Then(() => followed = true);
        host.RunFor(secondsClosing);
        popup.Open();
        // Longer than a whole close, so a follow-up that was still pending would have run by now.
        host.RunFor(seconds: 1);

        Assert.False(followed);
        Assert.True(host.CanClick("CLAIM"));
        Assert.Equal((1, Vector2.One), (popup.Alpha, popup.Panel.Scale));
    }

    [Fact]
    public void A_sliding_panel_comes_to_its_place_and_is_gone_before_the_close_ends()
    {
        var popup = host.Add(new Popup(Layers.Panel, PopupMotion.Slide with { PanelOutLength = 2 }, new Panel().At(-300, -20)));
        var away = new Vector2(-300, 1000);
        // The panel waits out of view even before the first opening; only its height differs from
        // its place.
        Assert.Equal(away, popup.Panel.AnchoredPosition);

        popup.Open();
        host.RunFor(seconds: 0.25f);
        Assert.Equal(new Vector2(-300, -20), popup.Panel.AnchoredPosition);

        var ends = new List<(bool, Vector2)>();
        popup.Close().Then(() => ends.Add((popup.IsActive, popup.Panel.AnchoredPosition)));
        host.RunFor(seconds: 0.4f);
        // A second Close must neither restart the running one nor repeat its follow-up: the close
        // still ends between 0.4 and 0.5 seconds after the first call, with one entry in the list.
        popup.Close();
        Assert.Empty(ends);

        host.RunFor(seconds: 0.1f);
        Assert.Equal([(false, away)], ends);
    }
}
