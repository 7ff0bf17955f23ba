namespace Reefrise.Rewards;

/// <summary>The row of a main task, which is never reset.</summary>
public sealed class MainQuestItem(QuestRow row) : QuestItem(row)
{
    protected override string Placement => "MainTaskClaim";

    protected override Vector2 ClaimOrigin => Vector2.Zero;

    protected override UserQuestData.Task? FindTask(UserQuestData record, string id) => record.FindMainUserProgress(id);

    protected override void AnnounceClaim() => QuestPopup.OnMainQuestClaim.Raise();
}
