/*
 * Checks how the settings and the question about leaving interact with whatever else holds or ends
 * a match: the countdown after a card, the verdict, and the slow motion after a death. The dialogs
 * are worked by clicking their captions, and the match is then read for its pause or end.
 */
using Reefrise.Core;

namespace Reefrise.Tests.Battle;

public sealed class BattleDialogTests : ScreenTest
{
    [Fact]
    public void The_settings_hold_the_match_through_the_countdown_and_the_question_about_leaving()
    {
        using var game = TestGame.InBattle();
        game.PickCard();

        game.Click("Settings");
        // Six seconds outlast the countdown, so a pause that remains is held by the dialogs, and
        // RESUME can lift it at once.
        game.RunFor(6);
        game.Click("HOME");
        game.ClickWhenReady("STAY");
        game.RunFor(1);
        Assert.True(Match.isPaused);

        game.Click("RESUME");
        Assert.False(Match.isPaused);
    }

    [Fact]
    public void Closing_the_settings_does_not_cut_the_countdown_short()
    {
        using var game = TestGame.InBattle();
        game.PickCard();

        game.Click("Settings");
        game.ClickWhenReady("RESUME");

        Assert.True(Match.isPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_dialog_stays_open_under_the_verdict(bool isWon)
    {
        using var game = Playing();
        game.Click("Settings");
        game.ClickWhenReady("HOME");

        // Without a revive to offer, the death leads straight to the verdict.
        Match.canRevive = false;
        (isWon ? Match.DeclareVictory : (Action)Hero.HealthSystem.Kill)();
        game.RunFor(0.5f);
        // Clicking the position instead of the caption touches that spot whatever now covers the
        // button.
        game.Click(game.Find("Settings").Position);
        game.RunFor(2);

        Assert.Equal((true, false, false), (Match.isGameEnd, game.Shows("PAUSED"), game.Shows("GO HOME?")));
    }

    [Fact]
    public void Leaving_during_the_slow_motion_restores_time_and_music()
    {
        using var game = Playing();
        game.Click("Settings");
        game.ClickWhenReady("HOME");
        game.RunFor(0.5f);

        Hero.HealthSystem.Kill();
        game.Click("LEAVE");
        game.RunUntilScene(SceneNames.Home);
        game.RunFor(2);

        Assert.Equal(1, App.Clock.TimeScale);
        Assert.True(AudioManager.Instance.IsThemePlaying(AudioManager.HomeTheme));
        Assert.Equal(0, Progress(game, "M01"));
    }
}
