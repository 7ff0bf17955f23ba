/*
 * Pays out a fish's coins in an endless routine that reads wait afresh on each round. The bonus
 * signals only rewrite wait and the animation speed, so a round already begun finishes at its old
 * length.
 */
namespace Reefrise.Home;

// Each fish makes coins on a clock of its own.
public sealed partial class MergeObject
{
    public const float FishScale = 0.22f;

    private const float PayingFishScale = 0.27f;

    private float wait;
    private Routine? makeGoldCoro;

    public required Func<MakeGoldText> coinTextPrefab { get; init; }

    public IEnumerable<Wait> MakeGold()
    {
        while (true)
        {
            yield return Wait.Seconds(wait);
            var label = coinTextPrefab();
            Node.Add(label.Node);
            label.Active(Data.goldPerSecond);
            GameManager.Instance.AddCoin(Data.goldPerSecond);
            AudioManager.Instance.PlayMakeGold();
            fish.Scaled(PayingFishScale).ScaleTo(FishScale, _durationUI, easeType);
        }
    }

    /// <summary>
    /// With a makeGoldTime of 6 and a Bonus of 3, wait becomes 2.
    /// </summary>
    public void OnBonusTime() =>
        (fish.TimeScale, wait) = (MergeController.BonusPace, Data.makeGoldTime / MergeController.Instance.Bonus);

    public void OnBonusEnd() => (fish.TimeScale, wait) = (1, Data.makeGoldTime);

    protected override void OnDestroy() => makeGoldCoro?.Stop();

    private void StartMakingGold()
    {
        // A fish created during bonus time has missed OnBonus, so the state is checked here, and
        // before the routine starts, because MakeGold reads wait at once.
        if (MergeController.Instance.IsBonusTime)
        {
            OnBonusTime();
        }
        else
        {
            OnBonusEnd();
        }

        makeGoldCoro = StartRoutine(MakeGold());
        Listen(MergeController.OnBonus, OnBonusTime);
        Listen(MergeController.OnBonusEnd, OnBonusEnd);
    }
}
