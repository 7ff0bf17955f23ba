/*
 * Checks how a battle opens: with the five-line tutorial, with a notice or cards, or with the
 * scripted intro. A test builds its own TestGame, often with a chosen battle number and tutorial
 * flag, then alternates between running the game and clicking as a player would. The match's
 * HasStarted and isPaused tell whether the opening has let go, and Restart shows what was saved.
 */
using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Tests.Battle;

public class BattleTutorialTests
{
    [Fact]
    public void The_first_battle_opens_with_five_lines_whose_end_starts_the_match()
    {
        using var game = WithTutorial(battle: 1);
        var (tutorial, match) = (game.Find<CombatTutorial_1>(), game.Find<GameController>());
        (string Line, bool Guide, bool Stick, bool Boost)[] steps =
        [
            ("Welcome to the undersea world!", true, false, false),
            ("Kill your opponents to survive till the end \nand become the King of the Ocean", true, false, false),
            ("Move around with the joystick", false, true, false),
            ("Hold this button to move faster", false, false, true),
            ("Now! Let's play!", true, false, false),
        ];

        // Too early to be an answer to the first line.
        game.Click(Vector2.Zero);
        foreach (var step in steps)
        {
            // Tuple items are evaluated left to right, so ReadLine has returned before the flags
            // are read; they tell what each line puts on screen.
            Assert.Equal(step, (game.ReadLine(), tutorial.fishAnim.IsLive, tutorial.joystick.IsLive, tutorial.boostBtn.IsLive));
            // Holds before every tap, the last included, so the match cannot have started ahead of
            // the tap on the fifth line.
            Assert.False(match.HasStarted || game.Find<FindPlayerPopup>().isLoading);
            game.Click(GuideDialog.TapName);
        }

        game.RunUntil(() => !match.isPaused, within: 4.5f);
        Assert.True(game.CanClick("Stick") && game.CanClick("Boost"));
        // Read from the game after a restart, so the cleared flag must have been saved.
        Assert.False(game.Restart(killed: true).Player.hasCombatTutorial);
    }

    [Fact]
    public void A_battle_left_before_the_last_tap_keeps_the_tutorial_pending()
    {
        using var game = WithTutorial(battle: 1);
        game.ReadLine();
        game.Click(GuideDialog.TapName);

        // Only one of the five lines has been tapped away, so the flag must come through the
        // restart still set.
        Assert.True(game.Restart().Player.hasCombatTutorial);
    }

    [Theory]
    [InlineData(2, "BOSS FISH", false)]
    [InlineData(3, "SKILL CARDS", true)]
    [InlineData(4, "PEARLS", true)]
    [InlineData(5, null, true)]
    public void Later_battles_open_with_their_notice_and_start_from_it_or_the_cards(int battle, string? notice, bool hasCards)
    {
        using var game = TestGame.InBattle(player: player => player.playCount = battle);
        var match = game.Find<GameController>();
        game.RunUntil(() => !game.Find<FindPlayerPopup>().isLoading);
        // Gives a match that does not wait for the player three more seconds to show itself.
        game.RunFor(seconds: 3);
        Assert.False(match.HasStarted);
        Assert.Equal(notice is not null, game.CanClick("GOT IT"));
        if (notice is not null)
        {
            Assert.True(game.Shows(notice));
            // The cards must stay out of reach for as long as the notice is up.
            Assert.False(game.Cards.updateCard_1.card.IsReachable());
            game.DismissUnlockNotice();
        }

        // Battle 2 has no cards, so dismissing its notice starts the match; battles 3 to 5 still
        // wait for a pick.
        Assert.Equal(!hasCards, match.HasStarted);
        if (hasCards)
        {
            game.PickCard();
        }

        game.RunUntil(() => !match.isPaused, within: 4.5f);
    }

    [Fact]
    public void The_first_level_up_after_a_late_tutorial_does_not_restart_the_match()
    {
        using var game = WithTutorial(battle: 3);
        var match = game.Find<GameController>();
        game.PlayCombatTutorial();
        game.ClearTheWater();
        game.RunFor(seconds: 10);
        var secondsLeft = match.timeCounter;

        game.GainALevel();
        game.PickCard();

        Assert.False(match.isPaused);
        // The counter runs down, so a match begun anew would show as a value above secondsLeft; up
        // to 2 seconds may pass during the level-up and the pick.
        Assert.InRange(match.timeCounter, secondsLeft - 2, secondsLeft);
    }

    [Fact]
    public void The_scripted_intro_speaks_zooms_in_and_hands_over_at_the_first_touch()
    {
        using var game = TestGame.InBattle();
        var intro = game.AddScriptedIntro();
        var controller = game.Find<PlayerController>();
        foreach (var ending in new[] { "how to play the game.", "the character's movement" })
        {
            game.RunUntil(() => intro.isChating);
            game.Click(GuideDialog.TapName);
            game.RunFor(0.1f);
            Assert.EndsWith(ending, intro.chatText.Text);
            game.Click(GuideDialog.TapName);
        }

        game.RunUntil(() => intro.hand.IsLive && intro.joystick.IsLive);
        // The zoom and the hand come before control is given: the controller stays disabled until
        // the touch below.
        Assert.Equal((2.5f, false), (intro.camera.LensSize, controller.Enabled));

        game.Click(Vector2.Zero);
        game.RunFor(0.5f);
        Assert.Equal((true, false), (controller.Enabled, intro.hand.IsActive));
    }

    [Fact]
    public void The_intro_s_controller_reopens_the_box_with_the_second_line()
    {
        using var game = TestGame.InBattle();
        var intro = game.AddScriptedIntro();
        game.RunUntil(() => intro.chatText.Text.EndsWith("the game.", StringComparison.Ordinal));

        game.Find<TutorialController>().DoStep(2);

        // The box must close first, or the wait for the second line would not prove that it was
        // reopened.
        game.RunUntil(() => !intro.canvas.IsActive, within: 1);
        game.RunUntil(() => game.Shows("control the character's movement"), within: 8);
    }

    /// <summary>
    /// Sets the flag whatever the battle number, which is how a tutorial can still be pending in
    /// battle 3.
    /// </summary>
    private static TestGame WithTutorial(int battle) =>
        TestGame.InBattle(player: player => (player.playCount, player.hasCombatTutorial) = (battle, true));
}
