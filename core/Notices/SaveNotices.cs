namespace Reefrise.Core;

/// <summary>
/// Tells the player of each kind of trouble with the saves: at home, so as not to break into a fight. A damaged file is told
/// of once; a save that fails is told of again if it fails anew after it had worked, naming the files that failed since, and
/// its notice goes, or is never shown, once all those files have landed.
/// </summary>
public sealed class SaveNotices : Singleton<SaveNotices>
{
    // For each kind, the number of troubles that its last notice covered.
    private readonly Dictionary<DataTrouble, int> toldUpTo = [];
    private int seen;
    private Popup? shown;

    // The files of a notice that a save failed: once they have all landed, what it says is no longer so.
    private string[] unsaved = [];

    protected override void OnUpdate()
    {
        if (shown.Exists() && shown.IsOpen && unsaved is not [] && !unsaved.Any(App.Data.IsFailing))
        {
            shown.Close().Then(shown.Destroy);
        }

        var troubles = App.Data.Troubles;
        if (seen < troubles.Count && !shown.Exists() && App.Scenes.Current == SceneNames.Home)
        {
            Tell(troubles, seen++);
        }
    }

    private static bool CanRecur(DataTrouble kind) => kind is DataTrouble.WriteFailed or DataTrouble.DiskFull;

    private void Tell(IReadOnlyList<(DataTrouble Kind, string File)> troubles, int index)
    {
        var kind = troubles[index].Kind;
        if (index >= toldUpTo.GetValueOrDefault(kind))
        {
            toldUpTo[kind] = CanRecur(kind) ? troubles.Count : int.MaxValue;
            string[] files = [.. troubles.Skip(index).Where(trouble => trouble.Kind == kind).Select(trouble => trouble.File)];
            unsaved = CanRecur(kind) ? files : [];
            if (unsaved is not [] && !unsaved.Any(App.Data.IsFailing))
            {
                return;
            }

            shown = SaveNoticeLayout.About(kind, files, onClose: () => shown?.Close().Then(shown.Destroy));
            Node.Add(shown);
            shown.Open();
        }
    }
}
