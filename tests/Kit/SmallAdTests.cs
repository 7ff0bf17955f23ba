/*
 * Tests the smaller advertisements: banner, medium rectangle and native view. The host's deck
 * stands behind them, and changing its LoadSeconds or LoadFailure during a test makes loads slow
 * or fail. Timing is observed from outside, by visible texts, impression events and the number of
 * logged requests.
 */
using Reefrise.Kit;

namespace Reefrise.Tests.Kit;

public class SmallAdTests
{
    /// <summary>
    /// TimesLogged compares the beginning of a line letter by letter, so this has to keep the exact
    /// spelling of the log.
    /// </summary>
    private const string NativeRequest = "Reqest Native Ads";

    [Fact]
    public void A_banner_that_is_asked_for_early_comes_once_loaded_and_counts_once_per_showing()
    {
        using var host = KitHost.Ready(new TestOptions { Ads = deck => deck.LoadSeconds = 1 });
        int Impressions() => host.Events().Count(name => name == "ad_impression");

        host.Ads.ShowBanner();
        host.RunFor(seconds: 0.5f);
        Assert.False(host.Shows("Tip: "));
        host.RunFor(seconds: 1);
        // Asking again while the banner is up must not count a second impression. Only hiding and
        // showing does, which makes two below.
        host.Ads.ShowBanner();
        host.RunFrames();
        Assert.Equal((true, 1), (host.Shows("Tip: "), Impressions()));

        host.Ads.HideBanner();
        Assert.False(host.Shows("Tip: "));
        host.Ads.ShowBanner();
        host.RunFor(seconds: 1);
        Assert.Single(host.Texts(), text => text.StartsWith("Tip: ", StringComparison.Ordinal));
        Assert.Equal(2, Impressions());
    }

    [Fact]
    public void The_rectangle_is_placed_and_sized_in_density_independent_pixels()
    {
        // At this size such a pixel is a real one.
        using var host = KitHost.Ready(new TestOptions { ScreenSize = (1280, 720) });

        host.Ads.ShowMrec(100, 70);

        var plate = host.Find("Medium rectangle");
        Vector2 PixelsOf(Vector2 corner) => Vector2.Round(App.Screen.InterfaceToPixels(plate.ToWorld(corner)));
        // The top left corner is asked for at (100, 70), but pixels count upwards here: the top is
        // 720 - 70 = 650. A plate of 300 by 250 then ends at x 400 and y 400.
        Assert.Equal((new Vector2(100, 400), new Vector2(400, 650)), (PixelsOf(plate.Bounds.Min), PixelsOf(plate.Bounds.Max)));
    }

    [Fact]
    public void A_native_view_hides_only_while_it_has_never_had_an_advertisement()
    {
        using var host = KitHost.Ready();
        host.Deck.LoadFailure = "no fill";
        var view = NativeAdLayout.Build().Inactive();
        host.Add(new Canvas { view });
        host.RunFrames();
        Assert.Equal(0, host.TimesLogged(NativeRequest));

        view.Activate();
        // Three requests in seven seconds fit a pause of about three: at 0, 3 and 6. They go on
        // though the view has hidden itself, and the next one, within the following three seconds,
        // brings it back.
        host.RunFor(seconds: 7);
        Assert.Equal((false, 3), (view.IsActive, host.TimesLogged(NativeRequest)));

        host.Deck.LoadFailure = null;
        host.RunFor(seconds: 3);
        var headline = view.Require<NativeAdObject>().adHeadline.Text;
        Assert.Contains(headline, host.Deck.Cards.Select(card => card.ShortTip));

        host.Deck.LoadFailure = "no fill";
        // This time the request fails too, but the view has an earlier advertisement and keeps its
        // headline.
        view.Inactive().Activate();
        host.RunFor(seconds: 4);
        Assert.True(host.Shows(headline));
    }

    [Fact]
    public void Enabling_a_native_view_again_or_destroying_it_ends_its_retries()
    {
        using var host = KitHost.Ready();
        host.Deck.LoadFailure = "no fill";
        var view = host.Add(NativeAdLayout.Build());
        host.RunFor(seconds: 2);

        view.Activate();
        host.RunFor(seconds: 2);
        // Four seconds after the first request its own retry would have made a third, so enabling
        // the view again must have cancelled it.
        Assert.Equal(2, host.TimesLogged(NativeRequest));

        // This request's answer finds the view gone.
        host.Deck.LoadSeconds = 1;
        view.Activate();
        view.Destroy();
        host.RunFor(seconds: 10);
        Assert.Equal(3, host.TimesLogged(NativeRequest));
    }
}
