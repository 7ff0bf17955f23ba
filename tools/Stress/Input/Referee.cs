using Morvane;
using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Kit;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>Checks what must hold after every move, whatever the player did.</summary>
internal sealed class Referee(TestGame game)
{
    /// <summary>Far more than chance needs for the longest tutorial.</summary>
    private const int MostMovesConfined = 1500;

    /// <summary>Longer than the countdown and any pause for show.</summary>
    private const double LongestBarePause = 10;

    /// <summary>A few looks may just miss the screens that came and went between them.</summary>
    private const int LeastLooksAtAPause = 20;

    private (int Looks, double Since) barePause;

    /// <summary>The moves since the player could last start a battle or steer in one.</summary>
    public int MovesConfined { get; private set; }

    public bool IsSwimming =>
        GameController.Live is { isPaused: false, isGameEnd: false } && game.FindAll<Stick>().Exists(stick => stick.IsReachable());

    public void Reset() => (MovesConfined, barePause) = (0, default);

    /// <exception cref="PlayException">Something does not hold.</exception>
    public void Check()
    {
        CheckWayOut();
        CheckPause();
        if (game.Scene != SceneNames.Startup)
        {
            CheckBalances(GameManager.Instance.userData);
            CheckFile(GameManager.Instance.userData);
            CheckBoard(GameManager.Instance.userData.slotsMergeData);
        }
    }

    private static void Demand(bool holds, Func<string> fault)
    {
        if (!holds)
        {
            throw new PlayException(fault());
        }
    }

    private static void CheckBalances(UserData player) => Demand(
        player is { _currentCoin: >= 0 and < double.PositiveInfinity, _currentDiamond: >= 0, energy: >= 0, numSpinToday: >= 0 },
        () => $"{player._currentCoin} coins, {player._currentDiamond} diamonds, {player.energy} energy, {player.numSpinToday} spins.");

    private static void CheckFile(UserData player)
    {
        // A guest's name is made up anew at each start, and saved only once it is confirmed.
        var stored = File.ReadAllBytes(App.Data.PathOf(PlayerPrefsConfig.PLAYER_DATA));
        Demand(player.isFirstTimePlay || stored.SequenceEqual(SaveWriter.Write(player)), () =>
        {
            var saved = new SaveReader(stored).Read<UserData>();
            var unsaved = typeof(UserData).GetFields().Where(member => Show(member.GetValue(saved)) != Show(member.GetValue(player)));
            return $"Changed but not saved: {string.Join(", ", unsaved.Select(member => member.Name))}.";
        });

        static string Show(object? value) => value is Array values ? string.Join(' ', values.Cast<object>()) : $"{value}";
    }

    private static void CheckBoard(int[] saved)
    {
        if (MergeController.Live is not { Slots: var slots })
        {
            return;
        }

        // A reserved slot is on its way to what the save says, or the other way round.
        int[] shown = [.. slots.Select((slot, i) => slot.isMerging ? saved[i] : slot.CurrentObject?.Data.level ?? 0)];
        Demand(shown.SequenceEqual(saved), () => $"The board is {string.Join(' ', shown)}, its save {string.Join(' ', saved)}.");

        var pieces = App.Scenes.Root.FindAll<MergeObject>().Where(fish => !fish.Node.IsDoomed && !fish.isMerging);
        Demand(
            pieces.All(fish => fish.CurrentSlot.CurrentObject == fish && (fish.Node.Parent == fish.CurrentSlot.Node || IsCarried(fish))),
            () => "A fish is adrift on the board.");
        Demand(App.Clock.TimeScale == 1, () => $"Time at home runs at {App.Clock.TimeScale}.");

        static bool IsCarried(MergeObject fish) => App.Input.Pointer.Dragged == fish.Node;
    }

    private void CheckWayOut()
    {
        var isFree = game.Scene == SceneNames.Home ? game.Find<ButtonListManager>().playBtn.IsReachable() && !IsTeaching() : IsSwimming;
        MovesConfined = isFree ? 0 : MovesConfined + 1;
        Demand(MovesConfined < MostMovesConfined, () => $"No way out of: {string.Join(" | ", game.Texts())}");
    }

    private void CheckPause()
    {
        var isBare = GameController.Live is { isPaused: true } && !game.FindAll<Popup>().Exists(popup => popup.IsLive) && !IsTeaching();
        var now = App.Clock.UnscaledTime;
        barePause = isBare ? (barePause.Looks + 1, barePause.Since) : (0, now);
        Demand(
            barePause.Looks < LeastLooksAtAPause || now - barePause.Since < LongestBarePause,
            () => "The match is paused with nothing open.");
    }

    private bool IsTeaching() => game.FindAll<CharacterChat>().Exists(chat => chat.canvas.IsLive);
}
