/*
 * Moves the start-up bar frame by frame in StartLoading, while SplashController raises the ceiling
 * through SetMaxProgress as its steps finish. The routine ends, and sets isCanvasLoadDone, only
 * once a ceiling of 1 has let the bar fill. SplashController waits for that flag before it opens
 * the home scene.
 */
namespace Reefrise.Core;

/// <summary>The start-up screen's bar. It runs at a steady speed up to a ceiling that the start-up's steps raise.</summary>
public sealed class CanvasSplashController : Singleton<CanvasSplashController>
{
    private float currentProgress;
    private float maxProgress;
    /// <summary>
    /// No percentage shown is -1, so the first call writes the label even at 0%.
    /// </summary>
    private int shownPercent = -1;

    public required Slider loadingFillImage { get; init; }

    public required Label progressText { get; init; }

    /// <summary>Lengths of the bar a second.</summary>
    public required float loadingFakeSpeed { get; init; }

    public bool isCanvasLoadDone { get; private set; }

    public void SetMaxProgress(float value) => maxProgress = value;

    public void SetProgress(float value)
    {
        loadingFillImage.Value = value;
        var percent = (int)(value * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            progressText.Text = $"{percent}%";
        }
    }

    public IEnumerable<Wait> StartLoading()
    {
        loadingFillImage.Value = currentProgress;
        isCanvasLoadDone = false;
        while (currentProgress < 1)
        {
            // A ceiling set below the bar makes it wait, not jump back.
            if (currentProgress <= maxProgress)
            {
                currentProgress = Math.Clamp(currentProgress + (App.Clock.Delta * loadingFakeSpeed), 0, maxProgress);
                SetProgress(currentProgress);
            }

            yield return Wait.EndOfFrame;
        }

        isCanvasLoadDone = true;
    }
}
