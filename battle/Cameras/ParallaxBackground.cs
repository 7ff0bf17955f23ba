/*
 * Passes each sideways camera shift to the layers among its child nodes, which it gathers once at
 * start.
 */
namespace Reefrise.Battle;

/// <summary>One backdrop, whose layers slide against each other as the camera moves.</summary>
public sealed class ParallaxBackground : Component
{
    public ParallaxCamera? parallaxCamera { get; set; }

    public List<ParallaxLayer> parallaxLayers { get; } = [];

    public void Move(float delta)
    {
        foreach (var layer in parallaxLayers)
        {
            layer.Move(delta);
        }
    }

    protected override void OnStart()
    {
        // A camera assigned before start is kept; otherwise the main camera's is used, and with
        // neither the layers stay still.
        parallaxCamera ??= Camera.Main?.Get<ParallaxCamera>();
        if (parallaxCamera is not null)
        {
            Listen(parallaxCamera.onCameraTranslate, Move);
        }

        foreach (var (index, child) in Node.Children.Index())
        {
            if (child.Get<ParallaxLayer>() is { } layer)
            {
                // The index counts all children, so layers at 0 and 2 become Layer-0 and Layer-2.
                child.Name = $"Layer-{index}";
                parallaxLayers.Add(layer);
            }
        }
    }
}
