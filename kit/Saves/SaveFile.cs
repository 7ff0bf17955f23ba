namespace Reefrise.Kit;

/// <summary>One whole record in one file of the data folder.</summary>
public static class SaveFile
{
    /// <summary>The stored record, or null if there is no file or nothing sound is left of it.</summary>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public static T? Load<T>(string file) where T : class => Load(file, reader => reader.Read<T>());

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T? Load<T>(string file, Func<SaveReader, T> read) where T : class => Load(file, read, mend: _ => false);

    /// <summary>
    /// Like <see cref="Load{T}(string)"/>, where a record may hold values that the game cannot use. One that does, or one
    /// that lacks members the file held, is not what the player had: the last good copy loads in its place, and only
    /// without one does the record load as it is, mended.
    /// </summary>
    /// <param name="mend">Brings the record's values to sound ones, and tells whether it changed any.</param>
    public static T? Load<T>(string file, Func<T, bool> mend) where T : class => Load(file, reader => reader.Read<T>(), mend);

    private static T? Load<T>(string file, Func<SaveReader, T> read, Func<T, bool> mend) where T : class
    {
        var path = App.Data.PathOf(file);
        if (!App.Data.Has(file))
        {
            Log.Warning($"Saved file not found in {path} Generate Zero Data");
            return null;
        }

        Log.Info($"Saved file found in {path}");
        return App.Data.Load(file, content =>
        {
            var reader = new SaveReader(content);
            var record = read(reader);

            // A member with a damaged name, or one that cannot be carried over, may hold what the player had.
            var isMended = mend(record);
            return (record, !reader.HasSkippedMembers && !reader.IsAltered && !isMended);
        });
    }

    public static void Save(string file, object record) => App.Data.Write(file, SaveWriter.Write(record));
}
