namespace Morvane;

/// <summary>The kit's fixed names and numbers.</summary>
public static class PlayerPrefsConfig
{
    public const string PLAYER_DATA = "/player.morvane";
    public const string PLAYER_QUEST_DATA = "/player_quest.morvane";
    public const string VELK_SETTINGS = "/settings.morvane";

    public const string PLATFORM_ANDROID = "Android";
    public const string PLATFORM_IOS = "iOS";
    public const string PLATFORM_WEB = "Web";

    /// <summary>The fewest stars that lead to the store review.</summary>
    public const int MINIMUM_RATE_SUBMIT = 4;
}
