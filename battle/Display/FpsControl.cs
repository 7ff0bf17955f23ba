/*
 * Averages the frames counted over each polling period and writes the rounded rate to a label.
 */
namespace Reefrise.Battle;

/// <summary>A readout of the frame rate.</summary>
public sealed class FpsControl : Component
{
    private float time;
    private int frameCount;

    public required Label FpsText { get; init; }

    public float pollingTime { get; init; } = 1;

    protected override void OnUpdate()
    {
        time += App.Clock.Delta;
        frameCount++;
        if (time >= pollingTime)
        {
            // 61 frames in 1.02 s show as 60, and 0.02 s carries over.
            FpsText.Text = $"FPS: {(int)MathF.Round(frameCount / time)}";
            (frameCount, time) = (0, time - pollingTime);
        }
    }
}
