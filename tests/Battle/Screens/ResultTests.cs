/*
 * Checks the result screen: the place and emblems shown, the coins and diamonds paid, and that
 * earnings are credited once even if the game ends early. Behind arranges the ranking for a
 * victory, and Defeated brings about a defeat with a chosen time left and returns the reward
 * popup. Tests of payment start with Penniless, so the final balance is exactly what the battle
 * earned. Several then restart the game to see what was saved.
 */
using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Theme;

namespace Reefrise.Tests.Battle;

public sealed class ResultTests : ScreenTest
{
    [Fact]
    public void A_victory_leads_home_with_its_coins_diamonds_and_quests()
    {
        using var game = Playing(Penniless);
        Match.Diamond = 7;
        Behind(game, fishAhead: 0);
        game.RunOutTheClock();

        game.WaitForResult();
        Assert.True(game.Shows("1st"));
        Assert.False(game.CanClick("Settings"));
        game.ClaimAndGoHome();

        Assert.Equal((GameManager.Instance.CoinEarning(), 7), (game.Player._currentCoin, game.Player._currentDiamond));
        game.Restart(killed: true);
        Assert.Equal(7, game.Player._currentDiamond);
        Assert.All(["M01", "M02", "M03", "M04", "M12", "M13", "M14", "D04"], quest => Assert.Equal(1, Progress(game, quest)));
    }

    [Fact]
    public void A_defeat_pays_for_the_time_played_and_an_advertisement_multiplies_it_once()
    {
        using var game = Playing(Penniless);
        var reward = Defeated(game, secondsLeft: 60);
        // The needle must stand in this range when the button is pressed, since the expected sum
        // relies on a multiplier of 3.
        game.RunUntil(() => reward.pointer.Rotation is > 60 and < 80);

        game.Click("Multiply");
        game.WatchAd();
        game.Click("Claim");
        game.RunUntilScene(SceneNames.Home);

        // Stopping with 60 seconds left earns half the full sum. Claim after Multiply must not pay
        // a second time.
        Assert.Equal(GameManager.Instance.CoinEarning() / 2 * 3, game.Player._currentCoin);
    }

    [Fact]
    public void With_no_coins_to_claim_a_double_press_credits_the_diamonds_once()
    {
        using var game = Playing(Penniless);
        Match.Diamond = 7;
        // With the whole match time still left, nothing has been played and no coins are due.
        var reward = Defeated(game, secondsLeft: Match.time);

        game.Click("Claim");
        // Called directly as the second press, so it arrives whether or not the button still
        // accepts clicks.
        reward.OpenHome();
        game.RunUntilScene(SceneNames.Home);

        Assert.Equal((0, 7), (game.Player._currentCoin, game.Player._currentDiamond));
    }

    [Theory]
    [InlineData(1, "2nd", true)]
    [InlineData(3, "4th", false)]
    public void A_victory_behind_other_fish_shows_the_place_it_ended_in_and_is_no_first_place(
        int fishAhead, string place, bool beams)
    {
        using var game = Playing(Penniless);
        Behind(game, fishAhead);
        game.RunOutTheClock();

        var result = game.Find<PlayerResult>();
        game.WaitForResult();
        game.RunFor(1);

        var emblems = result.canvas.FindAll<Image>().Where(image => image.IsShown()).Select(image => image.Sprite).ToList();
        Assert.True(game.Shows(place));
        Assert.False(game.Shows("1st") || game.Shows("VICTORY!"));
        Assert.Contains(fishAhead == 1 ? Icons.Medal2 : Icons.CoinBag, emblems);
        Assert.DoesNotContain(Icons.Crown, emblems);
        Assert.Equal(beams, result.fishSkin.IsHappy);
        // Surviving to the end counts as a victory for M12 even behind other fish, while D04 needs
        // the first place.
        Assert.Equal((1, 1, 0), (Progress(game, "M01"), Progress(game, "M12"), Progress(game, "D04")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_game_killed_on_the_way_home_keeps_the_coins_and_diamonds_once(bool multiplied, double times)
    {
        using var game = Playing(Penniless);
        Match.Diamond = 7;
        var reward = Defeated(game, secondsLeft: 60);
        var coins = GameManager.Instance.CoinEarning() / 2 * times;
        if (multiplied)
        {
            game.RunUntil(() => reward.pointer.Rotation is > 60 and < 80);
            game.Click("Multiply");
            game.WatchAd();
        }
        else
        {
            game.Click("Claim");
        }

        // Stops before the home scene is reached, so the restart finds only what the claim itself
        // had saved.
        game.RunFrames();
        game.Restart(killed: true);

        Assert.Equal((coins, 7), (game.Player._currentCoin, game.Player._currentDiamond));
    }

    /// <summary>
    /// The game is killed during the battle's end, killed on the result, or closed normally on the
    /// result. Nothing is claimed in any case, yet the earnings must appear once after the restart.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void What_the_battle_earned_is_kept_once_by_a_game_that_ends_before_the_claim(bool onTheResult, bool killed)
    {
        using var game = Playing(Penniless);
        Match.Diamond = 7;
        game.DieIntoTheOffer();
        Match.timeCounter = 60;
        game.Click("Close");
        if (onTheResult)
        {
            game.WaitForResult();
        }

        var coins = GameManager.Instance.CoinEarning() / 2;
        game.Restart(killed: killed).RunFor(1);

        Assert.Equal((coins, 7), (game.Player._currentCoin, game.Player._currentDiamond));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fish_shows_its_level_and_beams_and_wears_the_crown_only_if_it_came_first(bool isFirst)
    {
        // A saved 4 starts at level 3, and the gained level makes it 4, shown as 5. Skin 11 is in
        // use to prove that the result shows the fish of the level reached instead.
        using var game = Playing(player => (player.fishLevel, player.SkinInUse, player.UnlockSkins) = (4, "11", ["1", "11"]));
        game.GainALevel();
        game.PickCard();
        if (isFirst)
        {
            Behind(game, fishAhead: 0);
            game.RunOutTheClock();
        }
        else
        {
            game.DieIntoTheOffer();
            game.Click("Close");
        }

        var result = game.Find<PlayerResult>();
        game.WaitForResult();

        var fish = result.fishSkin;
        var crown = fish.FindAll<Image>().Single(image => image.Sprite == Icons.Crown);
        var (head, worn) = (OnScreen.Of(fish), OnScreen.Of(crown));
        Assert.Equal(isFirst, crown.IsShown());
        // The crown's lower edge must lie between the middle and the top of the fish. Its centre
        // is moved to the fish's middle height first, so Contains judges only the sideways
        // position. After a defeat the crown is hidden and its place does not matter.
        Assert.True(
            !isFirst || worn.Min.Y > head.Centre.Y && worn.Min.Y < head.Max.Y && head.Contains(worn.Centre with { Y = head.Centre.Y }),
            $"The crown from {worn.Min} to {worn.Max} on a fish from {head.Min} to {head.Max}");
        Assert.Equal(isFirst, fish.IsHappy);
        Assert.Equal(["5"], result.canvas.FindAll<FishLevelBadge>().Single().Texts());
        Assert.Equal("5", fish.Skin);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void The_needle_sweeps_the_dial_at_the_same_pace_on_any_display(float rate)
    {
        using var game = TestGame.AtHome();
        // Set before the battle loads, so the battle runs at this rate from its start.
        game.Platform.DisplayRate = rate;
        game.Loop.Scenes.Load(SceneNames.Gameplay);
        game.RunUntilScene(SceneNames.Gameplay);
        var reward = Defeated(game.PastTheCards(), secondsLeft: 60);
        // A positive target caps the display: 144 with a target of 60 runs at 60. Otherwise the
        // display's own rate counts.
        var frameRate = game.Platform.TargetFrameRate > 0 ? Math.Min(rate, game.Platform.TargetFrameRate) : rate;

        List<float> angles = [];
        for (var frame = 0; frame < 4 * frameRate; frame++)
        {
            game.RunFrames();
            // Folds the rotation into -180 to 180, so 248 reads as -112 and both ends of the sweep
            // can be compared.
            angles.Add(MathF.IEEERemainder(reward.pointer.Rotation, 360));
        }

        Assert.InRange(angles.Max(), 111, 113);
        Assert.InRange(angles.Min(), -113, -111);
        // The step per frame times the frame rate gives degrees per second: 2 degrees at 60 frames
        // make 120. A crossing of about 224 degrees takes under two seconds, so the four seconds
        // run above reach both ends.
        Assert.Equal(120, Math.Abs(angles[1] - angles[0]) * frameRate, 0.1f);
    }

    /// <summary>
    /// Pins which side a border falls on: 299 still pays 2, while 300 already pays 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(37, 2)]
    [InlineData(111, 3)]
    [InlineData(299, 2)]
    [InlineData(300, 1.5)]
    public void The_dials_borders_belong_to_these_zones(float angle, double multiplier) =>
        Assert.Equal(multiplier, MultiplierDial.MultiplierAt(angle));

    private static void Penniless(UserData player) => (player._currentCoin, player._currentDiamond) = (0, 0);

    /// <summary>Ranks the player's fish behind so many fish of a higher level, and ahead of all the others.</summary>
    private static void Behind(TestGame game, int fishAhead)
    {
        foreach (var fish in game.Arena.lstFish.Where(fish => fish != Hero))
        {
            fish.SetLevel(0);
        }

        // The others are at level 0 by now, so a level of at least 1 puts the hero strictly ahead
        // of them.
        Hero.SetLevel(Math.Max(1, Hero.ExpSystem.Level));

        for (var i = 0; i < fishAhead; i++)
        {
            // Added after the levelling, which would otherwise reset them to 0. They stand 25
            // units to the side and 5 apart: three fish get offsets of -5, 0 and 5.
            game.AddFish(Hero.Node.Position + new Vector2(25, (5 * i) - 5), level: Hero.ExpSystem.Level + 1);
        }
    }

    [Fact]
    public void The_medium_rectangle_stays_in_its_frame_when_the_window_changes_shape()
    {
        using var game = Playing();
        Defeated(game, secondsLeft: 60);
        var (marker, plate) = (game.Find<PlayerResult>().mrecPos, game.Find("Medium rectangle"));

        foreach (var (width, height) in ((int, int)[])[(1000, 1000), (2400, 900)])
        {
            game.Loop.Resize(width, height);
            game.RunFrames(2);
            var top = plate.ToWorld(plate.Bounds.Centre with { Y = plate.Bounds.Max.Y });
            // Dividing by the world size of a canvas unit makes the tolerance 5 canvas units,
            // whatever the window's shape.
            Assert.InRange(Vector2.Distance(marker.Position, top) / App.Screen.WorldUnitsPerCanvasUnit, 0, 5);
        }
    }

    private static SpinRightPopup Defeated(TestGame game, int secondsLeft)
    {
        game.DieIntoTheOffer();
        // Set after the death, so the time that passes on the way to the offer does not alter the
        // share of the match that is paid. Close then declines the new life and brings the defeat.
        Match.timeCounter = secondsLeft;
        game.Click("Close");
        return game.WaitForResult();
    }
}
