/*
 * Tests the tutorials that lead a new player through the home screen: first battle, merging, the
 * spin and the daily login. One test plays them all from a first run, and the others start at home
 * with a flag in the player's data that calls up a single tutorial. The helpers follow the
 * pointing hand, so a tutorial that points at the wrong thing fails. While a tutorial runs, its
 * layer borrows buttons and slots from the screen, and several tests check that these are given
 * back.
 */
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;
using Reefrise.Theme;

namespace Reefrise.Tests.Rewards;

public class HomeTutorialTests
{
    /// <summary>
    /// Filtering keeps this order, so the expected lists of unlocked buttons must follow it too.
    /// </summary>
    private static readonly string[] SideButtons = ["DAILY", "SPIN", "MISSION", "BONUS"];

    /// <summary>
    /// A wide, a nearly square and a very wide screen, since the hand must find its targets in each
    /// layout.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_first_four_visits_each_bring_one_tutorial_and_unlock_the_buttons(int width, int height)
    {
        using var game = TestGame.FirstRun(new TestOptions { ScreenSize = (width, height) });
        game.SignUp();
        Assert.Equal(
            [$"Welcome {game.Player.userName}!\nI'll teach you how to play the game.", "Let's start with the first game!"],
            game.ReadDialog());
        Assert.Same(game.Find<ButtonListManager>().playBtn, game.WaitForHand());

        Battle(game.PlayCombatTutorial);
        game.PlayMergeTutorial();
        // Merging two fish of level 1 leaves a single one of level 2 in the first slot.
        Assert.Equal([2, 0, 0, 0], game.Board);
        Assert.Same(game.Find<ButtonListManager>().playBtn, game.WaitForHand());
        Assert.DoesNotContain(SideButtons, game.CanClick);

        Battle(game.DismissUnlockNotice);
        Assert.False(game.Find<ButtonListManager>().spinBtn.button.Interactable);
        game.PlaySpinTutorial();
        Assert.Equal(["SPIN", "MISSION"], SideButtons.Where(game.CanClick));

        Battle(game.DismissUnlockNotice, game.PickCard);
        game.PlayLoginTutorial();
        Assert.Equal(SideButtons, SideButtons.Where(game.CanClick));
        Assert.DoesNotContain(game.FindAll<PointingHand>(), hand => hand.IsActive);

        // The unlocked buttons and the tutorial index must come from the save, not just from
        // memory.
        game.Restart().RunFor(seconds: 1);
        Assert.Equal(SideButtons, SideButtons.Where(game.CanClick));
        Assert.Equal(3, game.Player.tutorialIndex);

        // One round from the home screen and back. The opening steps deal with whatever covers the
        // water at the start, so they run before it is cleared. An advertisement may follow a
        // round, and it has to be watched before the home screen can be used.
        void Battle(params Action[] opening)
        {
            game.Click("PLAY");
            game.RunUntilScene(SceneNames.Gameplay);
            Array.ForEach(opening, step => step());
            game.ClearTheWater();
            game.RunOutTheClock();
            game.ClaimAndGoHome();
            if (game.IsShowingAd)
            {
                game.WatchAd();
            }
        }
    }

    [Fact]
    public void A_tutorial_that_is_left_half_way_never_comes_back()
    {
        // Two tutorials are due. Each is begun and then cut off by a kill, so it must be marked as
        // seen when it starts, not when it ends. The first restart therefore goes on to the spin's
        // notice, and the second shows none.
        using var game = TestGame.AtHome(player: player => player.hasMergeTutorial = player.hasSpinTutorial = true);
        game.ReadLine();

        game.Restart(killed: true).RunFor(seconds: 1);
        Assert.True(game.Shows("MISSION UNLOCKED"));

        game.Restart(killed: true).RunFor(seconds: 1);
        Assert.True(game.CanClick("SPIN"));
    }

    /// <summary>
    /// The hand goes from the second fish to the first. Buying turns { 0, 0, 1 } into 1, 0, 1,
    /// hence from 2 onto 0. Without coins { 0, 1, 1 } stays as it is, hence from 2 onto 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0 }, 100, 1, 0)]
    [InlineData(new[] { 0, 0, 1 }, 100, 2, 0)]
    [InlineData(new[] { 1, 1, 1 }, 100, 1, 0)]
    [InlineData(new[] { 0, 1, 1 }, 0, 2, 1)]
    public void The_hand_drags_between_two_real_fish_which_cannot_be_sold(int[] board, int coins, int from, int onto)
    {
        using var game = AfterBuying(board, coins);
        Assert.InRange(Vector2.Distance(game.Slot(from).Node.Position, game.Hand.Position), 0, 0.05f);
        game.RunFor(1.9f);
        Assert.InRange(Vector2.Distance(game.Slot(onto).Node.Position, game.Hand.Position), 0, 0.05f);

        // Tries to sell the fish first. The merge after it works only if the fish is still in its
        // slot.
        game.Drag(game.Slot(from).Node, game.Find<SellSlot>().Node.Position);
        game.Merge(from, onto);
        game.GreetNewFish();

        Assert.Equal(2, game.Board[onto]);
        Assert.False(game.Find<Tutorial_2>().canvas.IsActive);
    }

    /// <summary>
    /// Without coins the first board keeps its lone fish, the second gets its only one from the
    /// buy, and the third already holds a fish of level 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0 }, 0)]
    [InlineData(new[] { 0, 0, 0 }, 100)]
    [InlineData(new[] { 2, 1, 0, 0 }, 100)]
    public void With_no_first_merge_to_make_the_tutorial_ends_after_the_buy(int[] board, int coins)
    {
        using var game = AfterBuying(board, coins);
        game.RunFor(seconds: 1);

        Assert.False(game.Find<Tutorial_2>().canvas.IsActive);
        Assert.Equal(2, game.Player.tutorialIndex);
        Assert.True(game.Slot(0).Node.IsShown());
    }

    [Fact]
    public void The_guided_spin_is_free_at_once_and_hides_the_advertisement_spin_until_it_is_taken()
    {
        using var game = TestGame.AtHome(player: player => player.hasSpinTutorial = true);
        var wheel = game.Find<DailySpinPopup>();
        Assert.False(wheel.freeBtn.Interactable);

        game.ConfirmUnlocks();
        game.FollowHand();
        Assert.Same(wheel.freeBtn, game.WaitForHand());
        Assert.False(wheel.adsBtn.IsActive);

        game.FollowHand();
        // The press that starts the free spin also brings the advertisement button back.
        Assert.True(wheel.spin.IsSpinning && wheel.adsBtn.IsActive);
    }

    [Theory]
    [InlineData(nameof(UserData.hasMergeTutorial))]
    [InlineData(nameof(UserData.hasSpinTutorial))]
    [InlineData(nameof(UserData.hasDailyLoginTutorial))]
    public void Pressing_at_random_under_other_pop_ups_always_leads_out_of_a_tutorial(string flag)
    {
        // The seed drives both the game and the presses, so a failure can be repeated from the
        // number in its message.
        for (var seed = 1; seed <= 8; seed++)
        {
            var options = new TestOptions { Seed = seed }.AwayFor(TimeSpan.FromHours(2));
            // The flag is set by reflection, which finds it only while it is a public field.
            // Turned into a property, it would make GetField return null.
            using var game = TestGame.AtHome(options, player: player => typeof(UserData).GetField(flag)!.SetValue(player, true));
            var layer = game.Find<HomeTutorial>().Node.FindAll<Popup>().Single(popup => popup.IsActive);
            var random = new Random(seed);
            game.Tap(Key.Escape);
            game.ClickWhenReady("STAY");

            for (var presses = 0; layer.IsActive; presses++)
            {
                Assert.True(presses < 2000, $"Stranded with seed {seed} among: {string.Join(", ", game.Texts())}");
                var slots = game.Slots.Select(slot => slot.Node).Where(slot => slot.IsReachable());
                // With nothing in reach the press is left out and only frames pass, so an
                // animation can finish. Different start and end points make a drag, equal ones a
                // click.
                if (slots.Concat(game.ReachableButtons()).ToArray() is [_, ..] reachable)
                {
                    var (from, to) = (random.GetItems(reachable, 1)[0], random.GetItems(reachable, 1)[0]);
                    game.Press(from.Aim());
                    game.MovePointer(to.Position);
                    game.Release();
                }

                game.RunFrames(random.Next(1, 12));
            }

            // A button or slot left in the closed layer would be missing from the home screen.
            Assert.DoesNotContain(layer.Children, lifted => lifted is Button || lifted.FindAll<Slot>().Any());
        }
    }

    /// <summary>
    /// Stops right after the press on the buy button that the hand points to. With 0 coins nothing
    /// is bought and the board stays as given.
    /// </summary>
    private static TestGame AfterBuying(int[] board, int coins) =>
        TestGame.AtHome(board: board, player: it => (it.hasMergeTutorial, it._currentCoin) = (true, coins)).Then(game =>
        {
            game.ReadDialog();
            game.FollowHand();
        });
}
