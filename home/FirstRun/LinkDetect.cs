namespace Reefrise.Home;

/// <summary>Opens the link of the consent text that was clicked.</summary>
public sealed class LinkDetect : Component, IClickHandler
{
    public required Label privacyText { get; init; }

    void IClickHandler.OnClick(Pointer pointer)
    {
        var index = privacyText.Links.IndexOf(privacyText.LinkAt(pointer.Position) ?? "");
        Log.Info($"Index {index}");
        if (index >= 0)
        {
            // Coming back from the browser must not be greeted with an advertisement.
            QZ_AdManager.Instance.OnNormalAdsShow();
            GameUtils.OpenLink(privacyText.Links[index]);
        }
    }
}
