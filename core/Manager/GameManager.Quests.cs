using static Reefrise.Core.QuestData;

namespace Reefrise.Core;

// Quest progress.
public sealed partial class GameManager
{
    public static readonly Signal OnQuestDone = new();

    /// <inheritdoc cref="userData"/>
    public UserQuestData questData
    {
        get => field ?? throw new InvalidOperationException("The quest record has not been loaded yet.");
        private set;
    }

    public ListQuestData listQuest => tables.Quests;

    /// <summary>Reads the quest file and gives every quest of the catalogue a task. It does not save.</summary>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public void LoadUserQuestData()
    {
        questData = CustomLib.LoadPlayerQuestData(loaded => RecordRepair.Mend(loaded, listQuest));
    }

    /// <summary>0 for an id that the catalogue lacks.</summary>
    public int GetRequestCount(QuestType type, string taskID)
    {
        var quests = type == QuestType.DAILY ? listQuest.dailyList : listQuest.mainList;
        return Array.Find(quests, quest => quest.id == taskID)?.requestCount ?? 0;
    }

    /// <summary>Counts one step of a task, unless it is unknown or finished.</summary>
    public void AddProgress(QuestType type, string taskID)
    {
        if (Enum.IsDefined(type))
        {
            var task = type == QuestType.DAILY ? questData.FindDailyUserProgress(taskID) : questData.FindMainUserProgress(taskID);
            if (task is not { status: UserQuestData.Task.Status.INPROGRESS })
            {
                return;
            }

            if (++task.processCount == GetRequestCount(type, taskID))
            {
                task.SetDone();
                OnQuestDone.Raise();
            }
        }

        QuestSave();
    }

    /// <summary>Follows every change to the quest record.</summary>
    public void QuestSave() => CustomLib.SavePlayerQuestData(questData);

    /// <summary>It does not save.</summary>
    public void ResetDaily() => questData.ResetDaily();
}
