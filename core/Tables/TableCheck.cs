namespace Reefrise.Core;

/// <summary>Checks the values at one place of a table, and names the file and the field of the first that is wrong.</summary>
public readonly record struct TableCheck(string File, string Place = "$")
{
    public TableCheck At(string field) => this with { Place = $"{Place}.{field}" };

    /// <exception cref="ContentException">It does not hold.</exception>
    public void That(bool holds, string field, string demand)
    {
        if (!holds)
        {
            throw new ContentException(File, $"at {Place}.{field}: it must {demand}");
        }
    }

    public void Positive(double value, string field) => That(value > 0 && double.IsFinite(value), field, "be above zero");

    public void NotNegative(double value, string field) => That(value >= 0 && double.IsFinite(value), field, "be zero or more");

    public void NotBlank(string? text, string field) => That(!string.IsNullOrWhiteSpace(text), field, "hold some text");

    /// <summary>Demands at least one row, and checks each with its index.</summary>
    public void Rows<T>(IReadOnlyList<T> rows, string field, Action<TableCheck, T, int> checkRow)
    {
        That(rows.Count > 0, field, "have an entry");
        foreach (var (index, row) in rows.Index())
        {
            That(row is not null, $"{field}[{index}]", "not be null");
            checkRow(At($"{field}[{index}]"), row, index);
        }
    }
}
