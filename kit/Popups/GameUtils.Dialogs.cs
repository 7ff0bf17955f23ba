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

    /// <summary>Opens this game's page in the store, whatever <paramref name="gameId"/> says.</summary>
    public static void OpenAppStoreGame(string gameId)
    {
        var settings = ServiceSet.Current.Settings;
        if (settings.StoreLink == "")
        {
            Log.Warning("The store's page cannot be opened: it has no address.");
        }
        else
        {
            App.Platform.OpenLink($"{settings.StoreLink}?id={Uri.EscapeDataString(settings.ApplicationId)}");
        }
    }
}
