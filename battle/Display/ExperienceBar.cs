namespace Reefrise.Battle;

/// <summary>The player's level, the way to the next, and the fish that waits there.</summary>
public sealed class ExperienceBar : Node
{
    private const float Width = 2 * ShineExp.Reach;
    private const float Height = 52;

    private readonly Bar bar = new Bar(Hue.Reward).Sized(Width, Height);

    public ExperienceBar()
        : base(nameof(ExperienceBar))
    {
        // From the level's badge to the next fish's porthole.
        this.Sized(Width + 152, 100);
        var shine = Effects.ExperienceShine().At(-ShineExp.Reach, 0).Faded(0);
        shine.DrawPose = () => Pose.Rest with { Scale = new Vector2(ShareOverFill(shine), 1) };
        var animator = this.Carry(new Animator().OnTrigger(ShineExp.Trigger, () => Gleam(shine)));
        shineExp = this.Carry(new ShineExp { shineAnim = animator, slideImage = shine });
        Add(bar.Holding(shine));
        processText.BringToFront();
        Add(currentLevelText.Sized(94).At(-ShineExp.Reach - 22, 0));
        Add(new Image("battle/porthole").Sized(100).At(ShineExp.Reach + 26, 0).Holding(nextFishUI.Sized(100, 75)));
    }

    public ShineExp shineExp { get; }

    public FishLevelBadge currentLevelText { get; } = new();

    public FishPicture nextFishUI { get; } = new();

    public float Fill => bar.Value;

    public Label processText => bar.Caption;

    public void ShowProgress(ExpSystem experience)
    {
        bar.Value = experience.GetCurrentProcess();
        processText.Text = $"{experience.DisplayProcess()} EXP";
    }

    /// <summary>The shine crosses the whole bar, but would be a smudge on the empty track.</summary>
    private float ShareOverFill(Node shine) =>
        Math.Clamp(((Fill * Width) - ShineExp.Reach - shine.AnchoredPosition.X) / (shine.Size.X / 2), 0, 1);

    private IEnumerable<Wait> Gleam(Node shine)
    {
        shine.Alpha = 1;
        currentLevelText.Scaled(1.12f).ScaleTo(1, shineExp.duration);
        shine.FadeTo(0, shineExp.duration, Ease.InQuad);
        yield break;
    }
}
