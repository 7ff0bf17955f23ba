/*
 * Greets the player by name, says one more line, and then lifts the Play button onto the
 * tutorial's canvas with a pulsing hand on it. The first-run flag is cleared and saved before the
 * greeting.
 */
namespace Reefrise.Rewards;

/// <summary>The welcome of the first run. It ends when the player presses Play.</summary>
public sealed class Tutorial_1(GuideDialog layer) : HomeLesson(layer)
{
    public required Button playBtn { get; init; }

    public override void Active()
    {
        Player.isFirstTimePlay = false;
        GameManager.Instance.QuickSave();
        Greet($"Welcome {Player.userName}!\nI'll teach you how to play the game.");
    }

    protected override void Advance()
    {
        if (step == 1)
        {
            Say("Let's start with the first game!");
            step = 2;
            return;
        }

        CloseCharacter();
        playBtn.SetParent(canvas);
        hand.PointAt(playBtn, HomeTutorialLayout.PlaySpot);
        // OnDone runs when the hand appears, half a second from now, and does not wait for the
        // press on Play.
        StartRoutine(PulseHand(onShown: OnDone));
    }
}
