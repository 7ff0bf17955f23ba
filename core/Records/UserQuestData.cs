namespace Reefrise.Core;

/// <summary>The saved quest progress. Whoever changes it calls <see cref="GameManager.QuestSave"/>.</summary>
[SavedAs("UserQuestData")]
public sealed class UserQuestData
{
    public Task[] dailyTasks = [];
    public Task[] mainTasks = [];

    /// <summary>Makes the lists that an older file lacks empty ones.</summary>
    public void CheckNullAbleObject()
    {
        dailyTasks ??= [];
        mainTasks ??= [];
    }

    public bool HasDailyTask(string taskID) => FindDailyUserProgress(taskID) is not null;

    public bool HasMainTask(string taskID) => FindMainUserProgress(taskID) is not null;

    public Task? FindDailyUserProgress(string taskID) => Find(dailyTasks, taskID);

    public Task? FindMainUserProgress(string taskID) => Find(mainTasks, taskID);

    public void ResetDaily()
    {
        foreach (var task in dailyTasks)
        {
            (task.status, task.processCount) = (Task.Status.INPROGRESS, 0);
        }
    }

    private static Task? Find(Task[] tasks, string taskID) => Array.Find(tasks, task => task.id == taskID);

    /// <summary>The progress of the quest with the same id.</summary>
    [SavedAs("UserQuestData+Task")]
    public sealed class Task
    {
        public string id = "0";
        public Status status;
        public int processCount;

        [SavedAs("UserQuestData+Task+Status")]
        public enum Status
        {
            INPROGRESS,

            /// <summary>The count is reached and the reward not yet taken.</summary>
            ISDONE,
            ISCLAIMED,
            ISDOUBLECLAIMED,
        }

        public void SetDone() => status = Status.ISDONE;

        public void SetClaimed() => status = Status.ISCLAIMED;

        public void SetDoubleClaimed() => status = Status.ISDOUBLECLAIMED;
    }
}
