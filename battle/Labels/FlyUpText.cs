namespace Reefrise.Battle;

/// <summary>A number that drifts away from where something happened, fades and is gone.</summary>
public sealed class FlyUpText : Component
{
    public required Label text { get; init; }

    public float duration { get; init; } = 1;

    public void Active(string text) => Drift(text, rise: 1);

    public void SlideDown(string text) => Drift(text, rise: -2);

    private void Drift(string words, float rise)
    {
        text.Text = words;
        Node.Alpha = 1;
        Node.Activate();
        Node.MoveYTo(Node.AnchoredPosition.Y + rise, duration).Then(() => Node.FadeTo(0, duration / 4).Then(Node.Destroy));
    }
}
