/*
 * Builds the starting state for a trial. OptionsFor decides by seed whether there is a player at
 * all, and Draw and DrawQuests fill one in from the random source. The fields of a drawn player
 * hang together: the top level decides which levels and skins are unlocked and how many slots the
 * board has.
 */
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Saves from all along the game, so that a trial need not play for hours to get there.</summary>
internal static class SamplePlayers
{
    private const int TopLevel = 12;
    private const int FirstSlots = 3;

    /// <summary>
    /// These lie on both sides of the 5 battles below which Draw leaves the spin and login
    /// tutorials on.
    /// </summary>
    private static readonly int[] BattlesPlayed = [1, 2, 3, 4, 5, 6, 10, 40];
    private static readonly int[] Purchases = [0, 5, 20, 60, 210, 2000];
    /// <summary>
    /// Ends at the highest balance that SaveFaults accepts; 1e60 is already far beyond a long.
    /// </summary>
    private static readonly double[] Coins = [0, 500, 1e7, 1e15, 1e60, Money.MostCoins];
    private static readonly int[] Diamonds = [0, 99, 100, 5000, int.MaxValue];

    /// <summary>Every third seed is a new install; the others come back in the middle of a login cycle.</summary>
    public static TestOptions OptionsFor(int seed, RandomSource random)
    {
        var options = new TestOptions { Seed = seed, ScreenSize = (640, 360) };
        // Seeds 1, 4 and 7 start fresh and draw nothing from random here.
        return seed % 3 == 1
            ? options
            : options.WithPlayer(Draw(random)).WithQuests(DrawQuests(random)).WithLoginStreak(random.Range(0, 7));
    }

    /// <summary>A player who is past the first run.</summary>
    private static UserData Draw(RandomSource random)
    {
        var top = random.Range(2, TopLevel + 1);
        var owned = Enumerable.Range(1, top).ToArray();
        var (chosen, battles) = (random.Pick(owned), random.Pick(BattlesPlayed));
        // Each level above the first adds a slot up to the cap: top level 2 gives 3 + 2 - 1 = 4
        // slots.
        var slots = Math.Min(FirstSlots + top - 1, UserData.MostSlots);
        // One fewer than the slots, since the first holds the top level. About half are drawn from
        // the lowest values, where 0 is an empty slot. The query is lazy: its draws happen when
        // slotsMergeData is filled, so moving that line changes their order.
        var others = Enumerable.Range(1, slots - 1).Select(_ => random.Range(0, random.Chance(0.5f) ? 3 : top + 1));
        return new UserData
        {
            userName = "Marina",
            playCount = battles,
            isFirstTimePlay = false,
            hasMergeTutorial = false,
            hasCombatTutorial = false,
            hasSpinTutorial = battles < 5,
            hasDailyLoginTutorial = battles < 5,
            currentMergeLevel = top,
            slotsMergeData = [top, .. others],
            UnlockLevels = owned,
            UnlockSkins = [.. owned.Select(level => $"{level}")],
            fishLevel = chosen,
            SkinInUse = $"{chosen}",
            dailyTaskDoneCount = random.Range(0, 6),
            energy = random.Range(0, 6),
            playerBuyCount = random.Pick(Purchases),
            _currentCoin = random.Pick(Coins),
            _currentDiamond = random.Pick(Diamonds),
        };
    }

    /// <summary>Every task is done, or a few steps short of it.</summary>
    private static UserQuestData DrawQuests(RandomSource random)
    {
        var catalogue = GameTables.Load(ContentFolder.Shipped).Quests;
        return new UserQuestData
        {
            dailyTasks = [.. catalogue.dailyList.Select(Task)],
            mainTasks = [.. catalogue.mainList.Select(Task)],
        };

        UserQuestData.Task Task(QuestData quest)
        {
            // For a request of 5 this gives 3, 4 or 5. The floor matters for small requests: 1
            // less 2 would be negative.
            var count = Math.Max(0, quest.requestCount - random.Range(0, 3));
            // Derived from the count, so the status cannot disagree with it.
            var status = count == quest.requestCount ? UserQuestData.Task.Status.ISDONE : UserQuestData.Task.Status.INPROGRESS;
            return new UserQuestData.Task { id = quest.id, processCount = count, status = status };
        }
    }
}
