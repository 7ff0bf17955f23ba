/*
 * Shows one combo banner at a time: PlayKillEvent closes the former one, plays a sound, pops the
 * new one up and starts a routine that shrinks it away after displayTime. The current banner and
 * its routine are kept so that a quicker kill can replace both.
 */
namespace Reefrise.Battle;

/// <summary>The banners for kills in quick succession.</summary>
public sealed class KillStack : Component
{
    private const int SmallestCombo = 2;

    private Node? currentEvent;
    private Routine? displayCoro;

    /// <summary>For 2, 3, 4, 5, and 6 or more kills.</summary>
    public required Node[] killEvent { get; init; }

    public float duration { get; init; } = 0.25f;

    public float displayTime { get; init; } = 3;

    public Ease easeType { get; init; } = Ease.OutBack;

    /// <summary>The banner on show, while one is; its first picture is its cloth.</summary>
    public Node? ShownBanner => currentEvent is { IsLive: true } banner ? banner : null;

    /// <summary>
    /// Counts outside 2 to 5 get the last sound; PlayKillEvent screens out those below 2.
    /// </summary>
    public static void PlaySound(int combo)
    {
        var audio = AudioManager.Instance;
        Action play = combo switch
        {
            2 => audio.PlayCombo2,
            3 => audio.PlayCombo3,
            4 => audio.PlayCombo4,
            5 => audio.PlayCombo5,
            _ => audio.PlayCombo6,
        };
        play();
    }

    public void PlayKillEvent(int killNum)
    {
        if (killNum < SmallestCombo)
        {
            return;
        }

        CloseCurrentKillEvent();
        PlaySound(killNum);
        // With five banners, 2 kills pick index 0, and 6 or 9 both pick index 4.
        currentEvent = killEvent[Math.Min(killNum - SmallestCombo, killEvent.Length - 1)];
        currentEvent.Scaled(0).Activate();
        currentEvent.ScaleTo(1, duration, easeType);
        // The old timer would otherwise hide a banner that is shown again, as when 7 kills follow
        // 6.
        displayCoro?.Stop();
        displayCoro = StartRoutine(HideLater(currentEvent));
    }

    public void CloseCurrentKillEvent()
    {
        // Tweens end first, so none goes on changing the scale set next.
        currentEvent?.KillTweens();
        currentEvent?.Scaled(0).Deactivate();
    }

    private IEnumerable<Wait> HideLater(Node banner)
    {
        yield return Wait.Seconds(displayTime);
        banner.ScaleTo(0, duration).Then(banner.Deactivate);
    }
}
