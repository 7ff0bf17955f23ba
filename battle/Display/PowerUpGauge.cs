namespace Reefrise.Battle;

/// <summary>A power-up's sign and the time that it has left.</summary>
public sealed class PowerUpGauge : Node
{
    public PowerUpGauge(CombatItem.Type type, Hue hue)
        : base($"{type} gauge")
    {
        this.Sized(210, 64).Deactivate();
        Add(Slider = new Bar(hue).Sized(160, 32).Docked(Anchor.Right));
        Add(new Image(PickupLayout.IconOf(type)).Sized(64).Docked(Anchor.Left));
    }

    public Slider Slider { get; }
}
