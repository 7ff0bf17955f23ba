using Reefrise.Battle;

namespace Reefrise.Tests.Engine;

public sealed class KeptLayerTests
{
    // A picture kept in a layer is blended in eight bits once more, which shows most at the soft edges of letters, and
    // a hard edge drawn elsewhere on the canvas may round to the next pixel.
    private const int Rounding = 16;
    private const int EdgePixels = 12;

    [Fact]
    public void The_board_from_its_layers_looks_as_drawn_anew_through_a_merge_and_a_hover()
    {
        using var game = TestGame.AtHome(board: [3, 3, 2, 1, 0, 5, 4]);
        DrawFrames(game, 40);
        AssertAsDrawnAnew(game, fewerDraws: true);

        game.Merge(1, onto: 0);
        DrawFrames(game, 2);
        AssertAsDrawnAnew(game);
        DrawFrames(game, 40);
        AssertAsDrawnAnew(game, fewerDraws: true);

        game.MovePointer(game.Clickable("SHOP").Aim());
        DrawFrames(game, 2);
        AssertAsDrawnAnew(game);
    }

    [Fact]
    public void The_battle_display_from_its_layers_shows_a_new_time_at_once()
    {
        using var game = TestGame.InBattle();
        new BattleBot(game, steers: false).PlayUntil(() => game.Match.HasStarted && !game.Match.isPaused);
        DrawFrames(game, 40);
        AssertAsDrawnAnew(game, fewerDraws: true);

        game.Find<BattleDisplay>().Clock.Text = "0:42";
        DrawFrames(game, 1);
        AssertAsDrawnAnew(game);
    }

    private static void DrawFrames(TestGame game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.RunFrames();
            game.Screenshot().Dispose();
        }
    }

    /// <summary>Draws the present frame once more with no layer kept, and compares every pixel.</summary>
    private static void AssertAsDrawnAnew(TestGame game, bool fewerDraws = false)
    {
        using var shots = game.ScreenshotsWithAndWithout(keeps => game.Loop.KeepsLayers = keeps);
        var (pixels, unlike) = (shots.Usual.Pixels, shots.Without.Pixels);
        var apart = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (k, f) = (pixels[i], unlike[i]);
            var difference = Math.Max(Math.Max(Math.Abs(k.Red - f.Red), Math.Abs(k.Green - f.Green)), Math.Max(Math.Abs(k.Blue - f.Blue), Math.Abs(k.Alpha - f.Alpha)));
            apart += difference > Rounding ? 1 : 0;
        }

        Assert.InRange(apart, 0, EdgePixels);
        if (fewerDraws)
        {
            Assert.InRange(shots.UsualDraws, 0, shots.WithoutDraws * 9 / 10);
        }
    }
}
