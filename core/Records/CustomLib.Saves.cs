using Reefrise.Core;

namespace Ostrand;

// The two save files. A damaged one is dealt with by the data folder; one that cannot be opened throws.
public static partial class CustomLib
{
    /// <param name="mend">Brings the record's values to sound ones, and tells whether it changed any.</param>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public static UserData LoadPlayerData(Func<UserData, bool>? mend = null) =>
        Load(PlayerPrefsConfig.PLAYER_DATA, data => data.CheckNullableObject(), mend);

    public static void SavePlayerData(UserData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_DATA, data);

    /// <inheritdoc cref="LoadPlayerData"/>
    public static UserQuestData LoadPlayerQuestData(Func<UserQuestData, bool>? mend = null)
    {
        Log.Info($"Load Quest {App.Data.PathOf(PlayerPrefsConfig.PLAYER_QUEST_DATA)}");
        return Load(PlayerPrefsConfig.PLAYER_QUEST_DATA, data => data.CheckNullAbleObject(), mend);
    }

    public static void SavePlayerQuestData(UserQuestData data) => SaveFile.Save(PlayerPrefsConfig.PLAYER_QUEST_DATA, data);

    // A new record is mended too, since the tables may ask more of it than its defaults hold.
    private static T Load<T>(string file, Action<T> fillNulls, Func<T, bool>? mend) where T : class, new()
    {
        var data = SaveFile.Load<T>(file, loaded =>
        {
            fillNulls(loaded);
            return mend?.Invoke(loaded) is true;
        });
        if (data is null)
        {
            data = new T();
            mend?.Invoke(data);
        }

        return data;
    }
}
