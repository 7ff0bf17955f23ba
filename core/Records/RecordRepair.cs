using System.Runtime.CompilerServices;

namespace Reefrise.Core;

/// <summary>
/// Brings loaded values that would break the game to the nearest sound ones, and leaves all others alone. Each tells whether
/// it changed anything, since such a record is not what the player had.
/// </summary>
internal sealed class RecordRepair(string file)
{
    private bool hasMended;

    public static bool Mend(UserData player, LevelMergeListData fish)
    {
        var repair = new RecordRepair(PlayerPrefsConfig.PLAYER_DATA);
        repair.MendPlayer(player, fish);
        return repair.hasMended;
    }

    /// <summary>Also fits the record to the catalogue, which may have grown since it was saved.</summary>
    public static bool Mend(UserQuestData quests, ListQuestData catalogue)
    {
        var repair = new RecordRepair(PlayerPrefsConfig.PLAYER_QUEST_DATA);

        // A new daily quest starts the day's list afresh; main progress is always kept.
        var daily = quests.dailyTasks.Length < catalogue.dailyList.Length ? [] : quests.dailyTasks;
        quests.dailyTasks = repair.MendTasks(daily, catalogue.dailyList);
        quests.mainTasks = repair.MendTasks(quests.mainTasks, catalogue.mainList);
        return repair.hasMended;
    }

    private void MendPlayer(UserData player, LevelMergeListData fish)
    {
        var defaults = new UserData();
        var topLevel = fish.listLevelData.Length;
        Clamp(ref player.playCount, 0);
        Clamp(ref player.energy, 0);
        Clamp(ref player.numSpinToday, 0);
        Clamp(ref player.dailyTaskDoneCount, 0);
        Clamp(ref player.playerBuyCount, 0);
        Clamp(ref player._currentDiamond, 0);
        Clamp(ref player.currentMergeLevel, 1, topLevel);
        Set(ref player._currentCoin, Money.Coins(player._currentCoin));
        Set(ref player.flag, Enum.IsDefined(player.flag) ? player.flag : defaults.flag);
        Set(ref player.userName, player.userName ?? defaults.userName);

        // Not 0, though that is nearer: it would hand out the special fish.
        Set(ref player.fishLevel, player.fishLevel < 0 ? defaults.fishLevel : player.fishLevel);
        Set(ref player.SkinInUse, fish.HasSkin(player.SkinInUse) ? player.SkinInUse : fish.BattleFish(player.fishLevel).skinID);
        SetAll(ref player.UnlockSkins, player.UnlockSkins.OfType<string>());

        var slots = player.slotsMergeData is [] ? defaults.slotsMergeData : player.slotsMergeData;
        SetAll(ref player.slotsMergeData, slots.Take(UserData.MostSlots).Select(level => Math.Clamp(level, 0, topLevel)));
    }

    private UserQuestData.Task[] MendTasks(UserQuestData.Task[] tasks, QuestData[] catalogue)
    {
        var isFromOlderCatalogue = tasks.Length < catalogue.Length;
        SetAll(ref tasks, tasks.Where(task => task?.id is not null));
        foreach (var task in tasks)
        {
            var status = Math.Clamp((int)task.status, 0, (int)UserQuestData.Task.Status.ISDOUBLECLAIMED);
            Set(ref task.status, (UserQuestData.Task.Status)status);
            Clamp(ref task.processCount, 0);
        }

        foreach (var quest in catalogue.ExceptBy(tasks.Select(task => task.id), quest => quest.id).ToList())
        {
            tasks = GameUtils.AddItemToArray(tasks, new UserQuestData.Task { id = quest.id });
            if (!isFromOlderCatalogue)
            {
                Report($"the task {quest.id} was missing");
            }
        }

        return tasks;
    }

    private void Clamp(
        ref int value, int least, int most = int.MaxValue, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Set(ref value, Math.Clamp(value, least, most), name);

    private void Set<T>(ref T value, T sound, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!Equals(value, sound))
        {
            Report($"{name} was \"{value}\" and is now \"{sound}\"");
            value = sound;
        }
    }

    private void SetAll<T>(ref T[] values, IEnumerable<T> sound, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        T[] mended = [.. sound];
        if (!Enumerable.SequenceEqual(values, mended))
        {
            Report($"{name} had unusable entries");
            values = mended;
        }
    }

    private void Report(string change)
    {
        Log.Warning($"Mended {App.Data.PathOf(file)}: {change}");
        hasMended = true;
    }
}
