namespace Reefrise.Rewards;

/// <summary>The bar that fills with the daily tasks claimed today, and opens a chest at each third.</summary>
public sealed class ProgressGift : Component
{
    public const int _maxCount = 6;
    public const int Chests = 3;

    private int _doneQuestCount;

    public required Slider fillImage { get; init; }

    public required Label countText { get; init; }

    /// <summary>First to last along the bar.</summary>
    public required QuestProgressBox[] boxes { get; init; }

    public float duration { get; init; } = 0.5f;

    private float Share => (float)_doneQuestCount / _maxCount;

    /// <summary>The claims that open the chest with this number, from 1.</summary>
    public static int ClaimsFor(int chest) => chest * _maxCount / Chests;

    public void Initialize()
    {
        _doneQuestCount = GameManager.Instance.userData.dailyTaskDoneCount;
        fillImage.Value = Share;
        countText.Text = $"{Math.Min(_doneQuestCount, _maxCount)}";
        Array.ForEach(boxes, box => box.LoadStatus());
    }

    public void ResetProgress() => Array.ForEach(boxes, box => box.SetLock());

    public void UpdateProgress()
    {
        if (++_doneQuestCount > _maxCount)
        {
            return;
        }

        fillImage.SlideTo(Share, duration);
        countText.Text = $"{_doneQuestCount}";
        boxes.Where((_, index) => ClaimsFor(index + 1) == _doneQuestCount).FirstOrDefault()?.SetCanClaim();
    }

    protected override void OnStart() => Listen(QuestPopup.OnDailyQuestClaim, UpdateProgress);
}
