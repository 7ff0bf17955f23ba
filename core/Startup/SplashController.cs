namespace Reefrise.Core;

/// <summary>The start-up: reads the saves, gives the advertisements a bounded time to get ready, and opens the home scene.</summary>
public sealed class SplashController : Component
{
    private const float StepSeconds = 0.5f;

    // How far the bar may run after each step.
    private const float SavesRead = 0.6f;
    private const float AdsStarted = 0.8f;
    private const float HomeReady = 1;

    protected override void OnStart() => StartRoutine(InitializeScene());

    private static bool TryLoadRecords()
    {
        try
        {
            GameManager.Instance.LoadUserData();
            GameManager.Instance.LoadUserQuestData();
            return true;
        }
        catch (DataFileException error)
        {
            Log.Error($"{error.Message} {error.InnerException?.Message}");
            App.Scenes.Add(SaveNoticeLayout.CannotStart(error.Path)).Open();
            return false;
        }
    }

    private IEnumerable<Wait> InitializeScene()
    {
        var bar = CanvasSplashController.Instance;
        StartRoutine(bar.StartLoading());
        yield return Wait.Seconds(StepSeconds);

        var home = App.Scenes.Load(SceneNames.Home);
        home.AllowActivation = false;
        if (!TryLoadRecords())
        {
            yield break;
        }

        bar.SetMaxProgress(SavesRead);
        bar.SetMaxProgress(AdsStarted);
        yield return Wait.Seconds(StepSeconds);

        while (home.Progress < SceneLoad.ReadyProgress)
        {
            yield return Wait.NextFrame;
        }

        bar.SetMaxProgress(HomeReady);
        yield return Wait.Until(() => bar.isCanvasLoadDone);
        home.AllowActivation = true;
    }
}
