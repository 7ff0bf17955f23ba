namespace Reefrise.Home;

// Bonus time, in which every fish works faster. What is left of it is stored beside the player's record, so that it waits
// for the player's return from a battle or a closed game, and runs on only at home.
public sealed partial class MergeController
{
    public const int BonusPace = 3;

    private const string BonusTimeKey = "BonusTimeLeft";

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
        KeepBonusTime();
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
            KeepBonusTime();
            yield return Wait.Seconds(1);
        }

        bonusCountText.Text = BonusCaption;
        goldShow.Deactivate();
        (IsBonusTime, BonusTime, Bonus) = (false, 0, 1);
        KeepBonusTime();
        OnBonusEnd.Raise();
    }

    /// <summary>Takes up the bonus time that was left when the board last closed.</summary>
    private void RestoreBonusTime()
    {
        if (App.Preferences.GetInt(BonusTimeKey) is var left and > 0)
        {
            OnBonusTime(left);
        }
    }

    private void KeepBonusTime()
    {
        if (BonusTime > 0)
        {
            App.Preferences.SetInt(BonusTimeKey, BonusTime);
        }
        else
        {
            App.Preferences.DeleteKey(BonusTimeKey);
        }
    }
}
