using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Walks the layers and lets each node draw itself.</summary>
internal sealed class Renderer(LayerStack layers) : IDisposable
{
    private const float FaintestVisible = 0.004f;

    private readonly Painter painter = new();

    /// <summary>The calls on the canvas that the last frame made.</summary>
    public int Draws => painter.Draws;

    /// <returns>False if an opaque canvas spared the layers below it.</returns>
    public bool Draw(SKCanvas canvas, Action? submit)
    {
        var screen = App.Screen;
        var interfaceView = ViewOf(Vector2.Zero, Screen.InterfaceWorldHeight);
        var arenaView = Camera.Main is { } camera
            ? ViewOf(camera.DrawnWorldMatrix.Translation, 2 * camera.OrthographicSize)
            : interfaceView;
        arenaView.Translation += screen.ShakeOffset;

        painter.BeginFrame(canvas, screen.Size, submit);
        var stack = layers.Gather();
        var lowestSeen = stack.FindLastIndex(static layer => layer.Root is Canvas { IsOpaque: true, Alpha: >= 1 });
        for (var i = Math.Max(0, lowestSeen); i < stack.Count; i++)
        {
            var (root, _, onInterface) = stack[i];
            DrawTree(root, root.DrawnWorldMatrix * (onInterface ? interfaceView : arenaView), InheritedTint(root.Parent));
        }

        painter.EndFrame();
        canvas.ResetMatrix();
        return lowestSeen < 0;
    }

    public void Dispose() => painter.Dispose();

    /// <summary>From world units to the canvas's pixels, whose y points down.</summary>
    private static Matrix3x2 ViewOf(Vector2 centre, float height)
    {
        var scale = App.Screen.Height / height;
        return Matrix3x2.CreateTranslation(-centre) * Geometry.Compose(App.Screen.Size / 2, 0, new Vector2(scale, -scale));
    }

    private static Color TintOf(Node node) => node.Tint with { A = node.Tint.A * Math.Clamp(node.Alpha, 0, 1) };

    private static Color InheritedTint(Node? node) => node is null ? Color.White : TintOf(node) * InheritedTint(node.Parent);

    private void DrawTree(Node node, Matrix3x2 toPixels, Color inherited)
    {
        var tint = inherited * TintOf(node);
        if (tint.A < FaintestVisible || toPixels.GetDeterminant() == 0)
        {
            return;
        }

        painter.BeginNode(toPixels, tint);
        Faults.Guard(static drawing => drawing.node.DrawSelf(drawing.painter), (node, painter));
        if (node is Mask mask)
        {
            painter.Transform = toPixels;
            var outer = painter.BeginClip(mask.Bounds, mask.CornerRadius, mask.Inverted);
            DrawChildren(node, toPixels, tint);
            painter.EndClip(outer);
        }
        else
        {
            DrawChildren(node, toPixels, tint);
        }
    }

    private void DrawChildren(Node node, Matrix3x2 toPixels, Color tint)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsLive: true, DrawOrder: null } child)
            {
                DrawTree(child, child.DrawnLocalMatrix * toPixels, tint);
            }
        }
    }
}
