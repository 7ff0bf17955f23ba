using Reefrise.Core;

namespace Ostrand;

// The two save files. A damaged one is dealt with by the data folder; one that cannot be opened throws.
public static partial class CustomLib
{
    /// <param name="mend">Brings the record's values to sound ones, and tells whether it changed any.</param>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public static UserData LoadPlayerData(Func<UserData, bool>? mend = null)
    {
        var data = SaveFile.Load<UserData>(PlayerPrefsConfig.PLAYER_DATA, loaded =>
        {
            loaded.CheckNullableObject();
            return mend?.Invoke(loaded) is true;
        });
        if (data is null)
        {
            data = new UserData();
            mend?.Invoke(data);
        }

        return data;
    }

    public static void SavePlayerData(UserData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_DATA, data);

    /// <inheritdoc cref="LoadPlayerData"/>
    public static UserQuestData LoadPlayerQuestData(Func<UserQuestData, bool>? mend = null)
    {
        Log.Info($"Load Quest {App.Data.PathOf(PlayerPrefsConfig.PLAYER_QUEST_DATA)}");
        var data = SaveFile.Load<UserQuestData>(PlayerPrefsConfig.PLAYER_QUEST_DATA, loaded =>
        {
            loaded.CheckNullAbleObject();
            return mend?.Invoke(loaded) is true;
        });
        if (data is null)
        {
            data = new UserQuestData();
            mend?.Invoke(data);
        }

        return data;
    }

    public static void SavePlayerQuestData(UserQuestData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_QUEST_DATA, data);
}
