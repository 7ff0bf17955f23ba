/*
 * Counts its own steps from 0 and turns the first two into calls on the TutorialCharacter; later
 * steps only raise the count.
 */
namespace Reefrise.Battle;

/// <summary>Lets a scene step through the scripted intro's two lines by itself.</summary>
public sealed class TutorialController : Component
{
    private const float PauseSeconds = 1;

    public required TutorialCharacter chatPopup { get; init; }

    public int step { get; private set; }

    public void NextStep()
    {
        step++;
        Log.Info("Next Step");
        DoStep(step);
    }

    public void DoStep(int step)
    {
        if (step == 1)
        {
            chatPopup.FirstDialog();
        }
        else if (step == 2)
        {
            chatPopup.ClosePopup();
            // The pause outlasts the 0.25 second default fade, whose end would otherwise
            // deactivate the canvas just reopened.
            GameUtils.ExcuteFunction(chatPopup.Dialog_2, PauseSeconds);
        }
    }
}
