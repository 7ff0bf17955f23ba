namespace Reefrise.Home;

/// <summary>The interstitial advertisement that may follow a merge or a declined offer. Beginners are spared it.</summary>
internal static class MergeBreak
{
    private const int FirstLevel = 3;

    public static void Offer()
    {
        if (GameManager.Instance.userData.currentMergeLevel >= FirstLevel)
        {
            GameManager.Instance.ShowInterAds("");
        }
    }
}
