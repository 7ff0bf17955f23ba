/*
 * Judges a running game from the outside. Check is called once per move: it counts moves without
 * freedom, asks SaveFaults about the record, then runs WatchHome and WatchBattle. A breach that is
 * wrong on sight throws a PlayException at once, while one that may show briefly goes through
 * MustPass, which throws only if it lasts. MovesConfined and passingStates carry over from one
 * Check to the next, until Reset clears both.
 */
using Ostrand;
using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>Looks at the game after every move, for what must never be so and what must not stay so.</summary>
internal sealed class Referee(TestGame game)
{
    /// <summary>Far more than chance needs for the longest tutorial.</summary>
    private const int MostMovesConfined = 1500;

    /// <summary>Longer than the countdown and any other show.</summary>
    private const double LongestPassingState = 10;

    /// <summary>A few looks may just miss what came and went between them.</summary>
    private const int LeastLooks = 20;

    /// <summary>
    /// Keyed by the message itself, so two conditions with the same text would share one entry.
    /// Looks counts unbroken sightings so far, Since is the unscaled time of the first.
    /// </summary>
    private readonly Dictionary<string, (int Looks, double Since)> passingStates = [];

    /// <summary>The moves since the player could last start a battle or steer in one.</summary>
    public int MovesConfined { get; private set; }

    public bool IsSwimming => GameController.Live is { isPaused: false, isGameEnd: false } && CanSteer;

    private bool IsPausedWithNothingOpen =>
        GameController.Live is { isPaused: true, isGameEnd: false } && CanSteer && !IsTeaching;

    private bool CanStartABattle => game.Find<ButtonListManager>().playBtn.IsReachable() && !IsTeaching;

    private bool CanSteer => game.FindAll<Stick>().Exists(stick => stick.IsReachable());

    private bool IsTeaching => game.FindAll<CharacterChat>().Exists(chat => chat.canvas.IsLive);

    public void Reset()
    {
        MovesConfined = 0;
        passingStates.Clear();
    }

    /// <exception cref="PlayException">Something is wrong.</exception>
    public void Check()
    {
        // At home, freedom is a reachable play button with no chat teaching; in other scenes it is
        // a match that can be steered. One free look sets the count back to 0.
        var isFree = game.Scene == SceneNames.Home ? CanStartABattle : IsSwimming;
        MovesConfined = isFree ? 0 : MovesConfined + 1;
        if (MovesConfined >= MostMovesConfined)
        {
            throw new PlayException($"No way out of: {string.Join(" | ", game.Texts())}");
        }

        // Find is lazy, so only the first fault is worked out and reported.
        if (game.Scene != SceneNames.Startup && SaveFaults.Find(GameManager.Instance).FirstOrDefault() is { } fault)
        {
            throw new PlayException(fault);
        }

        // Called in every scene, even with false, because MustPass forgets a state only when told
        // that it no longer holds.
        WatchHome(isFree && game.Scene == SceneNames.Home);
        WatchBattle();
    }

    /// <summary>Hands off: a pause with nothing open must end by itself. More presses would open the settings over it.</summary>
    /// <exception cref="PlayException">It does not.</exception>
    public void SitOutABarePause()
    {
        // Counts the time it feeds to the game, not real time, and looks again after each tick, so
        // it returns on the first frame that is no longer a bare pause.
        for (var waited = 0f; IsPausedWithNothingOpen; waited += FrameClock.LongestFrame)
        {
            if (waited > LongestPassingState)
            {
                throw new PlayException("The match is paused with nothing open.");
            }

            game.Tick(FrameClock.LongestFrame);
        }
    }

    private void WatchHome(bool isFreeAtHome)
    {
        // isFreeAtHome comes first so that StatusBar.Instance is not touched elsewhere.
        MustPass("The status bar is away.", isFreeAtHome && StatusBar.Instance.rect.AnchoredPosition.Y > 0);
        MustPass("A counter is wrong.", isFreeAtHome && !ShowsBalances(StatusBar.Instance, GameManager.Instance.userData));
        // Goes through every possible slot, even with no board: a missing slot is null, matches
        // neither pattern, and so clears its entries.
        foreach (var index in Enumerable.Range(0, UserData.MostSlots))
        {
            var slot = MergeController.Live?.Slots.ElementAtOrDefault(index);
            MustPass($"Slot {index} stays reserved.", slot is { isMerging: true });
            MustPass($"Slot {index} waits for a lost box.", slot is { isHasGift: true, Node.Children.Count: 0 });
        }
    }

    private void WatchBattle()
    {
        // Null both without a match and after its end, so the checks below that need a live fight
        // skip themselves.
        var match = GameController.Live is { isGameEnd: false } live ? live : null;
        var isRunning = match is { isPaused: false };
        MustPass("The match runs on behind a screen.", isRunning && game.FindAll<Popup>().Exists(IsOpenToPlayers));
        MustPass("The match runs on with the player dead.", isRunning && SpawnManager.Instance.player.HealthSystem.IsDead());
        MustPass("The match has ended without a result.", GameController.Live is { isGameEnd: true } && CanSteer);
        MustPass("Time stays slowed.", App.Clock.TimeScale != 1);
        // Throws without any grace, but only once the result is fully opaque; a popup still open
        // while the result fades in is let through.
        if (GameController.Live is { isGameEnd: true } && game.Find<PlayerResult>().canvas is { IsLive: true, Alpha: 1 }
            && game.FindAll<Popup>().Find(IsOpenToPlayers) is { } left)
        {
            throw new PlayException($"Still open at the result: {string.Join(" | ", left.Texts())}");
        }

        if (match is not null
            && game.FindAll<AttackAbleFish>().Find(fish => !float.IsFinite(fish.Node.Position.Length())) is { } lost)
        {
            throw new PlayException($"{lost.Node} is nowhere.");
        }
    }

    /// <summary>
    /// The bound on DrawOrder leaves out popups on the developer layer and above.
    /// </summary>
    private static bool IsOpenToPlayers(Popup popup) => popup is { IsLive: true, IsOpen: true, DrawOrder: < Layers.Developer };

    private static bool ShowsBalances(StatusBar bar, UserData player) =>
        (bar.goldText.Text, bar.diamondText.Text) == (CustomLib.ToMoney(player._currentCoin), $"{player._currentDiamond}");

    /// <summary>
    /// Call it on every look, with false too, or an old sighting would count towards a new one.
    /// </summary>
    private void MustPass(string state, bool isSo)
    {
        if (!isSo)
        {
            passingStates.Remove(state);
            return;
        }

        var now = App.Clock.UnscaledTime;
        // The first sighting starts from 0 looks, so looks holds the earlier ones. A state first
        // seen at 100 s throws on its 21st look in a row at the earliest, and not before 110 s.
        var (looks, since) = passingStates.GetValueOrDefault(state, (0, now));
        passingStates[state] = (looks + 1, since);
        if (looks >= LeastLooks && now - since >= LongestPassingState)
        {
            throw new PlayException(state);
        }
    }
}
