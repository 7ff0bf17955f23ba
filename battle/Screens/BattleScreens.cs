namespace Reefrise.Battle;

/// <summary>All that opens over the arena, from the matchmaking to the result.</summary>
public static class BattleScreens
{
    public static Node Build(UpgradeTable upgrades) => new("Screens")
    {
        FindPlayerLayout.Build(),
        BreakTimeLayout.Build(),
        ItemLayout.Build(),
        LevelUpdateLayout.Build(upgrades),
        ReviveLayout.Build(),
        VerdictLayout.Victory(),
        VerdictLayout.Defeat(),
        ResultLayout.Build(),
    };
}
