namespace Reefrise.Rewards;

/// <summary>
/// The ceremony that opens two home buttons: each is announced with a big icon, the second icon flies into its button,
/// and a hand leads from there into the screen that it opens.
/// </summary>
public abstract class UnlockTutorial(UnlockStage stage) : TutorialBase
{
    protected const float BigScale = 2;

    private const float LandedLightScale = 1.3f;
    private const float FlightLength = 4;
    private const float LandingEffectSeconds = 2;

    private static readonly Vector2 ButtonSpot = new(0.82f, 0.5f);

    public Popup canvas => stage;

    public Label unlockText => stage.Caption;

    public Button okBtn => stage.Ok;

    public Node lightAnim => stage.Light;

    /// <summary>On the home button.</summary>
    public PointingHand hand_1 => stage.Hand;

    /// <summary>On the button of the screen that the home button opens.</summary>
    public required Node hand_2 { get; init; }

    public required Node btnList { get; init; }

    public float duration { get; init; } = 0.25f;

    protected static UserData Player => GameManager.Instance.userData;

    /// <summary>Answers the second OK.</summary>
    public abstract void MoveToSpinBtn();

    protected void AnnounceFirst(string caption, float okDelay, Action onOk)
    {
        GameManager.Instance.QuickSave();
        unlockText.Text = caption;
        canvas.Open(duration);
        lightAnim.ScaleTo(BigScale, duration);
        okBtn.Clicked.Add(onOk);
        GrowOk(okDelay);
    }

    protected void AnnounceSecond(string caption, Node firstIcon, Node secondIcon)
    {
        okBtn.Clicked.Clear();
        okBtn.Clicked.Add(MoveToSpinBtn);
        unlockText.Text = caption;

        // A quick press may come while these two are still growing.
        okBtn.KillTweens();
        firstIcon.KillTweens();
        okBtn.SetScale(0);
        firstIcon.ScaleTo(0, duration).Then(firstIcon.Deactivate);
        secondIcon.ScaleTo(BigScale, duration, Ease.OutBack).Delayed(duration);
        GrowOk(2 * duration);
    }

    protected void FlyInto(LockButton home, Node target, Node icon, float landedScale, Action onPressed)
    {
        okBtn.Clicked.Clear();
        okBtn.ScaleTo(0, duration, Ease.InBack).Then(okBtn.Deactivate);
        var seconds = FlightLength * duration;
        stage.Escort(target, seconds);
        lightAnim.FlyTo(target.Position, seconds);
        lightAnim.ScaleTo(LandedLightScale, seconds);
        icon.FlyTo(target.Position, seconds);
        icon.ScaleTo(landedScale, seconds).Then(() =>
        {
            icon.Deactivate();
            lightAnim.Deactivate();
            home.Node.Activate();
            home.Node.SetParent(canvas);
            Effects.MergeBurst().ShowAt(canvas, target.Position, LandingEffectSeconds);
            hand_1.PointAt(home.Node, ButtonSpot);
            hand_1.Activate();
            home.button.Clicked.Add(onPressed);
        });
    }

    /// <summary>The home button has opened its screen, where the second hand takes over.</summary>
    protected void FollowInto(LockButton home, Action onPressed)
    {
        hand_1.Deactivate();
        hand_2.Activate();
        canvas.Faded(0).Deactivate();
        home.Node.SetParent(btnList);
        home.button.Clicked.Remove(onPressed);
    }

    private void GrowOk(float delay) => okBtn.ScaleTo(1, duration, Ease.OutBack).Delayed(delay);
}
