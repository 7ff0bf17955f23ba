/*
 * Steers the player's fish through a match with key events; Think is to be called once before each
 * frame. While the match is paused it only answers pop-ups. Otherwise it renews the powers at
 * intervals, and on every sixth call looks for a boss and steers for the goal. The frame counter
 * stands still during a pause, so both rhythms resume where they stopped.
 */
using Reefrise.Battle;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>Keeps a match busy to its last second: a player who is always powered up and heads for the nearest fight.</summary>
internal sealed class BattlePilot(TestGame game)
{
    private const float PowerSeconds = 10;
    private const float BoostFactor = 1.5f;
    private const int FramesPerDecision = 6;

    // Eating the last rival would end the match early.
    private const int FewestFish = 4;

    /// <summary>
    /// The keys last reported as down. They stay held between decisions and through pauses.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private int frames;

    /// <summary>The boss that is in the arena, as of the last few frames.</summary>
    public BossFish? Boss { get; private set; }

    private static Player Player => SpawnManager.Instance.player;

    /// <summary>Decides what to press in the next frame.</summary>
    public void Think()
    {
        if (Player.HealthSystem.IsDead())
        {
            throw new PlayException("The pilot's fish has died");
        }

        if (GameController.IsMatchPaused)
        {
            AnswerPopup();
            return;
        }

        // Renews the powers after about half their duration, so they overlap without a gap. The
        // count starts at 0, so the first unpaused call already powers up. This test must come
        // before the increment below.
        if (frames % (int)(PowerSeconds / 2 / TestHost.FrameSeconds) == 0)
        {
            Player.ActiveSheild(PowerSeconds);
            Player.ActiveHealing(PowerSeconds);
            Player.ActiveBoost(PowerSeconds, BoostFactor);
        }

        if (frames++ % FramesPerDecision == 0)
        {
            var swimming = SpawnManager.Instance.fishSpawn.Where(fish => fish.IsLive);
            // Set before Steer, because Goal reads it.
            Boss = swimming.Select(fish => fish.Get<BossFish>()).OfType<BossFish>().FirstOrDefault();
            Steer((Goal() - Player.Node.Position).Normalized());
        }
    }

    private void AnswerPopup()
    {
        var buttons = game.FindAll<Popup>().Where(popup => popup.IsOpen).SelectMany(popup => popup.FindAll<Button>());
        // If no free button can be reached yet, nothing is pressed and the next call tries again.
        if (buttons.FirstOrDefault(button => button is not PillButton { CostsAd: true } && button.IsReachable()) is { } free)
        {
            game.Click(free);
        }
    }

    /// <summary>
    /// A boss comes first, then rivals while the list holds more than FewestFish, then food. The
    /// count is taken before the player is filtered out. With no goals at all, DefaultIfEmpty
    /// supplies the origin, where MinBy would otherwise throw.
    /// </summary>
    private Vector2 Goal()
    {
        var arena = SpawnManager.Instance;
        IEnumerable<Component> goals = Boss is not null ? [Boss]
            : arena.lstFish.Count > FewestFish ? arena.lstFish.Where(fish => fish != Player)
            : arena.lstFood;
        var places = goals.Select(goal => goal.Node.Position).DefaultIfEmpty();
        return places.MinBy(place => Vector2.Distance(place, Player.Node.Position));
    }

    private void Steer(Vector2 direction)
    {
        // Close to the sine of 22.5 degrees, which splits the circle into eight nearly equal
        // sectors: (0.9, 0.43) holds Right and Up, (0.95, 0.3) only Right.
        const float Diagonal = 0.38f;
        SetKey(Key.Right, direction.X > Diagonal);
        SetKey(Key.Left, direction.X < -Diagonal);
        SetKey(Key.Up, direction.Y > Diagonal);
        SetKey(Key.Down, direction.Y < -Diagonal);
    }

    private void SetKey(Key key, bool isDown)
    {
        // Add and Remove return true only when the set changes, so a key that stays down or up
        // sends no repeated event.
        if (isDown ? held.Add(key) : held.Remove(key))
        {
            game.Loop.Input.Enqueue(isDown ? InputEvent.KeyPressed(key) : InputEvent.KeyReleased(key));
        }
    }
}
