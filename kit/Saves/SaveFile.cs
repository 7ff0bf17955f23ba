namespace Reefrise.Kit;

/// <summary>One whole record in one file of the data folder.</summary>
public static class SaveFile
{
    /// <summary>The stored record, or null if there is no file or nothing sound is left of it.</summary>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public static T? Load<T>(string file) where T : class => Load(file, reader => reader.Read<T>());

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T? Load<T>(string file, Func<SaveReader, T> read) where T : class
    {
        var path = App.Data.PathOf(file);
        if (!App.Data.Has(file))
        {
            Log.Warning($"Saved file not found in {path} Generate Zero Data");
            return null;
        }

        Log.Info($"Saved file found in {path}");
        SaveReader? reader = null;
        var record = App.Data.Load(file, content => read(reader = new SaveReader(content)));

        // A member with a damaged name, or one that cannot be carried over, may hold what the player had: keep the file
        // as it was before the next save writes it without.
        if (record is not null && reader is { HasSkippedMembers: true })
        {
            App.Data.KeepAside(file);
        }

        return record;
    }

    public static void Save(string file, object record) => App.Data.Write(file, SaveWriter.Write(record));
}
