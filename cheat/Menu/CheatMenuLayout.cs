/*
 * Assembles the developer menu from its panels and wires the two corner buttons to a CheatMenu.
 * AtHome and InBattle share one Build: the battle version adds the skill section and has fewer
 * level buttons, 10 instead of 25. The corners sit on a canvas of their own, outside the popup, so
 * they can be tapped while it is closed.
 */
using _Project.Cheat;

namespace Reefrise.Cheat;

/// <summary>The developer menu, and the two unseen corners that open it.</summary>
public static class CheatMenuLayout
{
    public const string LeftCorner = "Hidden left corner";
    public const string RightCorner = "Hidden right corner";

    private const int TapsOnEachCorner = 5;

    public static Node AtHome() => Build(battleSection: null);

    public static Node InBattle() => Build(CheatSkillLayout.Build());

    private static Node Build(Node? battleSection)
    {
        var config = ConfigPanelLayout.Build();
        var levels = LevelPanelLayout.Build(levelCount: battleSection is null ? 25 : 10);
        var grants = new Column(CheatSection.Gap) { levels.Node };
        if (battleSection is not null)
        {
            grants.Add(battleSection);
        }

        var frame = new PopupFrame("DEVELOPER", 1500, 900, Hue.Purple)
        {
            config.Node.Docked(Anchor.TopLeft, PopupFrame.SideMargin, -PopupFrame.TopMargin + 14),
            grants.Docked(Anchor.TopRight, -PopupFrame.SideMargin, -PopupFrame.TopMargin + 14),
        }.At(0, -16);
        // The tap that begins a series counts as 0, so five taps count 0, 1, 2, 3, 4 and the fifth
        // reaches TapCount. Each must come less than half a second after the last.
        var menu = new CheatMenu
        {
            mainPanel = new Popup(Layers.Developer, PopupMotion.Pop, frame),
            listCheatPanel = [config, levels],
            TapCount = TapsOnEachCorner - 1,
            TapSpacing = 0.5f,
        };
        frame.AddCloseButton(menu.CloseCheat);

        return new Node(nameof(CheatMenu))
        {
            menu,
            new Canvas(Layers.Scene + 1)
            {
                new Button(menu.OnClickCheck1).Named(LeftCorner).Sized(80).Docked(Anchor.BottomLeft),
                new Button(menu.OnClickCheck2).Named(RightCorner).Sized(80).Docked(Anchor.BottomRight),
            },
            menu.mainPanel,
        };
    }
}
