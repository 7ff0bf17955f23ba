using Morvane;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Tools;

/// <summary>States for the home scene to start from.</summary>
public static class HomePlay
{
    extension(TestOptions options)
    {
        /// <summary>The player last left so long before the game's first moment.</summary>
        public TestOptions AwayFor(TimeSpan absence) => options.WithPreferences(preferences =>
            preferences.SetString(OfflineEarnController._lastOffline, DateStamps.ToText(options.Now.DateTime - absence)));

        public TestOptions RequiringConnection() => options.WithFile(
            PlayerPrefsConfig.VELK_SETTINGS, SaveWriter.Write(new VelkGameConfig { isInternetConnectionRequired = true }));
    }

    /// <summary>Gives a record these fish, in this order. Level 0 is the special fish.</summary>
    public static void Own(this UserData player, int[] levels, int inUse)
    {
        var table = GameTables.Load(ContentFolder.Shipped).Fish;
        (player.UnlockLevels, player.UnlockSkins) = (levels, [.. levels.Select(level => table.BattleFish(level).skinID)]);
        (player.fishLevel, player.SkinInUse) = (inUse, table.BattleFish(inUse).skinID);
    }
}
