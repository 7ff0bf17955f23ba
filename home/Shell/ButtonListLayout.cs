/*
 * Lays out the home buttons on one canvas and hands them to a ButtonListManager. The four side
 * buttons share a parent node and each carries a LockButton, while the others are plain buttons.
 * No click is bound here; whoever holds the manager has to add the handlers. Which side buttons
 * are locked is settled when the manager starts, from the tutorial flags in the user data.
 */
namespace Reefrise.Home;

/// <summary>The buttons around the board and the viewer.</summary>
public static class ButtonListLayout
{
    /// <summary>
    /// Distance between the centres of neighbouring side buttons. They are 162 high, so 28 stays
    /// free between them.
    /// </summary>
    private const float SidePitch = 190;

    public static ButtonListManager Build()
    {
        var daily = SideButton("DAILY", Icons.Calendar, row: 0);
        var spin = SideButton("SPIN", Icons.Wheel, row: 1);
        var mission = SideButton("MISSION", Icons.Mission, row: 2);
        var bonus = SideButton("BONUS", Icons.Speedup, row: 3);
        var canvas = new Canvas(Layers.Scene)
        {
            // Not a column, which would reorder a button that a tutorial has lifted and put back.
            new Node("Side buttons") { daily.Node, spin.Node, mission.Node, bonus.Node }.At(-825, 266).As(out var list),
            new PillButton("SHOP", Hue.Neutral) { Icon = Icons.Shop }.Sized(256, 122).At(-576, -464).As(out var shop),
            PlayButton().At(ViewerLayout.CentreX, -430).As(out var play),
            IconButton.Square(Icons.Album, Hue.Neutral).Named("Characters").At(872, 304).As(out var characters),
            IconButton.Square(Icons.Gear, Hue.Neutral).Named("Settings")
                .At(Anchor.Top, 872, StatusBar.ShownY).As(out var settings),
        }.Named("Home buttons");
        canvas.KeepsLayer = true;

        return canvas.Carry(new ButtonListManager
        {
            btnList = list,
            dailyBtn = daily,
            spinBtn = spin,
            missionBtn = mission,
            bonusBtn = bonus,
            playBtn = play,
            shopBtn = shop,
            characterBtn = characters,
            settingBtn = settings,
        });
    }

    /// <summary>
    /// Apart from ShopLayout's buttons this one needs its own caption size, which is set after
    /// construction through Caption.
    /// </summary>
    private static PillButton PlayButton()
    {
        var play = new PillButton("PLAY", Hue.Go).Sized(472, 172).Posed(Motion.Pulse(0.015f, period: 1.6f));
        play.Caption.FontSize = 70;
        return play;
    }

    /// <summary>
    /// Places the button by its row number, counted downwards from the parent's origin: row 0 lies
    /// at 0 and row 3 at -570. The padlock starts inactive, so the button looks open until SetAble
    /// is called on its LockButton.
    /// </summary>
    private static LockButton SideButton(string text, Sprite sprite, int row)
    {
        var button = new SoftButton
        {
            new Image("home/button-tile").At(0, 8),
            new Image(sprite).Sized(102).At(0, 20).As(out var icon),
            new Image("ui/tag-navy") { new Caption(text, 24).Stretched(14, 6, 14, 10).As(out var label) }
                .Sized(172, 56).At(0, -53),
            new Image(Icons.Lock).Sized(68).At(0, 16).Inactive().As(out var padlock),
        }.Named(text).Sized(168, 162).At(0, -row * SidePitch);

        return button.Carry(new LockButton { button = button, lockIcon = padlock, btnIcon = icon, btnText = label });
    }
}
