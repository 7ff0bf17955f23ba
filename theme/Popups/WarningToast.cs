namespace Reefrise.Theme;

/// <summary>A refusal in a few words, which pops up on top and floats away. Keep it on a node that stays active.</summary>
public sealed class WarningToast : Canvas
{
    /// <summary>The trigger of <see cref="Animator"/> that shows it.</summary>
    public const string Trigger = "OutSlot";

    private const float ReadingSeconds = 1.3f;

    private readonly Node plate;

    /// <param name="hue">A plate that tells good news is not red.</param>
    public WarningToast(string text, Sprite icon, Hue hue = Hue.Danger)
        : base(Layers.Toast)
    {
        plate = new WarningPlate(text, icon, hue).Inactive();
        Animator = new Animator().OnTrigger(Trigger, Show);
        Add(plate);
        Add(Animator);
    }

    public Animator Animator { get; }

    public static WarningToast NotEnoughDiamonds() => new("Not enough diamonds!", Icons.Diamond);

    private IEnumerable<Wait> Show()
    {
        plate.KillTweens();
        plate.At(0, 0).Scaled(0.6f).Faded(1).Activate();
        plate.ScaleTo(1, 0.2f, Ease.OutBack);
        yield return Wait.Seconds(ReadingSeconds);
        plate.MoveYTo(120, 0.3f, Ease.InQuad);
        plate.FadeTo(0, 0.3f).Then(plate.Deactivate);
    }
}
