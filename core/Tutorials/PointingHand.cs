namespace Reefrise.Core;

/// <summary>The tutorials' glove, hidden at first. The node's place is its fingertip, from which rings spread.</summary>
public sealed class PointingHand : Node
{
    private const float Side = 150;
    private const float TapSeconds = 1;

    private static readonly Vector2 Fingertip = new(0.39f, 0.95f);

    /// <param name="turn">Degrees, counter-clockwise from pointing up.</param>
    /// <param name="taps">Whether it taps by itself; otherwise its tutorial moves it.</param>
    public PointingHand(float turn = 25, bool taps = false)
        : base("Hand")
    {
        var ring = new Image("ui/touch-ring").Sized(130);
        ring.DrawPose = () =>
        {
            var share = (float)(App.Clock.RealTime / TapSeconds % 1);
            ring.Color = Color.White.WithAlpha(1 - (share * share));
            return Pose.Grown(0.25f + (0.75f * Ease.OutQuad.At(share)));
        };
        var glove = new Image(Icons.Hand).Sized(Side).Pivoted(Fingertip).Rotated(turn);
        glove.DrawPose = taps ? Motion.Pulse(0.1f, TapSeconds, phase: 0.75f) : null;
        this.Holding(ring, glove).Deactivate();
    }

    /// <summary>Makes the hand a part of a button, so that it moves, hides and is covered along with it.</summary>
    public PointingHand On(Node button, Vector2 spot)
    {
        button.Add(this.At(spot, 0, 0));
        return this;
    }

    /// <summary>Puts the fingertip on a share of another node's rectangle, and the hand in front of its siblings.</summary>
    public void PointAt(Node target, Vector2 spot)
    {
        Position = target.ToWorld(target.Bounds.PointAt(spot));
        BringToFront();
    }
}
