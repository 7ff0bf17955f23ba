/*
 * Reads the two reward tables and checks them, so that the screens can rely on their order, ranges
 * and sizes. Load takes the login table first and then the wheel's, for which the fish list
 * supplies the highest level. Each loader checks single rows and then the table as a whole.
 */
namespace Reefrise.Rewards;

/// <summary>The login days and the wheel's slots, checked before the game starts.</summary>
public sealed record RewardTables(LoginTable Login, WheelTable Wheel)
{
    private const string LoginFile = "tables/login.json";
    private const string WheelFile = "tables/wheel.json";

    /// <exception cref="ContentException">A table is missing or wrong.</exception>
    public static RewardTables Load(ContentFolder content, LevelMergeListData fish) =>
        new(LoadLogin(content), LoadWheel(content, fish.listLevelData.Length));

    private static LoginTable LoadLogin(ContentFolder content)
    {
        // A doubled claim computes 2 * coinBonus as an int. The limit of 1,073,741,823 doubles to
        // 2,147,483,646, which still fits, while one more would overflow.
        const int MostBonus = int.MaxValue / 2;
        var table = content.ReadJson<LoginTable>(LoginFile);
        var file = new TableCheck(LoginFile);
        file.Rows(table.days, nameof(table.days), (check, row, index) =>
        {
            // The type and the flag must agree, because the cards read both: InitializeView the
            // type, FinishClaim the flag.
            var isSkin = row.type == RewardElementData.Type.SKIN;
            check.That(row.day == index + 1, nameof(row.day), $"be {index + 1}");
            check.That(row.coinBonus is > 0 and <= MostBonus, nameof(row.coinBonus), $"be from 1 to {MostBonus}");
            check.That(row.isSkinReward == isSkin, nameof(row.isSkinReward), "be true exactly when the type is SKIN");
            check.That(content.Has(Sprite.Named(row.icon).File), nameof(row.icon), "name a drawing in art");
        });
        // Six ordinary days and a skin day pass. Seven ordinary days fail, even without a skin
        // day.
        var skinDays = table.days.Count(row => row.isSkinReward);
        file.That(
            skinDays <= 1 && table.days.Length - skinDays <= LoginLayout.SmallCards,
            nameof(table.days),
            $"fit the panel: at most {LoginLayout.SmallCards} ordinary days and one skin day");
        return table;
    }

    private static WheelTable LoadWheel(ContentFolder content, int topLevel)
    {
        var table = content.ReadJson<WheelTable>(WheelFile);
        var file = new TableCheck(WheelFile);
        file.That(table.skinLevel >= 1 && table.skinLevel <= topLevel, nameof(table.skinLevel), $"be from 1 to {topLevel}");
        file.Rows(table.slots, nameof(table.slots), (check, row, _) => check.NotNegative(row.rate, nameof(row.rate)));
        file.That(table.slots.Length == WheelLayout.Wedges, nameof(table.slots), $"fill the wheel's {WheelLayout.Wedges} wedges");
        // Single rates may be zero: 0, 0 and 5 would pass this check, but not zeros throughout.
        file.That(table.slots.Any(row => row.rate > 0), nameof(table.slots), "have a rate above zero");
        return table;
    }
}
