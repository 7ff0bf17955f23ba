/*
 * Gives the spoken home tutorials their closing steps: CloseCharacter clears the guide away,
 * PulseHand shows the hand, and OnDone counts the tutorial as done and saves.
 */
namespace Reefrise.Rewards;

/// <summary>What the two spoken home tutorials share: the guide leaves, and a pulsing hand shows what to press.</summary>
public abstract class HomeLesson(GuideDialog layer) : GuidedTutorial(layer)
{
    private const float HandDelay = 0.5f;
    private const float PulseSeconds = 0.5f;
    private const float PulseScale = 1.3f;

    protected static UserData Player => GameManager.Instance.userData;

    public override void NextStep()
    {
        Log.Info($"{step}");
        base.NextStep();
    }

    public override void OnDone()
    {
        Player.tutorialIndex++;
        GameManager.Instance.QuickSave();
    }

    public void CloseCharacter()
    {
        chat.Close();
        fishAnim.Deactivate();
    }

    /// <summary>
    /// Calls onShown once, after the half-second delay, and then pulses without end, so a caller
    /// that needs the hand for something else has to stop the routine, as Tutorial_2 does.
    /// </summary>
    protected IEnumerable<Wait> PulseHand(Action onShown)
    {
        yield return Wait.Seconds(HandDelay);
        hand.Activate();
        onShown();
        while (true)
        {
            hand.ScaleTo(1, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
            hand.ScaleTo(PulseScale, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
        }
    }
}
