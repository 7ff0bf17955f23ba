namespace Reefrise.Battle;

/// <summary>What every battle fish has: a name, a skin, a bite, experience and health.</summary>
public abstract class FishVer2 : Component
{
    public string Name { get; set; } = "";

    public string SkinID { get; set; } = "";

    /// <summary>The health that one bite takes.</summary>
    public int Damage { get; set; } = 60;

    public ExpSystem ExpSystem { get; set; } = new(0);

    public HealthSystem HealthSystem { get; set; } = new(300);
}
