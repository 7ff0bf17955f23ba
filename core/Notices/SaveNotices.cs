namespace Reefrise.Core;

/// <summary>Tells the player once of each kind of trouble with the saves: at home, so as not to break into a fight.</summary>
public sealed class SaveNotices : Singleton<SaveNotices>
{
    private readonly HashSet<DataTrouble> told = [];
    private int seen;
    private Popup? shown;

    protected override void OnUpdate()
    {
        var troubles = App.Data.Troubles;
        if (seen < troubles.Count && !shown.Exists() && App.Scenes.Current == SceneNames.Home)
        {
            Tell(troubles[seen++].Kind);
        }
    }

    private void Tell(DataTrouble kind)
    {
        if (told.Add(kind))
        {
            var files = App.Data.Troubles.Where(trouble => trouble.Kind == kind).Select(trouble => trouble.File);
            shown = SaveNoticeLayout.About(kind, files, onClose: () => shown?.Close().Then(shown.Destroy));
            Node.Add(shown);
            shown.Open();
        }
    }
}
