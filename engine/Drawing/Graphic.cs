namespace Reefrise.Engine;

/// <summary>A node that shows something in a colour of its own, which its children do not inherit.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = Color.White;
}

public static class GraphicBuilding
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);
}
