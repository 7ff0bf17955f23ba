namespace Reefrise.Core;

/// <summary>Reads the saves, gives the advertisements a bounded time to get ready, and opens the home scene.</summary>
public sealed class SplashController : Component
{
    private const float StepSeconds = 0.5f;
    private const float LongestWaitForAds = 4;
    private const int AppOpenPolls = 7;

    // How far the bar may run after each step.
    private const float SavesRead = 0.6f;
    private const float AdsStarted = 0.8f;
    private const float HomeReady = 1;

    // The steps keep their own time: the title's pictures arrive alongside, under the veil, and hold nothing up.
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
            App.Scenes.Add(SaveNoticeLayout.CannotStart(error)).Open();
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
        for (var adsWaitCounter = 0f; !QZ_AdManager.Instance.IsInit && adsWaitCounter < LongestWaitForAds;)
        {
            adsWaitCounter += App.Clock.Delta;
            yield return Wait.EndOfFrame;
        }

        bar.SetMaxProgress(AdsStarted);
        for (var poll = 0; poll < AppOpenPolls && !GameManager.Instance.IsOAAReady(); poll++)
        {
            yield return Wait.Seconds(StepSeconds);
        }

        GameManager.Instance.ShowOAA(isFirstShow: true);
        yield return Wait.Seconds(StepSeconds);

        while (home.Progress < SceneLoad.ReadyProgress)
        {
            yield return Wait.NextFrame;
        }

        bar.SetMaxProgress(HomeReady);
        yield return Wait.Until(() => bar.isCanvasLoadDone);
        Node.Require<TitleCover>().CoverNextScene();
        home.AllowActivation = true;
    }
}
