using Reefrise.Core;
using Reefrise.Rewards;

namespace Reefrise.Tools;

/// <summary>Reaching the missions, the login calendar and the wheel's prizes.</summary>
public static class RewardsPlay
{
    extension(TestOptions options)
    {
        /// <summary>A login cycle that began so many days ago, with every day before today claimed.</summary>
        public TestOptions WithLoginStreak(int days) => options.WithPreferences(preferences =>
        {
            preferences.SetString(DailyRewardController.c_firstDayDate, DateStamps.ToText(options.Now.DateTime.AddDays(-days)));
            for (var day = 0; day < days; day++)
            {
                preferences.SetInt($"{DailyRewardController.c_dayClaim}{day}", 1);
            }
        });
    }

    extension(TestGame game)
    {
        /// <summary>Clicks once the button can be reached, and lets whatever that opens or closes come to rest.</summary>
        public void ClickAndSettle(string captionOrName)
        {
            game.ClickWhenReady(captionOrName);
            game.RunFor(0.9f);
        }

        /// <summary>Counts steps of a task as playing would; all that it asks for unless told otherwise.</summary>
        public void AdvanceTask(string id, int? steps = null)
        {
            var manager = game.Find<GameManager>();
            var type = manager.questData.HasDailyTask(id) ? QuestData.QuestType.DAILY : QuestData.QuestType.MAIN;
            for (var left = steps ?? manager.GetRequestCount(type, id); left > 0; left--)
            {
                manager.AddProgress(type, id);
            }
        }

        /// <summary>Scrolls a task's row into view and clicks its button.</summary>
        public void ClickTask(string id)
        {
            var row = game.Find(id).Require<QuestRow>();
            row.FindAbove<ScrollView>()?.ScrollTo(row);
            game.Click(row.getBtn);
        }

        /// <summary>Opens the wheel's prize pop-up as a spin that ended on this slot would.</summary>
        public void WinOnWheel(SpinDailyItem.ItemType prize)
        {
            var popup = game.Find<SpinRewardPopup>();
            popup.Win(prize);
            popup.OpenPopup(prize);
            game.RunFor(0.5f);
        }
    }
}
