namespace Reefrise.Engine;

/// <summary>A layer of the interface. Wherever it hangs in the tree, it covers the screen and measures in canvas units.</summary>
public class Canvas : Node
{
    public Canvas(int drawOrder = 0)
    {
        DrawOrder = drawOrder;
        Anchors = new Rect(Vector2.Zero, Vector2.One);
    }

    /// <summary>It paints every pixel, so the layers below it are not drawn unless it is faded.</summary>
    public bool IsOpaque { get; set; }

    private protected override Rect Frame => Rect.Around(Vector2.Zero, App.Screen.CanvasSize);

    private protected override Matrix3x2 ParentMatrix => Matrix3x2.CreateScale(App.Screen.WorldUnitsPerCanvasUnit);
}
