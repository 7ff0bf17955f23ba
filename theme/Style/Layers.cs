namespace Reefrise.Theme;

/// <summary>The draw orders of the game's canvases, from the back to the front.</summary>
public static class Layers
{
    public const int Backdrop = -100;

    /// <summary>The board, the home buttons and the battle's controls.</summary>
    public const int Scene = 0;

    /// <summary>The flying chest: over the board, but under every screen and tutorial.</summary>
    public const int Drifting = 50;

    /// <summary>Screens that leave the status bar in reach, such as the shop and the wheel.</summary>
    public const int Panel = 100;

    public const int StatusBar = 150;

    /// <summary>Ordinary pop-ups: missions, settings, offers, upgrade cards, results.</summary>
    public const int Popup = 200;

    /// <summary>What a panel or a pop-up opens in its turn: top-ups and prizes.</summary>
    public const int Prize = 300;

    public const int Tutorial = 400;

    /// <summary>A fish that is being carried, which a tutorial's layer must not hide.</summary>
    public const int Lifted = 420;

    public const int TutorialHand = 450;

    /// <summary>What may open during a tutorial or over the cards: a new fish, offline earnings, an unlock notice.</summary>
    public const int Announcement = 500;

    /// <summary>Questions that interrupt anything: leaving, rating, a lost connection.</summary>
    public const int Dialog = 600;

    /// <summary>Coins and diamonds on their way to the status bar.</summary>
    public const int Flying = 700;

    public const int Toast = 800;

    public const int Banner = 850;

    public const int Developer = 900;

    public const int Loading = 1000;
}
