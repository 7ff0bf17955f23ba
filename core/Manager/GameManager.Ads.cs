using Reefrise.Services;

namespace Reefrise.Core;

// The one door through which screens ask for advertisements. Whether one shows is the ad manager's decision.
public sealed partial class GameManager
{
    /// <summary>The developers' switch: 1 turns interstitials off.</summary>
    public const string NoInterAdsKey = "QZ_NoInterAds";

    // The medium rectangle, in density-independent pixels.
    private const int MrecWidth = 300;
    private const int MrecHeight = 250;

    private Routine? mrecFollowing;

    public enum MrecPosition
    {
        /// <summary>To the left of the anchor, halfway up the screen.</summary>
        LEFTCENTER,

        /// <summary>To the right of the anchor, level with it.</summary>
        RIGHTCENTER,

        /// <summary>Hanging below the anchor.</summary>
        BOTTOMPADDING,
    }

    /// <summary>The medium rectangle's last top left corner, in density-independent pixels from that of the screen.</summary>
    public int newX { get; private set; }

    /// <inheritdoc cref="newX"/>
    public int newY { get; private set; }

    /// <summary>
    /// Whether a house card shows a fish that the player owns and speaks of nothing that is still closed to them. Before the
    /// player's record is read, any card does.
    /// </summary>
    public static bool HasUnlocked(HouseCard card)
    {
        if (Live is not { isLoaded: true } manager)
        {
            return true;
        }

        // The spin tutorial opens the missions along with the wheel.
        var player = manager.userData;
        return player.HasSkin(card.Skin) && card.Needs switch
        {
            HouseFeature.Wheel or HouseFeature.Missions => !player.hasSpinTutorial,
            HouseFeature.Calendar => !player.hasDailyLoginTutorial,
            _ => true,
        };
    }

    public void ShowInterAds(string placement)
    {
        if (App.Preferences.GetInt(NoInterAdsKey) != 1)
        {
            QZ_AdManager.Instance.ShowInterstitial(placement);
        }
    }

    /// <summary>The caller grants its reward in <paramref name="successCallBack"/>. A refusal calls neither action.</summary>
    public void ShowRewardAds(Action successCallBack, Action? failCallback, string placement) =>
        QZ_AdManager.Instance.ShowRewardedAd(successCallBack, failCallback, placement);

    public void ShowBanner()
    {
        QZ_AdManager.Instance.ShowBanner();
        HideMrec();
    }

    public void HideBanner() => QZ_AdManager.Instance.HideBanner();

    /// <summary>Shows the medium rectangle beside a point, given in pixels from the screen's bottom left corner.</summary>
    public void ShowMrec(MrecPosition position, int xPos, int yPos)
    {
        // The whole of a window is safe to draw on, so there is no inset to allow for.
        var (x, y) = (CustomLib.ConvertPixelsToDp(xPos), CustomLib.ConvertPixelsToDp(yPos));
        var height = (int)CustomLib.ConvertPixelsToDp(App.Screen.Height);
        (newX, newY) = position switch
        {
            MrecPosition.LEFTCENTER => ((int)x - MrecWidth, (int)((height - MrecHeight) * 0.5f)),
            MrecPosition.RIGHTCENTER => ((int)x, (int)(height - y - (MrecHeight / 2))),
            MrecPosition.BOTTOMPADDING => ((int)(x - (MrecWidth / 2)), (int)(height - y)),
            _ => (newX, newY),
        };
        Log.Info($"newX: {newX} newY: {newY}");
        QZ_AdManager.Instance.ShowMrec(newX, newY);
        HideBanner();
    }

    /// <summary>Shows the medium rectangle beside a node of the interface, where it stays if the window is resized.</summary>
    public void ShowMrec(MrecPosition position, Node anchor)
    {
        mrecFollowing?.Stop();
        mrecFollowing = StartRoutine(KeepMrecBeside(position, anchor));
    }

    public void HideMrec()
    {
        mrecFollowing?.Stop();
        QZ_AdManager.Instance.HideMrec();
    }

    /// <summary>Whether an app-open advertisement is loaded.</summary>
    public bool IsOAAReady() => QZ_AdManager.Instance.IsOAAReady();

    /// <summary>Asks for an app-open advertisement, in the same way at the first start and on a return.</summary>
    public void ShowOAA(bool isFirstShow) => QZ_AdManager.Instance.ShowOAA();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            ShowOAA(isFirstShow: false);
        }
    }

    private IEnumerable<Wait> KeepMrecBeside(MrecPosition position, Node anchor)
    {
        while (anchor.Exists())
        {
            var (point, screenSize) = (App.Screen.InterfaceToPixels(anchor.Position), App.Screen.Size);
            ShowMrec(position, (int)point.X, (int)point.Y);
            yield return Wait.Until(() => App.Screen.Size != screenSize);
        }
    }
}
