/*
 * Runs the intro as one routine that OnStart begins and that waits for the player's taps. Intro
 * calls Speak for each line, and Speak uses the typing, the flags and the box of the class's other
 * half. The player's fish has to be held still with SetPlayerFree(false) beforehand, as
 * ScriptedIntroLayout does; the routine's last act frees it.
 */
namespace Reefrise.Battle;

// The intro's script: a welcome, a zoom onto the player's fish, a word on the stick, and the hand-over.
public sealed partial class TutorialCharacter
{
    private const float CharacterX = 414;
    private const float BeatSeconds = 1;
    private const float ZoomPerSecond = 3;
    private const float CloseUpLens = 2.5f;
    private const float HandFadeSeconds = 0.25f;
    private const float SwipeSeconds = 1;
    private const float SwipeFromY = 300;
    private const float SwipeToY = 600;

    public required FollowLens camera { get; init; }

    public required Node hand { get; init; }

    public required Node joystick { get; init; }

    public required Node player { get; init; }

    internal void SetPlayerFree(bool isFree)
    {
        player.Require<PlayerController>().Enabled = isFree;
        player.Require<PlayerMovement>().Enabled = isFree;
        player.Require<Player>().Enabled = isFree;
    }

    protected override void OnStart()
    {
        OpenPopup();
        character.MoveXTo(CharacterX, 3 * duration);
        StartRoutine(Intro());
    }

    private IEnumerable<Wait> Intro()
    {
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(StartRoutine(Speak(FirstLine)));
        // The lens closes in by 3 a second whatever the frame rate: from 5.5 it would take one
        // second.
        while (camera.LensSize > CloseUpLens)
        {
            camera.LensSize -= ZoomPerSecond * App.Clock.Delta;
            yield return Wait.NextFrame;
        }

        // The last frame can overshoot, so the lens is set to exactly 2.5. A lens that began below
        // that jumps here too.
        camera.LensSize = CloseUpLens;
        yield return Wait.Seconds(BeatSeconds);
        OpenPopup();
        yield return Wait.Until(() => isOpening);
        yield return Wait.For(StartRoutine(Speak(SecondLine)));

        hand.Activate();
        hand.FadeTo(1, HandFadeSeconds);
        hand.AnchoredPosition = hand.AnchoredPosition with { Y = SwipeFromY };
        var swipe = hand.MoveYTo(SwipeToY, SwipeSeconds).Looped();
        joystick.Activate();
        yield return Wait.Until(() => App.Input.Pointer.IsDown || App.Input.Pointer.WentDown);
        // The swipe goes on until the hand has faded out, so it does not freeze in view.
        hand.FadeTo(0, HandFadeSeconds).Then(hand.Deactivate).Then(swipe.Kill);
        SetPlayerFree(true);
        Log.Info("Done");
    }

    private IEnumerable<Wait> Speak(string line)
    {
        yield return Wait.For(StartRoutine(Type(line, canSkip: true)));
        yield return Wait.Until(() => canContinue);
        ClosePopup();
        yield return Wait.Until(() => !isOpening);
        yield return Wait.Seconds(BeatSeconds);
        // Cleared only after the box has closed, so a tap made meanwhile does not carry over to
        // the next line.
        canContinue = false;
    }
}
