namespace Reefrise.Home;

/// <summary>The button that makes an owned fish the battle fish. On the one in use it turns into a tick.</summary>
public sealed class ShopUseBtn : Component
{
    public required Button clickBtn { get; init; }

    /// <summary>The word, on its green face.</summary>
    public required Node useText { get; init; }

    public required Node tickIcon { get; init; }

    public void SetUse() => Show(isOwned: true, isInUse: true);

    public void SetCanUse() => Show(isOwned: true, isInUse: false);

    public void SetLock() => Show(isOwned: false, isInUse: false);

    internal void Show(bool isOwned, bool isInUse)
    {
        clickBtn.SetActive(isOwned);
        clickBtn.Interactable = !isInUse;
        tickIcon.SetActive(isInUse);
        useText.SetActive(!isInUse);
    }
}
