/*
 * Refills the leaderboard when the match starts and whenever a fish's points change. UpdateRanking
 * sorts the arena's list, writes the leading fish into the fixed rows, and uses the extra row for
 * a player ranked below them. Indexes count from 0 throughout; RowSetup adds the 1.
 */
namespace Reefrise.Battle;

/// <summary>Keeps the leaderboard in step with the fish's experience.</summary>
public sealed class RankingManager : Component
{
    private int _playerIndex;

    public required RowSetup[] rows { get; init; }

    public required PlayerRow playerRow { get; init; }

    public void UpdateRanking()
    {
        var arena = SpawnManager.Instance;
        // The sort comes first, because the player's index and the rows both depend on the new
        // order.
        arena.SortFishList();
        _playerIndex = arena.PlayerIndexInList();
        var (fish, player) = (arena.lstFish, arena.player);
        // With no more fish than rows, a dead player is not highlighted.
        var marksPlayer = fish.Count > rows.Length || !player.HealthSystem.IsDead();
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Node.SetActive(i < fish.Count);
            if (i < fish.Count)
            {
                rows[i].SetRow(i, fish[i].Name, fish[i].Flag, fish[i].ExpSystem.CurrentExp, marksPlayer && i == _playerIndex);
            }
        }

        // With four rows, index 4, which is rank 5, is the first to need the extra row.
        playerRow.Node.SetActive(_playerIndex >= rows.Length);
        playerRow.SetRow(player.Name, player.ExpSystem.CurrentExp, _playerIndex);
        Node.Alpha = 1;
    }

    protected override void OnStart()
    {
        Listen(GameController.OnGameStart, UpdateRanking);
        Listen(SpawnManager.OnFishPointChange, UpdateRanking);
    }
}
