namespace Reefrise.Home;

// Bonus time, in which every fish works faster.
public sealed partial class MergeController
{
    public const int BonusPace = 3;

    /// <summary>What the countdown's label reads outside bonus time.</summary>
    public const string BonusCaption = "BONUS";

    public static readonly Signal OnBonus = new();
    public static readonly Signal OnBonusEnd = new();

    public required Node goldShow { get; init; }

    public required Label bonusCountText { get; init; }

    /// <summary>How many times as often as usual the fish pay.</summary>
    public int Bonus { get; set; } = 1;

    public bool IsBonusTime { get; set; }

    /// <summary>The seconds left.</summary>
    public int BonusTime { get; set; }

    public void OnBonusTime(int time)
    {
        BonusTime += time;
        Bonus = BonusPace;
        OnBonus.Raise();
        if (!IsBonusTime)
        {
            StartRoutine(WaitForNextBonus());
        }
    }

    public IEnumerable<Wait> WaitForNextBonus()
    {
        IsBonusTime = true;
        goldShow.Activate();
        while (BonusTime > 0)
        {
            bonusCountText.Text = CustomLib.SecondsToMinute(BonusTime--);
            yield return Wait.Seconds(1);
        }

        bonusCountText.Text = BonusCaption;
        goldShow.Deactivate();
        (IsBonusTime, BonusTime, Bonus) = (false, 0, 1);
        OnBonusEnd.Raise();
    }
}
