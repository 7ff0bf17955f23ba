using Reefrise.Cheat;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;
using Reefrise.Theme;

namespace Reefrise.Game;

/// <summary>The merge board and everything around it.</summary>
internal static class HomeScene
{
    public static SceneDefinition Define(Sound[] sounds, RewardTables rewardTables) =>
        new(SceneNames.Home, () => Build(sounds, rewardTables)) { LeastLoadSeconds = Boot.OverlaySeconds };

    // Nodes start in this order, and those of one layer are drawn in it.
    private static Node Build(Sound[] sounds, RewardTables rewardTables)
    {
        var fishTable = GameManager.Instance.FishTable;
        var buttons = ButtonListLayout.Build();
        var viewer = ViewerLayout.Build(fishTable, out var viewerCanvas);
        var privacy = BadgeLayout.Build(out var country);
        var home = new HomeController { _privacyPopup = privacy };
        var board = new BoardLayout(buttons.bonusBtn.btnText);
        buttons.playBtn.Clicked.Add(home.Play);
        buttons.bonusBtn.button.Clicked.Add(board.BonusPopup.OpenPopup);

        return new Node(SceneNames.Home)
        {
            AudioManager.Build(sounds),
            new ThemeMusic(AudioManager.HomeTheme),
            new Canvas(Layers.Backdrop) { new Image("backdrops/home", ImageFit.Cover).Stretched() },
            viewerCanvas,
            board,
            buttons.Node,
            StatusBarLayout.Build(() => { }, GameManager.OnOutOfMoney.Raise, GameManager.OnOutOfDiamond.Raise).Node,
            new RewardScreens(rewardTables, buttons),
            privacy.Node,
            CheatMenuLayout.AtHome(),
            new Node(nameof(HomeController)) { home },
        };
    }
}
