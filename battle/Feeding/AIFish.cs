using AINamesGenerator;

namespace Reefrise.Battle;

/// <summary>A named <see cref="Fish"/> that shows its points and tries to swallow whatever fish it touches.</summary>
public sealed class AIFish : Fish, ITriggerHandler
{
    private const float EffectSeconds = 2;

    public required Label pointText { get; init; }

    public required FishPointer pointerText { get; init; }

    public required Label fishNameText { get; init; }

    public void ChangeFishName(string name) => fishNameText.Text = Name = name;

    public void OnTriggerEnter(Collider other)
    {
        // A fish that has been swallowed is still there while it shrinks, but it eats no more.
        if (IsDead || other.Node.Get<Fish>() is not { IsDead: false } fish)
        {
            return;
        }

        if (fish.Point < Point)
        {
            Score += scoreRange;
        }

        Combat(fish);
    }

    public override void OnSwallowed()
    {
        base.OnSwallowed();
        if (IsDead && Node.Parent is { } water)
        {
            deadthEffect().Spanning(Node.Size.X * Node.Scale.X).ShowAt(water, Node.Position, EffectSeconds);
        }
    }

    protected override void OnCreate()
    {
        Listen(OnPointChange, ShowPoints);
        ShowPoints(Point);
        Node.SetScale(PointToSize(Point));
        ChangeFishName(RandomNameUtils.GetRandomName());
    }

    private void ShowPoints(int points) => pointText.Text = pointerText.Text = $"{points}";
}
