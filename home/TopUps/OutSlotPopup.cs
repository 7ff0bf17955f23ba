namespace Reefrise.Home;

/// <summary>Slots cannot be topped up: the board's own warning says that they are full, and this opens nothing.</summary>
public sealed class OutSlotPopup : Component
{
    public void OpenPopup() { }
}
