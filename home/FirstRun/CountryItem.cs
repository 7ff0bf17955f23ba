/*
 * Holds one flag of the sheet and passes a click on it to the pop-up that spawned it.
 */
namespace Reefrise.Home;

/// <summary>One flag to choose.</summary>
public sealed class CountryItem : Component
{
    private ChooseCountryPopup? popup;

    public required Image flagImage { get; init; }

    public required Button flagBtn { get; init; }

    /// <summary>Marks the flag that the player has.</summary>
    public required Node tick { get; init; }

    public UserInfor.FlagType flagType { get; private set; }

    /// <summary>
    /// Call it once for each item: every call adds another click handler, and each would report the
    /// choice.
    /// </summary>
    public void OnSpawn(ChooseCountryPopup owner, Sprite sprite, UserInfor.FlagType flag)
    {
        (popup, flagType) = (owner, flag);
        flagImage.Sprite = sprite;
        flagBtn.Name = $"Flag {flag}";
        flagBtn.Clicked.Add(OnClick);
        Node.Activate();
    }

    public void OnClick() => popup?.OnChoose(flagType);
}
