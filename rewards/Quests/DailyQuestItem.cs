namespace Reefrise.Rewards;

/// <summary>The row of a daily task, whose first claim also counts towards the day's chests.</summary>
public sealed class DailyQuestItem(QuestRow row) : QuestItem(row)
{
    protected override string Placement => "DailyTaskClaim";

    protected override UserQuestData.Task? FindTask(UserQuestData record, string id) => record.FindDailyUserProgress(id);

    protected override void AnnounceClaim()
    {
        QuestPopup.OnDailyQuestClaim.Raise();
        GameManager.Instance.userData.dailyTaskDoneCount++;
        GameManager.Instance.QuickSave();
    }
}
