/*
 * Takes the player from an opened pop-up to a collection that adds a fixed amount of energy, saves
 * it and closes.
 */
namespace Reefrise.Home;

/// <summary>Gives energy for nothing, also beyond the counter's maximum.</summary>
public sealed class AdsEnergyPopup : Component
{
    public required Popup popupHolder { get; init; }

    public int numEngergy { get; init; } = 1;

    public float duration { get; init; } = 0.25f;

    public void OpenPopup() => popupHolder.Open(duration);

    public void OnCollectAdsEnergy()
    {
        // Nothing caps the sum, so 5 / 5 can become 6 / 5. UpdateEnergy rereads this value and
        // therefore has to come later.
        GameManager.Instance.userData.energy += numEngergy;
        GameManager.Instance.QuickSave();
        StatusBar.Instance.UpdateEnergy();
        ClosePopup();
    }

    public void ClosePopup() => popupHolder.Close(duration);
}
