/*
 * Builds the grant buttons and an empty grid, and attaches a LevelPanel that fills the grid later,
 * when the menu initializes it. The panel calls NumberedButton for each button it needs. The
 * grants' captions are read from the panel's own values, so they show what a tap adds.
 */
using _Project.Cheat;

namespace Reefrise.Cheat;

/// <summary>The developer menu's two grants over its numbered buttons.</summary>
internal static class LevelPanelLayout
{
    /// <summary>
    /// Two buttons of 332 and the gap of 16 fill the width of 680.
    /// </summary>
    private const float GrantWidth = (CheatSection.Width - 16) / 2;

    public static LevelPanel Build(int levelCount)
    {
        var panel = new Column(CheatSection.Gap)
        {
            new CheatSection("BALANCES")
            {
                new Row(gap: 16)
                {
                    new PillButton("", Hue.Reward) { Icon = Icons.Coin }
                        .Named("Grant coins").Sized(GrantWidth, 96).As(out var coins),
                    new PillButton("", Hue.Purple) { Icon = Icons.Diamond }
                        .Named("Grant diamonds").Sized(GrantWidth, 96).As(out var diamonds),
                },
            },
            new CheatSection("LEVELS")
            {
                new Grid(columns: 5, cell: new Vector2(128, 84), gap: new Vector2(10)).As(out var grid),
            },
        }.Carry(new LevelPanel { levelCount = levelCount, _viewPreb = NumberedButton, _contentHolder = grid });

        (coins.Text, diamonds.Text) = ($"+{panel.coinValue}", $"+{panel.diamondValue}");
        coins.Clicked.Add(panel.HackCoin);
        diamonds.Clicked.Add(panel.HackDiamond);
        return panel;
    }

    /// <summary>
    /// The pill's own caption serves as the level text, blank until LevelButton.OnInitialize writes
    /// the number.
    /// </summary>
    private static LevelButton NumberedButton()
    {
        var button = new PillButton("", Hue.Neutral).Sized(128, 84);
        return button.Carry(new LevelButton { button = button, levelText = button.Caption });
    }
}
