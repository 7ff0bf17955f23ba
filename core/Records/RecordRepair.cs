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

        // A new record starts with more spins than the wheel gives back each day, and they only count down.
        Clamp(ref player.numSpinToday, 0, defaults.numSpinToday);
        Clamp(ref player.dailyTaskDoneCount, 0);
        Clamp(ref player.playerBuyCount, 0);
        Clamp(ref player.tutorialIndex, 0);
        Clamp(ref player._currentDiamond, 0);
        Clamp(ref player.currentMergeLevel, 1, topLevel);
        Set(ref player._currentCoin, Money.Coins(player._currentCoin));
        Set(ref player.flag, Enum.IsDefined(player.flag) ? player.flag : defaults.flag);
        Set(ref player.userName, player.userName ?? defaults.userName);

        SetAll(ref player.UnlockSkins, player.UnlockSkins.Where(fish.HasSkin));

        // Level 0 stands for the special fish.
        SetAll(ref player.UnlockLevels, player.UnlockLevels.Where(level => level >= 0 && level <= topLevel));
        SetAll(ref player.lastBuyCost, player.lastBuyCost.Select(_ => 0));

        // Not 0, though that is nearer: it would hand out the special fish.
        var isOwned = fish.IsSpecial(player.fishLevel)
            ? player.HasSkin(fish.specialData.skinID)
            : player.HasFish(player.fishLevel);
        var isChosen = player.fishLevel >= 0 && isOwned;
        Set(ref player.fishLevel, isChosen ? player.fishLevel : defaults.fishLevel);
        var isSkinKept = isChosen && fish.HasSkin(player.SkinInUse);
        Set(ref player.SkinInUse, isSkinKept ? player.SkinInUse : fish.BattleFish(player.fishLevel).skinID);
        MendKitPart(player, defaults);

        var slots = player.slotsMergeData is [] ? defaults.slotsMergeData : player.slotsMergeData;
        SetAll(ref player.slotsMergeData, slots.Take(UserData.MostSlots).Select(level => Math.Clamp(level, 0, topLevel)));
    }

    /// <summary>The game reads and writes none of these, so a file holds what a new record does, or nothing at all.</summary>
    private void MendKitPart(UserData player, UserData defaults)
    {
        Volume(ref player._musicVolumeSettings, defaults._musicVolumeSettings);
        Volume(ref player._soundFXVolumeSettings, defaults._soundFXVolumeSettings);
        Unchanged(ref player._currentSkinId, defaults._currentSkinId);
        Unchanged(ref player._currentWalkingId, defaults._currentWalkingId);
        Unchanged(ref player._currentRunningId, defaults._currentRunningId);
        Unchanged(ref player._qualitySettingsIndex, defaults._qualitySettingsIndex);
        Unchanged(ref player._joystickSettings, defaults._joystickSettings);
        Unchanged(ref player._highTravel, defaults._highTravel);
        Unchanged(ref player._hightCoinEarned, defaults._hightCoinEarned);
        Unchanged(ref player._highDiamondEarned, defaults._highDiamondEarned);
        Unchanged(ref player._purchasedWalkingAnims, defaults._purchasedWalkingAnims);
        Unchanged(ref player._purchasedRunningAnims, defaults._purchasedRunningAnims);
        Unchanged(ref player._purchasedCharacterSkin, defaults._purchasedCharacterSkin);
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

    private void Volume(ref float value, float first, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Set(ref value, float.IsFinite(value) ? Math.Clamp(value, 0, 1) : first, name);

    // A file of a build before the member reads it as 0.
    private void Unchanged(ref int value, int first, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Set(ref value, value == 0 ? 0 : first, name);

    private void Unchanged(ref int[]? values, int[]? first, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        if (values is not null && !values.SequenceEqual(first!))
        {
            Report($"{name} had unusable entries");
            values = first;
        }
    }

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
