namespace Reefrise.Battle;

/// <summary>The experience of one fish, and the level that it makes.</summary>
public sealed class ExpSystem(int value)
{
    private const int KillsPerLevel = 5;

    /// <summary>Passes the new level, once for each level gained.</summary>
    public Signal<int> OnLevelUp { get; } = new();

    public Signal<int> OnGainExp { get; } = new();

    /// <summary>Counted from 0; players see one more.</summary>
    public int Level { get; set; }

    /// <summary>All experience since level 0.</summary>
    public int CurrentExp { get; set; } = value;

    /// <summary>The experience at which a level begins.</summary>
    public static int ExpLimit(int level) => level * ((25 * level) + 75) * 3 / 2;

    public void GainExp(int value)
    {
        CurrentExp += value;
        while (CurrentExp >= ExpLimit(SoundLevel() + 1))
        {
            OnLevelUp.Raise(++Level);
        }

        OnGainExp.Raise(value);
    }

    /// <summary>What killing this fish is worth.</summary>
    public int GetExpKilled() => LevelSpan() / KillsPerLevel;

    public float GetCurrentProcess() => (float)ExpIntoLevel() / LevelSpan();

    public string DisplayProcess() => $"{ExpIntoLevel()}/{LevelSpan()}";

    private int SoundLevel() => Level = Math.Max(0, Level);

    private int ExpIntoLevel() => CurrentExp - ExpLimit(SoundLevel());

    private int LevelSpan() => ExpLimit(SoundLevel() + 1) - ExpLimit(Level);
}
