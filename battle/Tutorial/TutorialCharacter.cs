/*
 * Types lines into a speech box and turns taps into flags for the routines to wait on. isOpening
 * follows the box's fades, isChating is true while a line is being typed, and canContinue records
 * a tap made after that. The scripted routine opens the box and types for itself, while
 * FirstDialog and Dialog_2 let a caller show the same lines one at a time.
 */
namespace Reefrise.Battle;

/// <summary>A scripted intro that starts itself in whatever scene holds it. This file has its speech box.</summary>
public sealed partial class TutorialCharacter : Component
{
    private const string FirstLine = "Wellcome Player!\nI'll teach you how to play the game.";
    private const string SecondLine = "This is your character!\nUse the joystick to control the character's movement";

    public required Node canvas { get; init; }

    public required FishPicture character { get; init; }

    public required Label chatText { get; init; }

    public required Node chatCanvas { get; init; }

    public float duration { get; init; } = 0.25f;

    /// <summary>The seconds between two characters.</summary>
    public float speed { get; init; } = 0.1f;

    /// <summary>The speech box is open.</summary>
    public bool isOpening { get; private set; }

    public bool isChating { get; private set; }

    /// <summary>The player has tapped to go on.</summary>
    public bool canContinue { get; private set; }

    /// <summary>
    /// The first tap during typing only clears isChating, which cuts the typing short; a tap while
    /// nothing is typed sets canContinue.
    /// </summary>
    public void NextStep()
    {
        canContinue |= !isChating;
        isChating = false;
    }

    /// <summary>
    /// Does not open the box: the text waits until OpenPopup has done so.
    /// </summary>
    public void FirstDialog() => StartRoutine(TypeOnceOpen(FirstLine));

    public void Dialog_2()
    {
        OpenPopup();
        StartRoutine(TypeOnceOpen(SecondLine));
    }

    public void OpenPopup()
    {
        canvas.Activate();
        canvas.FadeTo(1, duration);
        chatCanvas.Activate();
        // At the default 0.25 the box waits 1 second before fading in, and isOpening turns true
        // only after the fade.
        chatCanvas.FadeTo(1, duration).Delayed(4 * duration).Then(() => isOpening = true);
    }

    public void ClosePopup()
    {
        chatText.Text = "";
        if (canvas.IsActive)
        {
            canvas.FadeTo(0, duration).Then(canvas.Deactivate).Then(() => isOpening = false);
        }

        if (chatCanvas.IsActive)
        {
            chatCanvas.FadeTo(0, duration).Then(chatCanvas.Deactivate);
        }
    }

    private IEnumerable<Wait> TypeOnceOpen(string line)
    {
        yield return Wait.Until(() => isOpening);
        yield return Wait.For(StartRoutine(Type(line, canSkip: false)));
    }

    private IEnumerable<Wait> Type(string line, bool canSkip)
    {
        isChating = true;
        // With canSkip false the line is typed to its end whatever isChating says.
        for (var typed = 1; typed <= line.Length && (isChating || !canSkip); typed++)
        {
            chatText.Text = line[..typed];
            yield return Wait.Seconds(speed);
        }

        chatText.Text = line;
        isChating = false;
    }
}
