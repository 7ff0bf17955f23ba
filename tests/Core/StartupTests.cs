/*
 * Plays the title screen and the loading overlay and checks what happens when: the saves are read,
 * the bar fills, home opens, and the overlay fades. The tests start a whole TestGame or build the
 * overlay alone in a TestHost, then move time on before they look.
 */
using Reefrise.Core;

namespace Reefrise.Tests.Core;

public class StartupTests
{
    [Fact]
    public void The_bar_waits_for_the_saves_and_is_full_before_home_opens()
    {
        using var game = TestGame.Start();
        // Both are fetched before home opens, so that the check below can show that the same
        // manager outlives the change of scene.
        var (bar, manager) = (CanvasSplashController.Instance, GameManager.Instance);
        game.RunFor(seconds: 0.4f);
        Assert.Equal(0, bar.loadingFillImage.Value);

        game.RunUntilScene(SceneNames.Home, within: 4);

        Assert.Equal("100%", bar.progressText.Text);
        Assert.Same(manager, GameManager.Live);
        Assert.True(game.Shows("100%"), "The title stays over home at first.");
        game.RunFor(seconds: 0.3f);
        Assert.Null(CanvasSplashController.Live);
    }

    [Fact]
    public void The_saves_are_read_half_a_second_in_while_the_title_still_waits_for_its_pictures()
    {
        // Art made in the background and never drawn: the title would be announced only after the longest wait.
        using var game = TestGame.Returning(new TestOptions { LoadArtInBackground = true });
        var bar = CanvasSplashController.Instance;

        // The bar may pass 0 only once the saves have been read and its ceiling raised.
        var took = game.RunUntil(() => bar.loadingFillImage.Value > 0, within: 4);

        // The upper bound leaves a little room for frame steps after the half second.
        Assert.InRange(took, 0.5f, 0.55f);
        Assert.Equal("Marina", GameManager.Instance.userData.userName);
    }

    [Fact]
    public void The_overlay_counts_dots_until_a_scene_has_loaded()
    {
        using var host = new TestHost();
        App.Scenes.Register(new SceneDefinition("Next", () => new Node()));
        var overlay = host.Add(LoadingLayout.Build()).Require<LoadingCanvas>();
        List<string> texts = [];

        overlay.Loading();
        // Half a second puts the readings between changes of the text, at 0.5, 1.5, 2.5 and 3.5
        // seconds. The fourth is back at one dot.
        host.RunFor(seconds: 0.5f);
        for (var second = 0; second < 4; second++, host.RunFor(seconds: 1))
        {
            texts.Add(overlay.loadingText.Text);
        }

        Assert.Equal(["Loading .", "Loading ..", "Loading ...", "Loading ."], texts);
        App.Scenes.Load("Next");
        host.RunFor(seconds: 0.3f);
        Assert.False(overlay.holder.IsActive);
    }

    [Fact]
    public void An_overlay_that_is_wanted_again_while_it_fades_stays()
    {
        using var host = new TestHost();
        var overlay = host.Add(LoadingLayout.Build()).Require<LoadingCanvas>();

        overlay.Loading();
        overlay.StopLoad();
        host.RunFor(seconds: 0.1f);
        overlay.Loading();
        // A second is longer than the fade takes, so a fade that was not called off would have
        // hidden the holder by now.
        host.RunFor(seconds: 1);

        Assert.Equal((true, 1), (overlay.holder.IsActive, overlay.holder.Alpha));
    }
}
