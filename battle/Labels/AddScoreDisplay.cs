/*
 * One node is reused for successive scores: each call cuts short the display in progress, then
 * fades the text in, holds it, lifts it one unit and deactivates the node.
 */
namespace Reefrise.Battle;

/// <summary>Shows the score of a kill where it happened.</summary>
public sealed class AddScoreDisplay : Component
{
    private Routine? displayScoreCoro;

    public required Label scoreText { get; init; }

    public float duration { get; init; } = 0.25f;

    public bool isRunning => displayScoreCoro is { IsRunning: true };

    public void DisplayKillScore(int score, Vector2 spawnPos)
    {
        // A routine left running would deactivate the node in the middle of the new display.
        displayScoreCoro?.Stop();
        Node.KillTweens();
        scoreText.Text = $"+{score}";
        (Node.Position, Node.Alpha) = (spawnPos, 0);
        Node.Activate();
        displayScoreCoro = StartRoutine(Display());
    }

    private IEnumerable<Wait> Display()
    {
        Node.FadeTo(1, duration);
        yield return Wait.Seconds(2 * duration);
        Node.FlyTo(Node.Position + Vector2.UnitY, 2 * duration);
        yield return Wait.Seconds(2 * duration);
        Node.Deactivate();
    }
}
