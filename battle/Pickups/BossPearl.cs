namespace Reefrise.Battle;

/// <summary>A pearl that needs no clam.</summary>
public sealed class BossPearl : Pearl
{
    protected override void OnStart() => Open();
}
