namespace _Project.Cheat;

/// <summary>The testers' menu. A quick series of taps arms one of two hidden targets, and it opens once both are armed.</summary>
public sealed class CheatMenu : Component
{
    private bool isCheck1;
    private bool isCheck2;
    private float lastClickCheck1;
    private float lastClickCheck2;
    private float clickCheck1Count;
    private float clickCheck2Count;
    private double sceneStart;

    public required Popup mainPanel { get; init; }

    public required List<CheatPanelElement> listCheatPanel { get; init; }

    /// <summary>How many quick taps must follow the one that begins a series.</summary>
    public required int TapCount { get; init; }

    /// <summary>A tap is quick if it comes less than so many seconds after the one before.</summary>
    public required float TapSpacing { get; init; }

    public void OnClickCheck1()
    {
        if (CompletesSeries(ref lastClickCheck1, ref clickCheck1Count))
        {
            SetCheck1();
        }
    }

    public void OnClickCheck2()
    {
        if (CompletesSeries(ref lastClickCheck2, ref clickCheck2Count))
        {
            SetCheck2();
        }
    }

    public void SetCheck1()
    {
        isCheck1 = true;
        CheckAndOpen();
    }

    public void SetCheck2()
    {
        isCheck2 = true;
        CheckAndOpen();
    }

    public void CheckAndOpen()
    {
        if (isCheck1 && isCheck2)
        {
            isCheck1 = isCheck2 = false;
            OpenCheat();
        }
    }

    public void OpenCheat() => mainPanel.Open();

    public void CloseCheat() => mainPanel.Close();

    protected override void OnCreate() => sceneStart = App.Clock.Time;

    protected override void OnStart() => listCheatPanel.ForEach(panel => panel.OnInitialize());

    private bool CompletesSeries(ref float lastTap, ref float quickTaps)
    {
        var now = (float)(App.Clock.Time - sceneStart);
        quickTaps = now - lastTap < TapSpacing ? quickTaps + 1 : 0;
        lastTap = now;
        return quickTaps >= TapCount;
    }
}
