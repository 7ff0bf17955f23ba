using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>The home screen at its busiest, and the save that goes with each of its payouts.</summary>
internal static class HomeBench
{
    private const int Frames = 600;

    private static int[] FullBoard => [12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1];

    public static BenchWindow OpenFullBoard() => new(FullBoard, player =>
    {
        player._currentDiamond = 100;
        player.Own(FullBoard, inUse: BattleBench.FishLevel);
    });

    public static void StartBonusTime(BenchWindow stage)
    {
        stage.RunFor(1);
        stage.Game.Find<AdsBonusPopup>().OpenPopup();
        stage.RunFor(1);
        stage.Game.Click("100");
        stage.RunFor(4);
        if (stage.Game.Player._currentDiamond != 0 || stage.Game.FindAll<Popup>().Exists(popup => popup.IsLive))
        {
            throw new PlayException("The board is not in plain view in bonus time");
        }
    }

    public static IEnumerable<Figure> MeasureFrames()
    {
        using var stage = OpenFullBoard();
        StartBonusTime(stage);
        stage.AwaitScene(SceneNames.Home);
        var frames = Samples.Of(Frames, stage.Frame, () => stage.Draws);
        return [new("home_frame_ms", frames.Median), new("home_draws_per_frame", frames.MeanDraws)];
    }

    public static IEnumerable<Figure> MeasureSave()
    {
        using var game = TestGame.AtHome(board: FullBoard);

        // Each save differs from the one before, as it does in play.
        var saves = Samples.Of(500, () =>
        {
            GameManager.Instance.userData._currentCoin++;
            GameManager.Instance.QuickSave();
        });
        App.Data.Settle();

        // The same with the writer's part: the file on the disk, flushed and renamed into place.
        var written = Samples.Of(200, () =>
        {
            GameManager.Instance.userData._currentCoin++;
            GameManager.Instance.QuickSave();
            App.Data.Settle();
        });
        return [new("save_ms", saves.Median), new("save_on_disk_ms", written.Median)];
    }
}
