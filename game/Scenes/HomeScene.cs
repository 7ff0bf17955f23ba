/*
 * Describes the home scene and builds its node tree when the definition's delegate is invoked.
 * Build works in three stages: it makes the layouts, connects buttons to the pop-ups they open,
 * and lists the nodes. Layouts that take others as arguments come after them, so the order of the
 * first stage follows those dependencies, while the order of the list decides starting and
 * drawing.
 */
using Morvane;
using Reefrise.Cheat;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;
using Reefrise.Theme;

namespace Reefrise.Game;

/// <summary>The merge board and everything around it.</summary>
internal static class HomeScene
{
    public static SceneDefinition Define(Sound[] sounds, RewardTables rewardTables)
    {
        // The game is playable offline unless the kit's settings say otherwise.
        var needsConnection = GameUtils.LoadSDKSettings() is { isInternetConnectionRequired: true };
        // The delegate captures needsConnection, so the settings are read when Define runs and not
        // at each build.
        return new(SceneNames.Home, () => Build(sounds, rewardTables, needsConnection))
        {
            LeastLoadSeconds = Boot.OverlaySeconds,
            MayRest = true,
        };
    }

    // Nodes start in this order, and those of one layer are drawn in it.
    private static Node Build(Sound[] sounds, RewardTables rewardTables, bool needsConnection)
    {
        // The start-up scene creates the GameManager, so that scene has to be built before this
        // one.
        var fishTable = GameManager.Instance.FishTable;
        var buttons = ButtonListLayout.Build();
        var viewer = ViewerLayout.Build(fishTable, out var viewerCanvas);
        var privacy = BadgeLayout.Build(out var country);
        var home = new HomeController { _privacyPopup = privacy };
        // The board takes the text of the bonus button, so the button list must exist already.
        var board = new BoardLayout(buttons.bonusBtn.btnText);
        var shop = ShopLayout.Build(fishTable, viewer);
        var characters = SelectCharacterLayout.Build(fishTable, viewer);
        var settings = SettingLayout.Build(parts => new SettingPopup(parts));
        // These are made ahead of the tree because it uses each of them twice: the status bar
        // takes their OpenPopup methods, and their nodes are listed further down.
        var (energy, coins, diamonds) = (TopUpLayout.Energy(), TopUpLayout.Coins(), TopUpLayout.Diamonds());
        var rewards = new RewardScreens(rewardTables, buttons);
        var tutorials = HomeTutorialLayout.Build(buttons, board, rewards);
        // The badge layout was built before the tutorials, so its link to the first tutorial can
        // only be added here.
        country.tutorial.Add(tutorials.ActiveFirstTutorial);
        buttons.playBtn.Clicked.Add(home.Play);
        buttons.shopBtn.Clicked.Add(shop.OpenFishShop);
        buttons.characterBtn.Clicked.Add(characters.OpenPopup);
        buttons.settingBtn.Clicked.Add(settings.OpenPopup);
        buttons.bonusBtn.button.Clicked.Add(board.BonusPopup.OpenPopup);

        // When no connection is needed, an empty node takes the place of the connection check, and
        // the rest of the list is the same either way.
        return new Node(SceneNames.Home)
        {
            AudioManager.Build(sounds),
            new ThemeMusic(AudioManager.HomeTheme),
            new Canvas(Layers.Backdrop) { Backdrops.Home() },
            viewerCanvas,
            board,
            buttons.Node,
            StatusBarLayout.Build(energy.OpenPopup, coins.OpenPopup, diamonds.OpenPopup).Node,
            rewards,
            tutorials.Node,
            shop.Node,
            characters.Node,
            settings.Node,
            FlyingChestLayout.Build().Node,
            energy.Node,
            coins.Node,
            diamonds.Node,
            OfflineEarnLayout.Build(fishTable).Node,
            privacy.Node,
            needsConnection ? ConnectCheckLayout.Build().Node : new Node(),
            ExitGameLayout.Build().Node,
            CheatMenuLayout.AtHome(),
            new Node(nameof(HomeController)) { home },
        };
    }
}
