/*
 * Edits the player's name and writes an accepted one to the badge and the save. An empty name
 * raises the toast and keeps the pop-up open.
 */
namespace Reefrise.Home;

/// <summary>Asks for the player's name.</summary>
public sealed class InputNamePopup : Component
{
    public const float ToastHiddenY = 91.5f;

    private const float ToastShownY = -91.5f;
    private const float ToastSeconds = 2;

    public required TextField inputField { get; init; }

    public required Popup popupHolder { get; init; }

    /// <summary>The name on the badge.</summary>
    public required Label nameText { get; init; }

    public required Node toastPopup { get; init; }

    public required ChooseCountryPopup chooseCountry { get; init; }

    public float duration { get; init; } = 0.25f;

    public bool isToastOpen { get; private set; }

    public void OpenPopup()
    {
        popupHolder.Open(duration);
        inputField.Text = GameManager.Instance.userData.userName;
        inputField.Focus();
    }

    public void OnNameAccept()
    {
        if (inputField.Text.Length == 0)
        {
            OnNameEmpty();
            inputField.Focus();
            return;
        }

        nameText.Text = GameManager.Instance.userData.userName = inputField.Text;
        GameManager.Instance.QuickSave();
        ClosePopup();
    }

    public void OnNameEmpty()
    {
        if (isToastOpen)
        {
            return;
        }

        isToastOpen = true;
        toastPopup.Activate();
        toastPopup.MoveYTo(ToastShownY, duration);
        // Both moves are ordered at once. The delay counts from the same moment as the rise, so
        // the toast rests for 2 - 0.25 = 1.75 seconds, and isToastOpen clears after 2.25.
        toastPopup.MoveYTo(ToastHiddenY, duration).Delayed(ToastSeconds).Then(() =>
        {
            toastPopup.Deactivate();
            isToastOpen = false;
        });
    }

    /// <summary>
    /// The close button comes here too, so on a first run the flag pop-up follows even when no name
    /// was accepted.
    /// </summary>
    public void ClosePopup() => popupHolder.Close(duration).ThenOnFirstRun(chooseCountry.OpenPopup);
}
