using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;
using Reefrise.Theme;

namespace Reefrise.Tests.Rewards;

/// <summary>What the reward tests set up and look at.</summary>
internal static class RewardChecks
{
    /// <summary>With no fish on the board, every coin that arrives is a reward.</summary>
    public static int[] EmptyBoard => new int[UserData.MostSlots];

    extension(TestGame game)
    {
        public (double Coins, int Diamonds, int Gifts) Goods =>
            (game.Player._currentCoin, game.Player._currentDiamond, game.Find<MergeController>().GiftCount());

        /// <summary>The login cards in a row: x is claimed, ! is on offer and . is locked.</summary>
        public string Cards => string.Concat(game.Find<DailyRewardManager>()._listElementView.Select(view =>
        {
            var card = view.Node.Require<DayCard>();
            return (card._claimedView.IsActive ? "x" : "") + (card._unclaimedView.IsActive ? "!" : "")
                + (card._lockView.IsActive ? "." : "");
        }));

        /// <summary>The chests in a row, written like the <c>Cards</c>.</summary>
        public string Chests => string.Concat(game.FindAll<QuestProgressBox>().Select(chest =>
            chest.boxImage.Sprite == Icons.ChestEmpty ? "x" : chest.lightEffect.IsActive ? "!" : "."));

        /// <summary>What the player has gained once all that <paramref name="steps"/> set flying has landed.</summary>
        public (double Coins, int Diamonds, int Gifts) Gain(Action steps)
        {
            var before = game.Goods;
            steps();
            game.RunFor(3);
            var after = game.Goods;
            return (Math.Round(after.Coins - before.Coins, 6), after.Diamonds - before.Diamonds, after.Gifts - before.Gifts);
        }

        /// <summary>How the names of the reported events that begin with <paramref name="prefix"/> go on.</summary>
        public string[] EventEndings(string prefix) =>
            [.. from name in game.Events() where name.StartsWith(prefix, StringComparison.Ordinal) select name[prefix.Length..]];

        /// <summary>Two clicks on one spot, the second while the pop-up is still fading.</summary>
        public void DoubleClick(string caption)
        {
            var spot = game.Clickable(caption).Aim();
            game.Click(spot);
            game.RunFrames(3);
            game.Click(spot);
        }

        public void ClickForAd(string caption, bool watched)
        {
            game.WaitForAds();
            game.Click(caption);
            if (watched)
            {
                game.WatchAd();
            }
            else
            {
                game.SkipAd();
            }
        }

        /// <summary>Quits, and comes back when the clock shows this time, be it earlier or later.</summary>
        public void ReturnAt(string time)
        {
            game.Calendar.AdjustTime(Moment(time));
            game.Restart();
        }
    }

    public static DateTimeOffset Moment(string time) => new(DateStamps.Parse($"{time}:00"), TimeSpan.Zero);
}
