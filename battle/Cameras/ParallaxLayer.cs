namespace Reefrise.Battle;

/// <summary>One depth of a backdrop.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>0 stays fixed in the world, and 1 moves with the camera.</summary>
    public required float parallaxFactor { get; init; }

    public void Move(float delta) => Node.LocalPosition -= new Vector2(parallaxFactor * delta, 0);
}
