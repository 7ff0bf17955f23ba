/*
 * Builds the home tutorials and the HomeTutorial that picks among them. Each private builder makes
 * a layer, puts hands, hints or icons on it, and passes them with the real home, board or pop-up
 * buttons to a tutorial. The welcome and the merge lesson speak through a GuideDialog, while the
 * two unlock ceremonies play on an UnlockStage. The buttons, board and reward screens have to
 * exist first, since the tutorials keep references to them and hook onto their clicks.
 */
namespace Reefrise.Rewards;

/// <summary>The four home tutorials, bound to the buttons and screens that they lead through.</summary>
public static class HomeTutorialLayout
{
    /// <summary>
    /// A share of the button's size, not a distance. The welcome's hand and the battle hand both
    /// use it, as both point at playBtn.
    /// </summary>
    internal static readonly Vector2 PlaySpot = new(0.84f, 0.66f);

    private static readonly Vector2 PillSpot = new(0.86f, 0.5f);

    public static HomeTutorial Build(ButtonListManager buttons, BoardLayout board, RewardScreens rewards)
    {
        var chooser = new HomeTutorial
        {
            firstTutorials = Welcome(buttons),
            mergeTutorials = BuyAndMerge(buttons, board),
            spinTutorial = Spin(buttons, rewards.Spin),
            dailyLoginTurorial = Login(buttons, rewards.Login),
        };
        return new Node("Tutorials")
        {
            chooser.firstTutorials.Node,
            chooser.mergeTutorials.Node,
            chooser.spinTutorial.Node,
            chooser.dailyLoginTurorial.Node,
        }.Carry(chooser);
    }

    private static Tutorial_1 Welcome(ButtonListManager buttons)
    {
        var layer = new GuideDialog { new PointingHand().As(out var hand) };
        return new Node { layer }.Carry(new Tutorial_1(layer) { hand = hand, playBtn = buttons.playBtn });
    }

    private static Tutorial_2 BuyAndMerge(ButtonListManager buttons, BoardLayout board)
    {
        // The hints are placed from the board's anchored positions at this moment, so the board
        // has to be laid out before. The buying hint stands 180 above the buy button; the merging
        // hint takes only its x from the merge group.
        var layer = new GuideDialog
        {
            new GuideHint("Tap here to buy a fish!")
                .At(board.BuyButton.AnchoredPosition + new Vector2(0, 180)).As(out var tapHere),
            new GuideHint("Drag a fish onto its twin to merge them!")
                .At(board.MergeGroup.AnchoredPosition.X, -230).As(out var merge),
            new PointingHand(turn: 55).As(out var hand),
        };
        return new Node { layer }.Carry(new Tutorial_2(layer)
        {
            hand = hand,
            buyBtn = board.BuyButton,
            mergeGroup = board.MergeGroup,
            tapHereText = tapHere,
            mergeText = merge,
            battleBtn = buttons.playBtn,
            handBattle = new PointingHand(taps: true).On(buttons.playBtn, PlaySpot),
        });
    }

    private static SpinTutorial Spin(ButtonListManager buttons, DailySpinPopup popup)
    {
        var stage = new UnlockStage();
        return new Node { stage }.Carry(new SpinTutorial(stage)
        {
            btnList = buttons.btnList,
            spinBtn = buttons.spinBtn,
            missionBtn = buttons.missionBtn,
            spinBtnIcon = buttons.spinBtn.btnIcon,
            missionIcon = stage.AddIcon(Icons.Mission),
            spinAnim = stage.AddIcon(Icons.Wheel),
            dailySpinPoup = popup,
            dailySpinBtn = popup.freeBtn,
            adsSpinBtn = popup.adsBtn,
            hand_2 = new PointingHand(taps: true).On(popup.freeBtn, PillSpot),
        });
    }

    private static DailyLoginTutorial Login(ButtonListManager buttons, DailyRewardManager login)
    {
        var stage = new UnlockStage();
        // This hand is turned the other way, so its spot is mirrored to the left side of the claim
        // button: X = 1 - 0.86 = 0.14.
        return new Node { stage }.Carry(new DailyLoginTutorial(stage)
        {
            btnList = buttons.btnList,
            dailyBtn = buttons.dailyBtn,
            bonusBtn = buttons.bonusBtn,
            btnIcon = buttons.dailyBtn.btnIcon,
            bonusIcon = stage.AddIcon(Icons.Speedup),
            dailyBigIcon = stage.AddIcon(Icons.Calendar),
            rewardBtn = login.claimBtn,
            rewardX2Btn = login.claimx2Btn,
            hand_2 = new PointingHand(turn: -50, taps: true).On(login.claimBtn, PillSpot with { X = 1 - PillSpot.X }),
        });
    }
}
