namespace Reefrise.Battle;

/// <summary>One arena's scenery as a set of layers at different distances.</summary>
internal static class BackdropLayout
{
    public static ParallaxBackground Build(ArenaTheme theme) =>
        new Node($"{theme}") { ArenaScenery.Layers(theme).Select(Distant) }.Inactive().Carry(new ParallaxBackground());

    private static Node Distant(SceneryLayer layer) => layer
        .With(new ParallaxLayer { parallaxFactor = layer.ParallaxFactor })
        .Posed(() => Camera.Main is { } camera ? SeenFrom(camera, layer.ParallaxFactor) : Pose.Rest);

    /// <summary>
    /// A layer slides sideways on fixed steps. For the eye it also keeps up between them, follows the camera up and down,
    /// and grows less than the fish do when the view closes in, as distant things would.
    /// </summary>
    private static Pose SeenFrom(Camera camera, float distance)
    {
        var sinceLastStep = camera.Position.X - camera.Require<ParallaxCamera>().oldPosition;
        var scale = float.Lerp(1, camera.ViewSize.Y / ArenaLayout.Visible.Height, distance);
        return Pose.Grown(scale) with { Offset = distance * new Vector2(sinceLastStep, camera.Position.Y) };
    }
}
