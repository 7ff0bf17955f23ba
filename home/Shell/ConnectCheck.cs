/*
 * Shows a cover while there is no network and lifts it once the network is back. CheckInternet
 * opens the cover and starts Checking, which looks again each second and ends in Recover.
 * Recovering then turns the text green, waits so that it can be read, and closes the cover. The
 * two routine fields keep either routine from running twice at once.
 */
namespace Reefrise.Home;

/// <summary>Covers the game while the network is out of reach. It looks as the scene starts, and once more later.</summary>
public sealed class ConnectCheck : Singleton<ConnectCheck>
{
    private const int MostDots = 3;
    private const float GreenSeconds = 0.5f;

    private static readonly Color Lost = new(1, 0, 0);
    private static readonly Color Found = new(0, 1, 0);

    private Routine? chekingCoro;
    private Routine? recovery;

    public required Popup checkHolder { get; init; }

    public required Label checkingText { get; init; }

    public float checkInternetTime { get; init; } = 30;

    public float fadeTime { get; init; } = 0.5f;

    public float showTime { get; init; } = 1.25f;

    public void CheckInternet()
    {
        if (CustomLib.InternetAvailable())
        {
            if (checkHolder.IsActive)
            {
                Recover();
            }

            return;
        }

        // A recovery that is under way would lift the cover although the network has gone again.
        recovery?.Stop();
        checkHolder.Open(fadeTime);
        // The later check may find the cover already up with its loop still running; a second loop
        // would write to the same label.
        if (chekingCoro is not { IsRunning: true })
        {
            chekingCoro = StartRoutine(Checking());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckInternet();
        Node.After(checkInternetTime, CheckInternet);
    }

    private IEnumerable<Wait> Checking()
    {
        // A stopped recovery can leave its colour tween running, which would turn the red text
        // green again.
        checkingText.KillTweens();
        checkingText.Color = Lost;
        // The dots run 1, 2, 3 and back to 1, as 3 % 3 + 1 is 1. The loop ends at the first look
        // that finds the network.
        for (var dots = 1; !CustomLib.InternetAvailable(); dots = (dots % MostDots) + 1)
        {
            checkingText.Text = "Checking" + string.Concat(Enumerable.Repeat(" .", dots));
            yield return Wait.Seconds(1);
        }

        Recover();
    }

    private void Recover()
    {
        // Both CheckInternet and the end of Checking can come here for the same return of the
        // network, so the second call must not start another closing.
        if (recovery is not { IsRunning: true })
        {
            recovery = StartRoutine(Recovering());
        }
    }

    private IEnumerable<Wait> Recovering()
    {
        checkingText.ColorTo(Found, GreenSeconds);
        yield return Wait.Seconds(showTime);
        checkHolder.Close(fadeTime);
    }
}
