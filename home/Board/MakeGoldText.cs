namespace Reefrise.Home;

/// <summary>The amount that rises from a fish when it pays.</summary>
public sealed class MakeGoldText : Component
{
    private const float Rise = 100;

    public required Label text { get; init; }

    public float duration { get; init; } = 0.75f;

    public void Active(double value)
    {
        text.Text = $"+{CustomLib.ToMoney(value)}";
        Node.MoveYTo(Node.AnchoredPosition.Y + Rise, duration).Then(() => Node.FadeTo(0, duration * 0.5f).Then(Node.Destroy));
    }
}
