/*
 * Plays the tutorial line by line in one speech bubble. Active shows the greeting; after that,
 * Advance picks a case by step, shows its line and adds one to step. A case puts away the prop
 * that the one before switched on, so they only work in order. The call after the fourth case ends
 * in OnDone, which clears the flag that GameplayTutorial reads, saves, and starts the match.
 */
namespace Reefrise.Battle;

/// <summary>The five lines before the first battle. Its end starts the match; a battle left before that shows it again.</summary>
public sealed class CombatTutorial_1(GuideDialog layer) : GuidedTutorial(layer)
{
    /// <summary>From the bottom right corner.</summary>
    private static readonly Vector2 ByTheBoostButton = new(-251, 336);

    private readonly SpeechBubble box = layer.Box;
    private Vector2 lastPos;

    /// <summary>A copy of the stick, only for show.</summary>
    public required Node joystick { get; init; }

    /// <summary>A copy of the boost button, only for show.</summary>
    public required Node boostBtn { get; init; }

    public bool isDone { get; private set; }

    /// <summary>
    /// Keeps the bubble's position before step 3 moves it to the boost button, so that step 4 can
    /// put it back.
    /// </summary>
    public override void Active()
    {
        (isDone, lastPos) = (false, box.AnchoredPosition);
        GameManager.Instance.HideBanner();
        Greet("Welcome to the undersea world!");
    }

    public void CloseCharacter() => fishAnim.Deactivate();

    public override void OnDone()
    {
        if (isDone)
        {
            return;
        }

        // Set before the work below, so a second call returns early and neither saves nor starts
        // the match again.
        isDone = true;
        CloseCharacter();
        ClosePopup();
        Log.Info("Done");
        GameManager.Instance.userData.hasCombatTutorial = false;
        GameManager.Instance.QuickSave();
        GameController.Instance.Play();
    }

    public void ClosePopup() => canvas.Close(duration);

    protected override void Advance()
    {
        switch (step)
        {
            case 1:
                Say("Kill your opponents to survive till the end \nand become the King of the Ocean");
                break;
            case 2:
                CloseCharacter();
                Say("Move around with the joystick");
                joystick.Activate();
                break;
            case 3:
                joystick.Deactivate();
                boostBtn.Activate();
                box.At(Anchor.BottomRight, ByTheBoostButton.X, ByTheBoostButton.Y).TurnTail(pointsRight: true);
                Say("Hold this button to move faster");
                break;
            case 4:
                boostBtn.Deactivate();
                fishAnim.Activate();
                box.At(Anchor.Bottom, lastPos.X, lastPos.Y).TurnTail(pointsRight: false);
                fishAnim.Play(FishPicture.Attack, loop: true);
                Say("Now! Let's play!");
                break;
            // Reached at step 5. It returns before the increment, so step stays as it is.
            default:
                OnDone();
                return;
        }

        step++;
    }
}
