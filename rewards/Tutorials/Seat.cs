namespace Reefrise.Rewards;

/// <summary>Where a node sat before a tutorial lifted it above its dimmer.</summary>
internal sealed record Seat(Node Occupant, Node Parent, int Index)
{
    public static Seat Lift(Node node, Node canvas)
    {
        var parent = node.Parent ?? throw new InvalidOperationException($"{node} is in no scene.");
        var seat = new Seat(node, parent, parent.Children.TakeWhile(sibling => sibling != node).Count());
        node.SetParent(canvas);
        return seat;
    }

    public void PutBack()
    {
        Occupant.SetParent(Parent);
        Occupant.SetSiblingIndex(Index);
    }
}
