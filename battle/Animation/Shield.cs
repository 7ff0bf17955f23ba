namespace Reefrise.Battle;

/// <summary>A shield whose animator shows it running out.</summary>
public sealed class Shield : Component
{
    public required Animator _shieldAnim { get; init; }

    public void OnOutOfShield() => _shieldAnim.SetTrigger("OutShield");
}
