namespace Morvane;

/// <summary>Marks a panel of the kit's pop-up with the kind that it is shown for.</summary>
public sealed class VelkPopup : Component
{
    public required PopupController.PopupType type { get; init; }

    public bool isCloseable { get; init; } = true;
}
