namespace Reefrise.Home;

/// <summary>Links consent, name, country and the welcome. On later runs each pop-up opens and closes alone.</summary>
internal static class FirstRunChain
{
    public static void ThenOnFirstRun(this Tween closing, Action next) => closing.Then(() =>
    {
        if (GameManager.Instance.userData.isFirstTimePlay)
        {
            next();
        }
    });
}
