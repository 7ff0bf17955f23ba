namespace Reefrise.Rewards;

/// <summary>Decides when the wheel may turn: free every few hours, and a few times a day for an advertisement.</summary>
public sealed class DailySpinPopup : Component
{
    private const string LastFreeSpinKey = "LastFreeSpin";
    private const string LastDaySpinKey = "LastDaySpin";
    private const int MinutesPerHour = 60;
    private const int SecondsPerMinute = 60;
    private const float FullTurn = 360;

    /// <summary>The anchored y at which the wheel waits above the screen.</summary>
    internal const float WheelAwayY = 900;

    /// <summary>How many times as long as the panel the wheel takes to come and go.</summary>
    internal const float WheelSlowness = 3;

    private Routine? waitNextFreeSpinCoro;

    public required Popup canvas { get; init; }

    /// <summary>The wheel in its frame.</summary>
    public required Node spinRect { get; init; }

    public float duration { get; init; } = 0.25f;

    public required DailySpin spin { get; init; }

    public required Button freeBtn { get; init; }

    public required Button adsBtn { get; init; }

    public required Node alramIcon { get; init; }

    public required Node adsAlramIcon { get; init; }

    /// <summary>The badge on the home button.</summary>
    public required Node spinIconAlram { get; init; }

    public required Label dailySpinText { get; init; }

    public required Label numSpinPerDayText { get; init; }

    public int maxNumSpinPerDay { get; init; } = 3;

    /// <summary>In hours.</summary>
    public float nextFreeSpinTime { get; init; } = 3;

    private static UserData Player => GameManager.Instance.userData;

    private static OfflineEarnController Stamps => OfflineEarnController.Instance;

    private float PeriodMinutes => nextFreeSpinTime * MinutesPerHour;

    public void CheckDailyFree() => CountDown(PeriodMinutes - CaculateTime());

    /// <summary>Refills the advertisement spins on a new day.</summary>
    public void Check()
    {
        if (App.Now.DayOfYear != Stamps.GetDate(LastDaySpinKey).DayOfYear)
        {
            Player.numSpinToday = maxNumSpinPerDay;
            GameManager.Instance.QuickSave();
            Stamps.SetDate(LastDaySpinKey, App.Now);
        }

        ShowWhatIsLeft();
    }

    /// <summary>The minutes since the last free spin; a full period if that was last year or before yesterday.</summary>
    public int CaculateTime() =>
        Math.Max(0, DateStamps.MinutesSince(Stamps.GetDate(LastFreeSpinKey), longAgo: (int)PeriodMinutes));

    /// <param name="waitTime">In seconds.</param>
    public IEnumerable<Wait> NextFreeSpinCounter(int waitTime)
    {
        freeBtn.Interactable = false;
        ShowWhatIsLeft();
        for (var counter = waitTime - 1; counter >= 0; counter--)
        {
            dailySpinText.Text = CustomLib.SecondsToHour(counter);
            yield return Wait.Seconds(1);
        }

        OfferFreeSpin();
    }

    public void OpenPopup()
    {
        Check();
        spin.UpdatePrice();
        canvas.Open(duration);
        RollWheelTo(0);
    }

    public void ClosePopup()
    {
        if (!spin.IsSpinning)
        {
            RollWheelTo(WheelAwayY);
            canvas.Close(WheelSlowness * duration);
        }
    }

    /// <summary>The free spin: despite its name it charges nothing.</summary>
    public void OnSpinByDiamond()
    {
        if (spin.IsSpinning)
        {
            return;
        }

        spin.DoDailySpin();
        Stamps.SetDate(LastFreeSpinKey, App.Now);
        FirebaseManager.Live?.MergeSpinFree();
        CountDown(PeriodMinutes);
    }

    /// <summary>A shown advertisement uses a spin up, even if it is closed early. One that never came does not.</summary>
    public void OnSpinAds()
    {
        if (!spin.IsSpinning && Player.numSpinToday > 0)
        {
            FirebaseManager.Live?.MergeSpinReward();
            GameManager.Instance.ShowRewardAds(SpinForAdvertisement, UseUpSpin, "Spinbyads");
        }
    }

    /// <summary>Makes the free spin available now, for as long as this home visit lasts.</summary>
    public void ResetDailySpin()
    {
        waitNextFreeSpinCoro?.Stop();
        OfferFreeSpin();
    }

    protected override void OnStart() => CheckDailyFree();

    private void CountDown(float minutes) =>
        waitNextFreeSpinCoro = StartRoutine(NextFreeSpinCounter((int)(minutes * SecondsPerMinute)));

    private void OfferFreeSpin()
    {
        dailySpinText.Text = "DAILY FREE";
        freeBtn.Interactable = true;
        ShowWhatIsLeft();
    }

    private void SpinForAdvertisement()
    {
        UseUpSpin();
        spin.DoDailySpin();
        FirebaseManager.Live?.MergeSpinRewardDone();
    }

    private void UseUpSpin()
    {
        Player.numSpinToday--;
        GameManager.Instance.QuickSave();
        ShowWhatIsLeft();
    }

    private void ShowWhatIsLeft()
    {
        adsBtn.Interactable = Player.numSpinToday > 0;
        numSpinPerDayText.Text = $"Today: {Player.numSpinToday} / {maxNumSpinPerDay}";
        alramIcon.SetActive(freeBtn.Interactable);
        adsAlramIcon.SetActive(adsBtn.Interactable);
        spinIconAlram.SetActive(freeBtn.Interactable || adsBtn.Interactable);
    }

    private void RollWheelTo(float y)
    {
        spinRect.Rotation %= FullTurn;
        spinRect.RotateTo(FullTurn, WheelSlowness * duration);
        spinRect.MoveYTo(y, WheelSlowness * duration);
    }
}
