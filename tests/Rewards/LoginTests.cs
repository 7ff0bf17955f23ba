/*
 * Plays the daily login reward as a player would: a game starts at the home screen with a chosen
 * login streak, the DAILY pop-up is opened and its buttons are clicked. Gain runs such steps, lets
 * three more seconds pass and returns the difference in coins, diamonds and gifts. Restarts, with
 * or without a kill, then show what had been saved. AtLastDay prepares the streak of six from
 * which the special fish is reached. The first test needs no game and fades a bare pop-up in a
 * TestHost.
 */
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;
using Reefrise.Rewards;
using Reefrise.Theme;
using static Reefrise.Tests.Rewards.RewardChecks;

namespace Reefrise.Tests.Rewards;

public class LoginTests
{
    [Fact]
    public void The_plain_panel_fades_in_and_is_gone_once_it_has_faded_out()
    {
        using var host = new TestHost();
        var canvas = new Popup(Layers.Popup, PopupMotion.Fade, new Node());
        var panel = host.Add(new Node { canvas }).Carry(new DailyRewardPopup { canvas = canvas });

        // Each pair is one sample. The fade must still be under way after 0.15 seconds and over
        // after 0.3, and a closing pop-up stays active until its fade has ended.
        Assert.Equal([(true, true), (true, false)], Fade(panel.OpenPopup));
        Assert.Equal([(true, true), (false, false)], Fade(panel.ClosePopup));

        (bool IsActive, bool IsFading)[] Fade(Action start)
        {
            // The elements of the list are evaluated from left to right, so the samples fall 0.15
            // and 0.3 seconds after the start.
            start();
            return [After(0.15f), After(0.15f)];
        }

        (bool, bool) After(float seconds)
        {
            host.RunFor(seconds);
            return (canvas.IsActive, canvas.Alpha is > 0 and < 1);
        }
    }

    /// <summary>
    /// A streak of 0 puts the first card on offer: 150 coins, or 300 with the advertisement. The
    /// "Day 2" row claims by pressing the card itself instead of a CLAIM button.
    /// </summary>
    [Theory]
    [InlineData(0, "CLAIM", 150, 0, 0)]
    [InlineData(0, "CLAIM x2", 300, 0, 0)]
    [InlineData(1, "Day 2", 0, 0, 2)]
    [InlineData(3, "CLAIM x2", 0, 0, 6)]
    [InlineData(2, "CLAIM", 0, 20, 0)]
    [InlineData(5, "CLAIM x2", 0, 120, 0)]
    public void Todays_card_pays_once(int streak, string button, double coins, int diamonds, int gifts)
    {
        using var game = TestGame.AtHome(new TestOptions().WithLoginStreak(streak), EmptyBoard);
        var ping = game.Find<DailyRewardManager>().pingIcon;
        game.ClickAndSettle("DAILY");
        Assert.True(ping.IsShown());

        var isDoubled = button == "CLAIM x2";
        // The free claim is clicked twice, so a second payment during the fade would show up in
        // the gain.
        var gain = game.Gain(isDoubled ? () => game.ClickForAd(button, watched: true) : () => game.DoubleClick(button));

        Assert.Equal((coins, diamonds, gifts), gain);
        Assert.False(ping.IsShown());
        // The endings are what follows the prefix, so "" is the event trk_merge_Daily itself and
        // "_free" is trk_merge_Daily_free.
        Assert.Equal(isDoubled ? ["", "RewardAds", "RewardAds_done"] : ["", "_free"], game.EventEndings("trk_merge_Daily"));
        // With only Close left to press after a kill, the claim must have been saved by then.
        game.Restart(killed: true).ClickAndSettle("DAILY");
        Assert.Equal(["Close"], game.ReachableButtons().Select(reachable => reachable.Name));
    }

    [Fact]
    public void An_advertisement_closed_early_leaves_the_card_on_offer()
    {
        using var game = TestGame.AtHome(board: EmptyBoard);
        game.ClickAndSettle("DAILY");

        Assert.Equal(default, game.Gain(() => game.ClickForAd("CLAIM x2", watched: false)));
        Assert.Equal((150, 0, 0), game.Gain(() => game.Click("CLAIM")));
    }

    [Fact]
    public void Claiming_again_pays_only_a_card_that_was_on_offer_in_this_visit()
    {
        using var game = TestGame.AtHome(board: EmptyBoard);
        // Calls the manager directly, because after the restart there is no claimed card in the
        // pop-up to start from. The wait comes first, since an advertisement too soon after
        // another is refused.
        void ClaimAgain()
        {
            game.WaitForAds();
            game.Find<DailyRewardManager>().OnRewardDailyAgain();
            game.WatchAd();
        }

        game.ClickAndSettle("DAILY");
        game.Gain(() => game.Click("CLAIM"));
        Assert.Equal((150, 0, 0), game.Gain(ClaimAgain));
        // Today's card was claimed before this restart, so the same call now pays nothing.
        Assert.Equal(default, game.Restart().Gain(ClaimAgain));
    }

    [Fact]
    public void The_last_day_reveals_the_special_fish_which_becomes_the_battle_fish()
    {
        using var game = AtLastDay(ownsFish: false);
        Assert.False(game.CanClick("CLAIM x2"));

        // Goods counts coins, diamonds and gifts but no fish, so winning the fish shows as a gain
        // of zero.
        Assert.Equal(default, game.Gain(() => game.Click("CLAIM")));
        game.Click("COLLECT");
        game.RunFor(1.1f);

        Assert.True(game.CanClick("Close"));
        // Tuple items are evaluated from left to right, so both values are read after the restart.
        Assert.Equal(("12", 13), (game.Restart(killed: true).Player.SkinInUse, game.Player.fishLevel));
    }

    [Fact]
    public void The_special_fish_is_kept_if_the_game_ends_during_its_reveal()
    {
        using var game = AtLastDay(ownsFish: false);
        // COLLECT is not pressed here: the fish has to be saved by the claim alone.
        game.Click("CLAIM");

        var player = game.Restart(killed: true).Player;
        Assert.Equal((true, true, "12", 13), (player.HasSkin("12"), player.HasFish(0), player.SkinInUse, player.fishLevel));
    }

    [Fact]
    public void Wherever_a_kill_cuts_the_claim_of_the_special_fish_it_is_won_once_and_its_day_never_comes_back()
    {
        // Each state that the disk passes through from the claim on is one that a kill may leave.
        List<string> states = [];
        string? watched = null;
        var options = new TestOptions
        {
            BeforeWriting = _ =>
            {
                // While watched is null nothing is copied, which keeps the writes of the set-up
                // out of the states.
                if (watched is { } folder)
                {
                    states.Add(Copy(folder));
                }
            },
        };
        try
        {
            using (var game = AtLastDay(ownsFish: false, options))
            {
                App.Data.Settle();
                watched = game.DataDirectory;
                game.Click("CLAIM");
                game.RunFor(seconds: 1);
                App.Data.Settle();
                // The hook copies the folder before each write, so the result of the last write
                // has to be added by hand.
                states.Add(Copy(game.DataDirectory));
            }

            // The mark of the day, the fish, and what they left.
            Assert.True(states.Count >= 3);
            foreach (var state in states)
            {
                // The file is read before the game starts on this folder, as the running game may
                // write to it.
                var saved = new SaveReader(File.ReadAllBytes(Path.Join(state, PlayerPrefsConfig.PLAYER_DATA))).Read<UserData>();
                var savedFish = saved.HasSkin("12");
                using var game = TestGame.Start(new TestOptions { DataDirectory = state });
                game.RunUntilScene(SceneNames.Home);
                game.ClickAndSettle("DAILY");
                var (player, isOffered) = (game.Player, game.CanClick("CLAIM"));

                // Offered again only as the fish, which a kill took before it reached the disk.
                Assert.False(savedFish && isOffered);
                // Exactly one must hold: the fish is owned, or its card is on offer. Both would
                // pay twice and neither would lose the prize.
                Assert.NotEqual(player.HasSkin("12"), isOffered);
                Assert.Equal(player.SkinInUse, GameManager.Instance.FishTable.BattleFish(player.fishLevel).skinID);
            }
        }
        finally
        {
            foreach (var state in states)
            {
                Directory.Delete(state, recursive: true);
            }
        }

        // Plain files only: the writer's own unfinished file is no part of what a kill leaves.
        static string Copy(string folder)
        {
            var copy = Directory.CreateTempSubdirectory("reefrise-state-").FullName;
            var files = Directory.GetFiles(folder).Where(file => !file.EndsWith(DataFolder.Unfinished, StringComparison.Ordinal));
            foreach (var file in files)
            {
                File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
            }

            return copy;
        }
    }

    [Fact]
    public void The_last_day_pays_diamonds_to_the_owner_of_the_special_fish()
    {
        using var game = AtLastDay(ownsFish: true);
        Assert.True(game.Shows("+200"));

        Assert.Equal((0, 200, 0), game.Gain(() => game.Click("CLAIM")));
        Assert.False(game.CanClick("COLLECT"));
    }

    [Fact]
    public void A_first_day_that_cannot_be_read_starts_a_new_cycle()
    {
        // "soon" is no date, so the streak of three is dropped: the first of seven cards is on
        // offer and six are locked.
        using var game = TestGame.AtHome(new TestOptions().WithLoginStreak(3)
            .WithPreferences(preferences => preferences.SetString("FirstDayDate", "soon")));

        Assert.Equal("!......", game.Cards);
    }

    /// <summary>
    /// Skin "12" is the special fish; adding "1" instead leaves it still to be won. The DAILY
    /// pop-up is already open when the game is returned.
    /// </summary>
    private static TestGame AtLastDay(bool ownsFish, TestOptions? options = null) =>
        TestGame.AtHome((options ?? new TestOptions()).WithLoginStreak(6), EmptyBoard, player => player.AddSkin(ownsFish ? "12" : "1"))
            .Then(game => game.ClickAndSettle("DAILY"));
}
