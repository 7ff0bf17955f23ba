/*
 * Fills its whole bounds with one colour, the only thing it adds to its look hash.
 */
namespace Reefrise.Engine;

/// <summary>A rectangle of one colour.</summary>
public class Block : Graphic
{
    public Block(Color color) => Color = color;

    protected override void Draw(Painter painter) => painter.Fill(Bounds, Color);

    protected override bool AddLook(ref HashCode look)
    {
        look.Add(Color);
        return true;
    }
}
