using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Saves from all along the game, so that a trial need not play for hours to get there.</summary>
internal static class SamplePlayers
{
    private const int TopLevel = 12;
    private const int FirstSlots = 3;

    private static readonly int[] BattlesPlayed = [1, 2, 3, 4, 5, 6, 10, 40];
    private static readonly int[] Purchases = [0, 5, 20, 60, 210, 2000];
    private static readonly double[] Coins = [0, 500, 1e7, 1e15, 1e60, Money.MostCoins];
    private static readonly int[] Diamonds = [0, 99, 100, 5000, int.MaxValue];

    /// <summary>A player who is past the first run.</summary>
    public static UserData Draw(RandomSource random)
    {
        var top = random.Range(2, TopLevel + 1);
        var owned = Enumerable.Range(1, top).ToArray();
        var (chosen, battles) = (random.Pick(owned), random.Pick(BattlesPlayed));
        var slots = Math.Min(FirstSlots + top - 1, UserData.MostSlots);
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
            slotsMergeData = [top, .. Enumerable.Range(1, slots - 1).Select(_ => random.Range(0, random.Chance(0.5f) ? 3 : top + 1))],
            UnlockLevels = owned,
            UnlockSkins = [.. owned.Select(level => $"{level}")],
            fishLevel = chosen,
            SkinInUse = $"{chosen}",
            energy = random.Range(0, 6),
            playerBuyCount = random.Pick(Purchases),
            _currentCoin = random.Pick(Coins),
            _currentDiamond = random.Pick(Diamonds),
        };
    }

    /// <summary>Every third seed is a new install; the others come back in the middle of a login cycle.</summary>
    public static TestOptions OptionsFor(int seed, RandomSource random)
    {
        var options = new TestOptions { Seed = seed, ScreenSize = (640, 360) };
        return seed % 3 == 1 ? options : options.WithPlayer(Draw(random)).WithLoginStreak(random.Range(0, 7));
    }
}
