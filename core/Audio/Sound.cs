namespace Reefrise.Core;

/// <summary>One row of the sound table.</summary>
public sealed class Sound
{
    private const string TableFile = "tables/sounds.json";

    public enum Type
    {
        MUSIC,
        EFFECT,
    }

    public required string name { get; init; }

    public required AudioClip clip { get; init; }

    /// <summary>Of an effect. Music takes its level from its recipe.</summary>
    public float volume { get; init; } = 1;

    // These three describe the row to whoever edits the table; playing pays them no heed.
    public float pitch { get; init; } = 1;

    public bool isLoop { get; init; }

    public Type type { get; init; } = Type.EFFECT;

    /// <summary>Reads the table, which sets its clips synthesising in the order of its rows.</summary>
    /// <exception cref="ContentException">The table is missing or wrong.</exception>
    public static Sound[] ReadTable(ContentFolder content)
    {
        var table = content.ReadJson<Sound[]>(TableFile);
        new TableCheck(TableFile).Rows(table, "", (check, row, _) =>
            check.That(row.volume is >= 0 and <= 1, nameof(volume), "be from 0 to 1"));
        return table;
    }
}
