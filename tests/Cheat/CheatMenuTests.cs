/*
 * Drives the developer menu as a player would, through corner taps and captions, and checks what
 * it stores and grants. The menu tests start at home, where a killed restart shows what had
 * reached the disk. The battle test instead holds the match while it presses the power buttons,
 * then lets time run to measure how long the powers last.
 */
using _Project.Cheat;
using Reefrise.Battle;
using static Reefrise.Cheat.CheatMenuLayout;

namespace Reefrise.Tests.Cheat;

public class CheatMenuTests
{
    [Fact]
    public void It_opens_on_five_quick_taps_on_each_corner_and_needs_both_again_afterwards()
    {
        using var game = TestGame.AtHome();
        var menu = game.Find<CheatMenu>().mainPanel;

        // The five taps on the right still count after a pause of five seconds, but two series of
        // four on the left do not add up to one of five.
        game.TapSeries(RightCorner, taps: 5);
        game.RunFor(5);
        game.TapSeries(LeftCorner, taps: 4);
        game.TapSeries(LeftCorner, taps: 4);
        Assert.False(menu.IsActive);

        game.TapSeries(LeftCorner, taps: 5);
        game.RunFor(0.5f);
        Assert.True(menu.IsOpen);
        Assert.False(game.Shows("POWER-UPS"));

        game.Click("Close");
        // Five taps on the left opened the menu before because the right corner was already done.
        // Now they do nothing, so opening the menu used up both series.
        game.TapSeries(LeftCorner, taps: 5);
        Assert.False(menu.IsActive);
    }

    [Theory]
    [InlineData("No interstitials", "QZ_NoInterAds")]
    [InlineData("Quick rewards", "QZ_QuickRewardAds")]
    [InlineData("Test advertisements", "QZ_IsTestAds")]
    [InlineData("Debug", "QZ_IsDebug")]
    [InlineData("Device log", "QZ_LogcatEnable")]
    public void A_switch_is_stored_when_flipped_and_shown_as_stored(string caption, string key)
    {
        using var game = TestGame.AtHome();
        game.OpenDeveloperMenu();
        Assert.False(App.Preferences.HasKey(key));

        game.Click(caption);
        Assert.Equal(1, App.Preferences.GetInt(key));

        game.Restart(killed: true).OpenDeveloperMenu();
        // This click stores 0 only if the restarted menu read the switch as on. A switch that came
        // back as off would store 1 again.
        game.Click(caption);
        Assert.Equal(0, App.Preferences.GetInt(key));
    }

    [Fact]
    public void Grants_and_the_saved_device_ID_survive_a_restart()
    {
        using var game = TestGame.AtHome(board: [0, 0, 0]);
        var (coins, diamonds) = (game.Player._currentCoin, game.Player._currentDiamond);
        game.OpenDeveloperMenu();
        game.Click("Grant coins");
        game.Click("Grant diamonds");
        game.Click("Test device ID");
        game.Type("reef-7");
        game.Click("SAVE");

        game.Restart(killed: true).OpenDeveloperMenu();

        Assert.Equal((coins + 30000, diamonds + 3000), (game.Player._currentCoin, game.Player._currentDiamond));
        Assert.True(game.Shows("reef-7"));
    }

    [Fact]
    public void Battle_buttons_show_only_in_the_menu_and_give_their_own_power_for_twenty_seconds()
    {
        using var game = TestGame.InBattle().PastTheCards();
        var player = SpawnManager.Instance.player;
        var (health, speed) = (player.HealthSystem, player.Movement.Speed);
        Assert.False(game.CanClick("HEAL"));

        // With the match held, nothing bites and no power runs out.
        GameController.Instance.PauseGame(this);
        game.OpenDeveloperMenu();
        game.Click("HEAL");
        // Checked between two clicks, so that a shield given by the HEAL button would not be
        // mistaken for the one from SHIELD.
        Assert.False(health.HasSheild);
        game.Click("SHIELD");
        game.Click("SPEED");
        game.Click("ONE SHOT");
        Assert.Equal((true, true), (health.HasSheild, player.hasDestroyer));
        Assert.True(player.Movement.Speed > speed);

        // Out of everyone's reach, no level-up or item interrupts the twenty seconds.
        player.Node.FindAll<Collider>().ToList().ForEach(collider => collider.Enabled = false);
        // Health is lowered only after HEAL was pressed, so reaching the maximum below shows that
        // the healing works on once the match continues.
        health.Health = 1;
        GameController.Instance.ContinueGame(this);
        game.RunFor(19.5f);
        Assert.Equal((health.MaxHealth, true, true), (health.Health, health.HasSheild, player.hasDestroyer));
        // The powers hold at 19.5 seconds and are gone at 20.5, counted from the end of the pause.
        game.RunFor(1);
        Assert.Equal((false, false), (health.HasSheild, player.hasDestroyer));
    }
}
