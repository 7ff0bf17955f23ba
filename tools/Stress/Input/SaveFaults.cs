using Morvane;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Kit;

namespace Reefrise.Tools;

/// <summary>Holds the live record against its rules, its file and the board.</summary>
internal static class SaveFaults
{
    public static IEnumerable<string> Find(GameManager manager)
    {
        var player = manager.userData;
        if (player is not { _currentCoin: >= 0 and <= Money.MostCoins, _currentDiamond: >= 0, energy: >= 0, numSpinToday: >= 0 })
        {
            yield return $"{player._currentCoin} coins, {player._currentDiamond} diamonds, {player.energy} energy, "
                + $"{player.numSpinToday} spins.";
        }

        // A guest's name is made up anew at each start, and saved only once it is confirmed.
        var stored = File.ReadAllBytes(App.Data.PathOf(PlayerPrefsConfig.PLAYER_DATA));
        if (!player.isFirstTimePlay && !stored.SequenceEqual(SaveWriter.Write(player)))
        {
            var unsaved = Differences(new SaveReader(stored).Read<UserData>(), player);
            yield return $"Changed but not saved: {string.Join(", ", unsaved)}.";
        }

        if (MergeController.Live is not { Slots: var slots })
        {
            yield break;
        }

        // A reserved slot is on its way to what the save says, or the other way round.
        var saved = player.slotsMergeData;
        int[] shown = [.. slots.Select((slot, i) => slot.isMerging ? saved[i] : slot.CurrentObject?.Data.level ?? 0)];
        if (!shown.SequenceEqual(saved))
        {
            yield return $"The board is {Show(shown)}, its save {Show(saved)}.";
        }

        if (App.Scenes.Root.FindAll<MergeObject>().Any(IsAdrift))
        {
            yield return "A fish is adrift on the board.";
        }
    }

    private static bool IsAdrift(MergeObject fish)
    {
        var isInPlace = fish.Node.Parent == fish.CurrentSlot.Node || App.Input.Pointer.Dragged == fish.Node;
        return !fish.Node.IsDoomed && !fish.isMerging && (fish.CurrentSlot.CurrentObject != fish || !isInPlace);
    }

    private static IEnumerable<string> Differences(UserData one, UserData other) =>
        from member in typeof(UserData).GetFields()
        where Show(member.GetValue(one)) != Show(member.GetValue(other))
        select member.Name;

    private static string Show(object? value) => value is Array values ? string.Join(' ', values.Cast<object>()) : $"{value}";
}
