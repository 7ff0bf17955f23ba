namespace Reefrise.Battle;

/// <summary>Where things are drawn, in canvas units from the middle of the screen, be they in the arena or over it.</summary>
public static class OnScreen
{
    /// <summary>A node's rectangle as it is drawn; for lettering that has no size of its own, that of its words.</summary>
    public static Rect Of(Node node) => AreaOf(node, RectOf(node), node.DrawnWorldMatrix);

    /// <summary>A node's rectangle, drawn with the given matrix.</summary>
    public static Rect AreaOf(Node node, Matrix3x2 drawn) => AreaOf(node, RectOf(node), drawn);

    /// <summary>A rectangle in a node's own units, drawn with the given matrix.</summary>
    public static Rect AreaOf(Node node, Rect local, Matrix3x2 drawn) => local.Transformed(drawn * ToCanvas(node));

    private static Rect RectOf(Node node) =>
        node is Label { Size: { X: 0, Y: 0 } } words ? Rect.Around(Vector2.Zero, words.TextSize) : node.Bounds;

    private static Matrix3x2 ToCanvas(Node node) => node.FindAbove<Canvas>() is not null
        ? Matrix3x2.CreateScale(1 / App.Screen.WorldUnitsPerCanvasUnit)
        : Matrix3x2.CreateTranslation(-(Camera.Main?.DrawnWorldMatrix.Translation ?? default))
            * Matrix3x2.CreateScale(1 / Legible.Unit);
}
