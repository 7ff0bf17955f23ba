/*
 * Turns an item type into its effect on the player's fish. PowerUp does the work for both ways in:
 * Grant, which the offer uses and which also counts toward the daily quest, and the OnReward
 * methods, which leave the quest alone.
 */
namespace Reefrise.Battle;

// What each item does for the player's fish.
public sealed partial class ItemPopup
{
    /// <summary>
    /// Public because ItemLayout prints these durations on the panels; a change alters both the
    /// effect and the text.
    /// </summary>
    public const float shieldDuration = 20;
    public const float boostDuration = 20;
    public const float destroyerDuration = 15;
    public const float healDuration = 15;

    private const float BoostFactor = 1.5f;
    private const string ItemsQuest = "D06";

    public void OnRewardSheild() => PowerUp(CombatItem.Type.SHIELD);

    public void OnRewardBoost() => PowerUp(CombatItem.Type.BOOST);

    public void OnRewardDestroyer() => PowerUp(CombatItem.Type.DESTROYER);

    public void OnRewardHealing() => PowerUp(CombatItem.Type.HEALING);

    public void OnRewardLevelDouble() => PowerUp(CombatItem.Type.LEVELDOUBLE);

    private static void Grant(CombatItem.Type type, bool withSound)
    {
        PowerUp(type, withSound);
        GameManager.Instance.AddProgress(QuestData.QuestType.DAILY, ItemsQuest);
    }

    private static void PowerUp(CombatItem.Type type, bool withSound = true)
    {
        var player = SpawnManager.Instance.player;
        // There is no default, so a new type needs a case here and another in PanelOf. Without
        // one, the fish gets nothing, though the sound still plays.
        switch (type)
        {
            case CombatItem.Type.SHIELD:
                player.ActiveSheild(shieldDuration);
                break;
            case CombatItem.Type.BOOST:
                player.ActiveBoost(boostDuration, BoostFactor);
                break;
            case CombatItem.Type.DESTROYER:
                player.ActiveDestroyer(destroyerDuration);
                break;
            case CombatItem.Type.LEVELDOUBLE:
                player.ActiveDoubleLevel();
                break;
            case CombatItem.Type.HEALING:
                player.ActiveHealing(healDuration);
                break;
        }

        if (withSound)
        {
            AudioManager.Instance.PlayItemActive();
        }
    }
}
