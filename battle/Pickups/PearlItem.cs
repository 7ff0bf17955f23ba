/*
 * Runs one endless routine per clam: open, wait, tremble as a warning, shut, wait. OnOpen may
 * bring out the pearl, and OnClose kills the fish within the radius and puts the pearl away. Each
 * step first waits until the match is being played, so a clam does not open, warn or shut during a
 * pause.
 */
namespace Reefrise.Battle;

/// <summary>A clam: it opens, now and then on a pearl, trembles, and shuts on whatever fish is near.</summary>
public sealed class PearlItem : Component
{
    private const float WarningSeconds = 2;
    private const int OpeningsPerPearl = 3;

    private static readonly Color WarningColor = new(1, 0.3764706f, 0.3764706f);

    /// <summary>
    /// Filled by the overlap query at each closing and kept in a field to spare a new list each
    /// time.
    /// </summary>
    private readonly List<Collider> caught = [];

    public required Image seaShell { get; init; }

    public required Sprite shellOpen { get; init; }

    public required Sprite shellClose { get; init; }

    public required Pearl pearl { get; init; }

    public float minOpenTime { get; init; } = 3;

    public float maxOpenTime { get; init; } = 3;

    public float minCloseTime { get; init; } = 2;

    public float maxCloseTime { get; init; } = 3;

    public float radius { get; init; } = 2;

    private bool IsOnScreen => Camera.Main?.Sees(Node.Position, radius) ?? false;

    public void OnOpen()
    {
        seaShell.Sprite = shellOpen;
        // With OpeningsPerPearl at 3, a draw of 2 brings out the pearl, while 0 or 1 leaves the
        // clam empty.
        if (App.Random.Range(0, OpeningsPerPearl) == OpeningsPerPearl - 1)
        {
            pearl.Open();
        }
    }

    public void OnClose()
    {
        seaShell.Sprite = shellClose;
        App.Physics.OverlapCircle(Node.Position, radius, caught);
        foreach (var collider in caught)
        {
            // Spares shielded fish, fish already dead and bosses. Colliders without an
            // AttackAbleFish do not match the pattern either.
            if (collider.Node.Get<AttackAbleFish>() is { HealthSystem.HasSheild: false, Node.IsLive: true } fish and not BossFish)
            {
                fish.HealthSystem.Kill();
            }
        }

        pearl.Close();
    }

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            yield return GameController.UntilPlaying;
            OnOpen();
            // The clam stays open for this time and the warning together, so 3 + 2 = 5 seconds by
            // default.
            yield return Wait.Seconds(App.Random.Range(minOpenTime, maxOpenTime));
            yield return GameController.UntilPlaying;
            Warn();
            yield return Wait.Seconds(WarningSeconds);
            // Asked again after the timed wait, because the match may have been paused in the
            // meantime.
            yield return GameController.UntilPlaying;
            if (IsOnScreen)
            {
                AudioManager.Instance.PlayPearlClose();
            }

            OnClose();
            yield return Wait.Seconds(App.Random.Range(minCloseTime, maxCloseTime));
        }
    }

    private void Warn()
    {
        if (IsOnScreen)
        {
            AudioManager.Instance.PlayPearlShaking();
        }

        seaShell.ShakeRotation(WarningSeconds, strength: 4, vibrato: 80, randomness: 150);
        // The tint deepens for as long as the warning lasts, then jumps back to white for the next
        // cycle.
        seaShell.ColorTo(WarningColor, WarningSeconds).Then(() => seaShell.Color = Color.White);
    }
}
