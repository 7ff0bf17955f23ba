namespace Reefrise.Theme;

/// <summary>One depth of an arena's scenery, in world units around the origin.</summary>
public sealed class SceneryLayer(string name, float parallaxFactor) : Node(name)
{
    /// <summary>How far the layer should follow the camera: 0 stays in the world, 1 stays in the view.</summary>
    public float ParallaxFactor => parallaxFactor;
}
