/*
 * Opens and closes the consent pop-up, and at its start swaps remote addresses into the text that
 * the layout has already filled.
 */
namespace Reefrise.Home;

/// <summary>The consent that a first run begins with.</summary>
public sealed class PrivacyPopup : Component
{
    public required PrivacyText _privacyText { get; init; }

    public required InputNamePopup namePopup { get; init; }

    public required Popup holder { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OpenPopup() => holder.Open(duration);

    public void OnAcceptPrivacy() => ClosePopup();

    public void ClosePopup() => holder.Close(duration).ThenOnFirstRun(namePopup.OpenPopup);

    public void FetchRemoteLink()
    {
        // Without a live manager whose data is ready, this call changes nothing and the text keeps
        // the addresses it had.
        if (FirebaseManager.Live is { isRemoteDataReady: true } remote)
        {
            _privacyText.SetPrivacyText(remote.GetLinkTermService(), remote.GetLinkPolicy());
        }
    }

    protected override void OnStart() => FetchRemoteLink();
}
