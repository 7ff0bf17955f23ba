using Reefrise.Core;

namespace Ostrand;

// The two save files. A damaged one is dealt with by the data folder; one that cannot be opened throws.
public static partial class CustomLib
{
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public static UserData LoadPlayerData()
    {
        var data = SaveFile.Load<UserData>(PlayerPrefsConfig.PLAYER_DATA) ?? new UserData();
        data.CheckNullableObject();
        return data;
    }

    public static void SavePlayerData(UserData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_DATA, data);

    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public static UserQuestData LoadPlayerQuestData()
    {
        Log.Info($"Load Quest {App.Data.PathOf(PlayerPrefsConfig.PLAYER_QUEST_DATA)}");
        var data = SaveFile.Load<UserQuestData>(PlayerPrefsConfig.PLAYER_QUEST_DATA) ?? new UserQuestData();
        data.CheckNullAbleObject();
        return data;
    }

    public static void SavePlayerQuestData(UserQuestData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_QUEST_DATA, data);
}
