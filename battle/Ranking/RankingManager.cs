namespace Reefrise.Battle;

/// <summary>Keeps the leaderboard in step with the fish's experience.</summary>
public sealed class RankingManager : Component
{
    public required RowSetup[] rows { get; init; }

    public required PlayerRow playerRow { get; init; }

    public void UpdateRanking()
    {
        var arena = SpawnManager.Instance;
        arena.SortFishList();
        var (fish, player, playerIndex) = (arena.lstFish, arena.player, arena.PlayerIndexInList());
        var marksPlayer = fish.Count > rows.Length || !player.HealthSystem.IsDead();
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Node.SetActive(i < fish.Count);
            if (i < fish.Count)
            {
                rows[i].SetRow(i, fish[i].Name, fish[i].Flag, fish[i].ExpSystem.CurrentExp, marksPlayer && i == playerIndex);
            }
        }

        playerRow.Node.SetActive(playerIndex >= rows.Length);
        playerRow.SetRow(player.Name, player.ExpSystem.CurrentExp, playerIndex);
        Node.Alpha = 1;
    }

    protected override void OnStart()
    {
        Listen(GameController.OnGameStart, UpdateRanking);
        Listen(SpawnManager.OnFishPointChange, UpdateRanking);
    }
}
