/*
 * Offers an upgrade worth multiple times its table value, and hands the press to the base card
 * only from the advertisement's callback, not from the click itself.
 */
namespace Reefrise.Battle;

/// <summary>The golden card, which is worth more and costs an advertisement.</summary>
public sealed class UpdateCardAds : UpdateCard
{
    public float multiple { get; init; } = 1.5f;

    /// <summary>
    /// The cast drops the fraction: a value of 5 becomes 7.5 and is passed as 7.
    /// </summary>
    public override void InitializeValue(LevelUpdateData data) => Show(data, (int)(multiple * data.value));

    public override void OnClick()
    {
        FirebaseManager.Live?.CombatLevelUpRewardBonus();
        if (LevelUpdatePopup.Instance.canUpgrade)
        {
            GameManager.Instance.ShowRewardAds(OnAdWatched, null, "LevelUpdate");
        }
    }

    private void OnAdWatched()
    {
        base.OnClick();
        FirebaseManager.Live?.CombatLevelUpRewardBonusDone();
    }
}
