namespace Reefrise.Tools;

/// <summary>A copy of the shipped content with one file changed, which lasts until it is disposed.</summary>
public sealed class EditedContent : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("reefrise-content-");

    /// <param name="edit">Turns the shipped text of <paramref name="file"/> into the one to use.</param>
    public EditedContent(string file, Func<string, string> edit)
    {
        var shipped = ContentFolder.Shipped;
        Folder = new ContentFolder(copy.FullName);
        try
        {
            foreach (var name in shipped.List("", "*"))
            {
                new FileInfo(Folder.PathOf(name)).Directory?.Create();
                File.Copy(shipped.PathOf(name), Folder.PathOf(name));
            }

            File.WriteAllText(Folder.PathOf(file), edit(File.ReadAllText(shipped.PathOf(file))));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ContentFolder Folder { get; }

    public void Dispose() => copy.Delete(recursive: true);
}
