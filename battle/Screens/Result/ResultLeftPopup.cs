/*
 * Fills the empty labels of the statistics panel once, as the component is created, from the arena
 * and the game controller.
 */
namespace Reefrise.Battle;

/// <summary>The battle's statistics.</summary>
public sealed class ResultLeftPopup : Component
{
    public required Label rankText { get; init; }

    public required Label coinText { get; init; }

    public required Label diamondText { get; init; }

    public required Label killCountText { get; init; }

    public required Label foodCountText { get; init; }

    protected override void OnCreate()
    {
        var arena = SpawnManager.Instance;
        // The place counts from 0, and after a victory it is the one stored before the beaten fish
        // were removed.
        rankText.Text = CustomLib.RankIntToText(arena.PlayerPlace);
        killCountText.Text = $"{arena.player.KillCount}";
        foodCountText.Text = $"{arena.player.FoodCount}";
        diamondText.Text = $"{GameController.Instance.Diamond}";
        coinText.Text = CustomLib.ToMoney(PlayerResult.CoinsEarned);
    }
}
