/*
 * Reads the fish, quest and price tables and checks them field by field, so that a wrong value
 * stops the start with the file and place named. Load takes them in that order, after
 * RandomNameUtils has read from the same folder. Each loader hands its rows to a TableCheck, which
 * throws at the first failure, so a later mistake shows only once the earlier ones are gone.
 */
using AINamesGenerator;

namespace Reefrise.Core;

/// <summary>The tables that the whole game reads, checked before it starts.</summary>
public sealed record GameTables(LevelMergeListData Fish, ListQuestData Quests, PriceTable Prices)
{
    private const string FishFile = "tables/fish.json";
    private const string QuestsFile = "tables/quests.json";
    private const string PricesFile = "tables/prices.json";

    /// <exception cref="ContentException">A table is missing or wrong.</exception>
    public static GameTables Load(ContentFolder content)
    {
        RandomNameUtils.Read(content);
        return new GameTables(LoadFish(content), LoadQuests(content), LoadPrices(content));
    }

    private static LevelMergeListData LoadFish(ContentFolder content)
    {
        var table = content.ReadJson<LevelMergeListData>(FishFile);
        var file = new TableCheck(FishFile);
        // Shared by the list and the special fish, so that no two fish have the same skin.
        var skins = new HashSet<string>();
        // The index counts from 0 and levels from 1: the row at index 4 must say level 5, since
        // BattleFish looks for level 5 at fishLevel - 1.
        file.Rows(table.listLevelData, nameof(table.listLevelData), (check, row, index) => CheckFish(check, row, index + 1));
        CheckFish(file.At(nameof(table.specialData)), table.specialData, LevelMergeListData.SpecialLevel);
        return table;

        void CheckFish(TableCheck check, ObjectData row, int level)
        {
            check.That(row.level == level, nameof(row.level), $"be {level}");
            check.NotBlank(row.fishName, nameof(row.fishName));
            check.That(content.Has($"art/fish/{row.skinID}.svg"), nameof(row.skinID), "name a drawing in art/fish");
            check.That(skins.Add(row.skinID), nameof(row.skinID), "differ from the other fish's");
            check.Positive(row.health, nameof(row.health));
            check.Positive(row.damage, nameof(row.damage));
            check.Positive(row.makeGoldTime, nameof(row.makeGoldTime));
            // Zero passes for the coins of a drop and for the selling price, but not for health,
            // damage or the drop interval.
            check.NotNegative(row.goldPerSecond, nameof(row.goldPerSecond));
            check.NotNegative(row.price, nameof(row.price));
        }
    }

    private static ListQuestData LoadQuests(ContentFolder content)
    {
        var table = content.ReadJson<ListQuestData>(QuestsFile);
        var file = new TableCheck(QuestsFile);
        // One set serves both lists, so a daily and a main quest cannot share an id either.
        var ids = new HashSet<string>();
        file.Rows(table.dailyList, nameof(table.dailyList), (check, row, _) => CheckQuest(check, row, QuestData.QuestType.DAILY));
        file.Rows(table.mainList, nameof(table.mainList), (check, row, _) => CheckQuest(check, row, QuestData.QuestType.MAIN));
        return table;

        void CheckQuest(TableCheck check, QuestData row, QuestData.QuestType type)
        {
            check.That(ids.Add(row.id), nameof(row.id), "differ from the other quests'");
            // A row's type must agree with the list it stands in: a MAIN row in dailyList is
            // refused.
            check.That(row.type == type, nameof(row.type), $"be {type}");
            check.NotBlank(row.description, nameof(row.description));
            check.That(content.Has(Sprite.Named(row.icon).File), nameof(row.icon), "name a drawing in art");
            check.Positive(row.requestCount, nameof(row.requestCount));
            check.Positive(row.reward, nameof(row.reward));
        }
    }

    /// <summary>
    /// All three values are factors in PriceOf, so a zero would bring prices down to zero. With
    /// 100, 1.5 and 2.2, a level-2 fish after one purchase costs 100 * 1.5 * 2.2 = 330.
    /// </summary>
    private static PriceTable LoadPrices(ContentFolder content)
    {
        var table = content.ReadJson<PriceTable>(PricesFile);
        var check = new TableCheck(PricesFile);
        check.Positive(table.baseFishCost, nameof(table.baseFishCost));
        check.Positive(table.buyRatelv1, nameof(table.buyRatelv1));
        check.Positive(table.multiple_rate, nameof(table.multiple_rate));
        return table;
    }
}
