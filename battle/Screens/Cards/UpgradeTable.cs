namespace Reefrise.Battle;

/// <summary>The deck of upgrade cards, checked before the game starts.</summary>
public sealed class UpgradeTable
{
    private const string File = "tables/upgrades.json";

    /// <summary>The start bonus deals so many different cards.</summary>
    private const int LeastCards = 3;

    public required LevelUpdateData[] listData { get; init; }

    /// <exception cref="ContentException">The table is missing or wrong.</exception>
    public static UpgradeTable Load(ContentFolder content)
    {
        var table = content.ReadJson<UpgradeTable>(File);
        var file = new TableCheck(File);
        file.That(table.listData.Length >= LeastCards, nameof(listData), $"hold at least {LeastCards} cards");
        file.Rows(table.listData, nameof(listData), (check, card, _) =>
        {
            check.Positive(card.value, nameof(card.value));
            check.NotBlank(card.description, nameof(card.description));
            check.That(content.Has($"art/{card.iconSprite}.svg"), nameof(card.iconSprite), "name a drawing in art");
        });
        return table;
    }
}
