/*
 * Covers what surrounds the board on the home scene: starting a battle, resting when idle, side
 * buttons locked by tutorials, settings, the back key and the network check. The tests drive a
 * TestGame through clicks and simulated time, and several end with a killed restart to read the
 * state from the save. SetGoing starts one kind of movement and hands back a check that the
 * resting test polls frame by frame, while Offline reloads Home without a network.
 */
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;

namespace Reefrise.Tests.Home;

public class ShellTests
{
    [Fact]
    public void Play_counts_one_battle_however_often_it_is_pressed()
    {
        using var game = TestGame.AtHome(player: player => player.playCount = 4);

        game.ClickWhenReady("PLAY");
        Assert.False(game.CanClick("PLAY"));
        // The button is already locked, so the second request goes straight to the controller. The
        // count must still go from 4 to 5 and no further.
        game.Find<HomeController>().Play();
        game.RunUntilScene(SceneNames.Gameplay);
        game.Tap(Key.Escape);

        Assert.False(game.Shows("Quit the game?"));
        Assert.Single(game.Events(), name => name.StartsWith("trk_Play_", StringComparison.Ordinal));
        Assert.Equal(5, game.Restart(killed: true).Player.playCount);
        Assert.Equal(1, game.Quests.dailyTasks.Single(task => task.id == "D01").processCount);
    }

    [Fact]
    public void The_board_left_alone_rests_while_its_fish_pay_but_a_battle_never_does()
    {
        using var game = TestGame.AtHome(board: [12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1]);
        var coins = game.Player._currentCoin;
        game.RunFor((float)GameLoop.QuietSeconds + 1);
        Assert.True(game.Loop.IsResting);

        game.RunFor(5);
        Assert.True(game.Loop.IsResting);
        Assert.True(game.Player._currentCoin > coins);

        game.Click("PLAY");
        game.RunUntilScene(SceneNames.Gameplay);
        // Twice the quiet time passes without a press, which would have put the board to rest.
        game.RunFor(2 * (float)GameLoop.QuietSeconds);
        Assert.False(game.Loop.IsResting);
    }

    [Theory]
    [InlineData("the wheel")]
    [InlineData("the flying chest")]
    [InlineData("a box that the board drops")]
    [InlineData("coins in flight")]
    [InlineData("a pop-up")]
    public void What_moves_keeps_the_board_awake_until_it_stops_however_long_after_the_last_press(string what)
    {
        using var game = TestGame.AtHome(board: [3, 0, 0, 0]);
        // The quiet time since the last press is used up first, so from here on nothing but the
        // movement can keep the board awake.
        game.RunFor((float)GameLoop.QuietSeconds + 1);
        Assert.True(game.Loop.IsResting);

        var isMoving = SetGoing(game, what);
        var moved = 0f;
        // The check runs before each step, so a single resting frame during the movement fails the
        // test and reports when it came.
        while (isMoving())
        {
            Assert.False(game.Loop.IsResting, $"Resting {moved:0.00} s in");
            game.RunFrames();
            moved += TestHost.FrameSeconds;
        }

        game.RunFor(1);
        Assert.True(game.Loop.IsResting);
    }

    /// <summary>
    /// A spin tutorial still to come locks SPIN and MISSION, and a login tutorial still to come
    /// locks DAILY and BONUS. With (true, false), for example, DAILY and BONUS are left. The names
    /// must also come in the order in which the buttons are found.
    /// </summary>
    [Theory]
    [InlineData(true, true, new string[0])]
    [InlineData(false, true, new[] { "SPIN", "MISSION" })]
    [InlineData(true, false, new[] { "DAILY", "BONUS" })]
    [InlineData(false, false, new[] { "DAILY", "SPIN", "MISSION", "BONUS" })]
    public void A_side_button_is_locked_until_its_tutorial_has_run(bool spinToCome, bool loginToCome, string[] unlocked)
    {
        using var game = TestGame.AtHome(player: player =>
            (player.hasSpinTutorial, player.hasDailyLoginTutorial) = (spinToCome, loginToCome));
        var buttons = game.FindAll<LockButton>();

        Assert.Equal(unlocked, buttons.Where(side => side.button.Interactable).Select(side => side.button.Name));
        // The lock icon shows exactly when the button can't be pressed.
        Assert.All(buttons, side => Assert.NotEqual(side.button.Interactable, side.lockIcon.IsActive));
    }

    /// <returns>Whether it still moves.</returns>
    private static Func<bool> SetGoing(TestGame game, string what)
    {
        switch (what)
        {
            case "the wheel":
                game.Find<DailySpinPopup>().OpenPopup();
                var (wheel, prize) = (game.Find<DailySpin>(), game.Find<SpinRewardPopup>().canvas);
                wheel.DoDailySpin();
                // The wheel counts as moving until the prize card that follows it has faded in
                // completely.
                return () => wheel.IsSpinning || prize.Alpha < 1;
            case "the flying chest":
                var chest = game.Find<FlyingGiftBox>();
                chest.Spawn();
                return () => chest.Node.IsActive;
            case "a box that the board drops":
                MergeController.Instance.DropFreeGift(isFree: true);
                var box = game.Find<GiftBox>().Node;
                // NaN differs from any position, so the first check reports movement even if the
                // box has not moved yet.
                var last = Vector2.NaN;
                // This check remembers the position from its previous call, so it has to be called
                // once per step. Called twice without a frame between, it would take a falling box
                // for a resting one.
                return () =>
                {
                    var falls = box.AnchoredPosition != last;
                    last = box.AnchoredPosition;
                    return falls || box.Rotation != 0;
                };
            case "coins in flight":
                CoinAnim.Instance.AddCoins(Vector2.Zero, amount: 10, addCoin: 100);
                return () => CoinAnim.Instance.CoinsInTheAir > 0;
            default:
                var popup = game.Find<AdsBonusPopup>();
                popup.OpenPopup();
                return () => popup.popupHolder.Alpha < 1;
        }
    }

    [Fact]
    public void A_switch_ignores_presses_while_it_slides_and_its_state_is_kept()
    {
        using var game = TestGame.AtHome();
        game.ClickAndSettle("Settings");

        game.Click("Music");
        // After 0.4 seconds the switch is still sliding, so the second press on Music is lost and
        // it stays off. Sound gets time to settle between its two presses, so both count and it
        // ends on again.
        game.RunFor(0.4f);
        game.ClickAndSettle("Music");
        game.ClickAndSettle("Sound");
        game.ClickAndSettle("Sound");
        game.ClickAndSettle("Vibration");

        game.Restart(killed: true).ClickAndSettle("Settings");
        Assert.Equal((false, true, false), (game.Player.isMusicOn, game.Player.isSoundOn, game.Player.isVibrateOn));
        Assert.Equal(
            ["Music", "OFF", "Sound", "ON", "Vibration", "OFF"], game.FindAll<SettingBtn>().SelectMany(row => row.Node.Texts()));
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var game = TestGame.AtHome();

        game.Tap(Key.Escape);
        game.ClickAndSettle("STAY");
        Assert.False(game.Platform.WasAskedToQuit);
        Assert.True(game.CanClick("PLAY"));

        // Staying must not use up the question: the key asks a second time, and this time the
        // answer quits.
        game.Tap(Key.Escape);
        game.ClickWhenReady("QUIT");
        Assert.True(game.Platform.WasAskedToQuit);
    }

    [Fact]
    public void Without_a_network_the_game_is_covered_only_if_its_settings_require_one()
    {
        // The first game is disposed at the end of this block, before the second one starts.
        using (var shipped = Offline(new TestOptions()))
        {
            Assert.True(shipped.CanClick("PLAY"));
        }

        using var game = Offline(new TestOptions().RequiringConnection());
        var check = game.Find<ConnectCheck>();
        // One dot is added per second and the fourth look is back at one. Offline has already run
        // 0.8 seconds, so the looks fall at about 0.8, 1.8, 2.8 and 3.8 seconds, well away from
        // the changes.
        foreach (var text in new[] { "Checking .", "Checking . .", "Checking . . .", "Checking ." })
        {
            Assert.Equal(text, check.checkingText.Text);
            Assert.False(game.CanClick("PLAY"));
            game.RunFor(1);
        }

        game.Platform.IsNetworkReachable = true;
        game.RunUntil(() => game.CanClick("PLAY"), within: 3);
        Assert.Equal(new Color(0, 1, 0), check.checkingText.Color);

        // It looks once more, half a minute in.
        game.Platform.IsNetworkReachable = false;
        // About 4.8 seconds have gone by, and up to 3 more while the network came back, which
        // leaves 22 to 25 of the 30 seconds.
        Assert.InRange(game.RunUntil(() => check.checkHolder.IsOpen), 22, 25);
    }

    /// <summary>
    /// The network is cut after the game has reached Home, and Home is then loaded again so that
    /// the scene starts without it.
    /// </summary>
    private static TestGame Offline(TestOptions options) => TestGame.AtHome(options).Then(game =>
    {
        game.Platform.IsNetworkReachable = false;
        App.Scenes.Load(SceneNames.Home);
        game.RunFor(0.8f);
    });
}
