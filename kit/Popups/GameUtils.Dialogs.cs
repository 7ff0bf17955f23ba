namespace Morvane;

// The kit's pop-ups, and the way to the store.
public static partial class GameUtils
{
    /// <summary>Opens a new pop-up of this kind. It stays until one of its buttons ends it, through scene changes too.</summary>
    public static void ShowDialog(PopupController.PopupType type)
    {
        var copy = KitPopupLayout.Build();
        copy.Require<PopupController>().m_Type = type;
        App.Scenes.Persist(copy);
    }

    private static WarningToast? linkRefused;

    /// <summary>Opens this game's page in the store, whatever <paramref name="gameId"/> says.</summary>
    /// <returns>Whether the page is open; if not, the player has been told.</returns>
    public static bool OpenAppStoreGame(string gameId)
    {
        var settings = ServiceSet.Current.Settings;
        if (settings.StoreLink != "")
        {
            return OpenLink($"{settings.StoreLink}?id={Uri.EscapeDataString(settings.ApplicationId)}");
        }

        Log.Warning("The store's page cannot be opened: it has no address.");
        TellLinkRefused();
        return false;
    }

    /// <summary>Opens a page in the browser, or tells the player that it cannot, so that a tap is never met by nothing.</summary>
    /// <returns>Whether the page is open.</returns>
    public static bool OpenLink(string address)
    {
        if (App.Platform.OpenLink(address))
        {
            return true;
        }

        TellLinkRefused();
        return false;
    }

    private static void TellLinkRefused()
    {
        if (!linkRefused.Exists())
        {
            linkRefused = new WarningToast("The page cannot be opened", Icons.Warning);
            App.Scenes.Persist(linkRefused);
        }

        linkRefused.Animator.SetTrigger(WarningToast.Trigger);
    }
}
