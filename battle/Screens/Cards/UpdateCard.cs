/*
 * Holds one upgrade card, previews its effect on the player and applies it. Open stores the data
 * through InitializeValue and Show before the card grows into view; Close shrinks and deactivates
 * it. A click passes through OnClick, which checks and clears the screen's canUpgrade, calls
 * OnClaim and raises the signal that closes the screen. When all cards are claimed at once,
 * LevelUpdatePopup calls OnClaim directly.
 */
namespace Reefrise.Battle;

/// <summary>One slot of the upgrade screen: it shows a card, and grants it when it is chosen.</summary>
public class UpdateCard : Component
{
    private const float EffectSeconds = 2;

    public required UpdateCardFace card { get; init; }

    public required Func<Node> upgradeEffect { get; init; }

    public float duration { get; init; } = 0.75f;

    public float rotateDuration { get; init; } = 0.35f;

    public LevelUpdateData? currentData { get; private set; }

    public int currentValue { get; private set; }

    public void Open(LevelUpdateData data, float delay)
    {
        // Stops a Close still under way, which would otherwise shrink the card and deactivate it
        // after the new deal.
        Node.KillTweens();
        Node.Activate();
        InitializeValue(data);
        // Set at once, because the growth may start after a delay and the card must stay unseen
        // until then.
        Node.SetScale(0);
        Node.ScaleTo(1, duration, Ease.OutBack).Delayed(delay);
        card.TurnOnce(rotateDuration).Delayed(delay);
    }

    public void Close()
    {
        Node.KillTweens();
        // Takes a third of the opening time, 0.25 seconds by default, and deactivates the node
        // only when the shrinking is over.
        Node.ScaleTo(0, duration / 3, Ease.InBack).Then(Node.Deactivate);
    }

    /// <summary>
    /// The hook for a slot that grants something other than the printed value: an override can hand
    /// Show a different number, and preview and claim both follow it.
    /// </summary>
    public virtual void InitializeValue(LevelUpdateData data) => Show(data, data.value);

    public virtual void OnClick()
    {
        var screen = LevelUpdatePopup.Instance;
        if (!screen.canUpgrade || currentData is null)
        {
            return;
        }

        // Cleared before the grant, so that a second click, on this card or another, is turned
        // away until the screen has closed.
        screen.canUpgrade = false;
        OnClaim();
        upgradeEffect().ShowAt(screen.canvas, card.getItText.Position, EffectSeconds);
        LevelUpdatePopup.OnChooseUpgrade.Raise();
    }

    public void OnClaim()
    {
        var player = SpawnManager.Instance.player;
        // A slot that was never dealt a card has no type, matches no case and grants nothing.
        switch (currentData?.type)
        {
            case LevelUpdateData.Type.STAMINA:
                player.IncreaseStamina(currentValue);
                break;
            case LevelUpdateData.Type.DAME:
                player.IncreaseDame(currentValue);
                break;
            case LevelUpdateData.Type.SPEED:
                player.IncreaseSpeed(currentValue);
                break;
            case LevelUpdateData.Type.HEAL:
                player.HealthSystem.Heal(HealingFor(player));
                break;
        }
    }

    /// <summary>
    /// Stores the value before anything else, because EffectOn and HealingFor read currentValue and
    /// would otherwise preview the previous card.
    /// </summary>
    protected void Show(LevelUpdateData data, int value)
    {
        (currentData, currentValue) = (data, value);
        card.Suit = data.type;
        card.icon.Sprite = data.iconSprite;
        card.titleText.Text = data.type.ToString();
        card.description.Text = $" + {value} {data.description}";
        var (before, after) = EffectOn(SpawnManager.Instance.player, data.type);
        // A card that would raise nothing, such as healing at full health, says so instead of
        // showing two equal numbers.
        card.effectText.Text = after > before
            ? FormattableString.Invariant($"{before:0.#}  >>  <color=green>{after:0.#}</color>")
            : "Already full";
    }

    /// <summary>
    /// Whole numbers, multiplied before the division: 15 percent of 250 is 3750 / 100 = 37, whereas
    /// 15 / 100 first would give 0.
    /// </summary>
    private int HealingFor(Player player) => currentValue * player.HealthSystem.MaxHealth / 100;

    /// <summary>
    /// Healing is capped at the maximum for the preview: at 240 of 250, a heal of 37 shows 240 and
    /// 250. The last arm stands for HEAL, the only type without one of its own.
    /// </summary>
    private (float Before, float After) EffectOn(Player player, LevelUpdateData.Type type)
    {
        var (health, movement) = (player.HealthSystem, player.Movement);
        return type switch
        {
            LevelUpdateData.Type.STAMINA => (movement.BoostTime, movement.StaminaAfter(currentValue)),
            LevelUpdateData.Type.DAME => (player.Damage, player.DamageAfter(currentValue)),
            LevelUpdateData.Type.SPEED => (movement.Speed, movement.SpeedAfter(currentValue)),
            _ => (health.Health, Math.Min(health.MaxHealth, health.Health + HealingFor(player))),
        };
    }
}
