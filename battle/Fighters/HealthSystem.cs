namespace Reefrise.Battle;

/// <summary>The health of one fish.</summary>
public class HealthSystem
{
    public HealthSystem(int maxHealth) => Health = MaxHealth = maxHealth;

    public Signal<int> OnTakeDame { get; } = new();

    public Signal<int> OnHealing { get; } = new();

    public Signal OnMaxHealthChange { get; } = new();

    public Signal OnDead { get; } = new();

    public int Health { get; set; }

    public int MaxHealth
    {
        get;
        set
        {
            field = value;
            OnMaxHealthChange.Raise();
        }
    }

    /// <summary>Every hit is ignored.</summary>
    public bool HasSheild { get; set; }

    public virtual void TakeDame(int value)
    {
        if (HasSheild)
        {
            return;
        }

        Health -= value;
        OnTakeDame.Raise(value);
        if (Health <= 0)
        {
            Kill();
        }
    }

    public virtual void Heal(int value)
    {
        Health += value;
        OnHealing.Raise(value);
        Health = Math.Min(Health, MaxHealth);
    }

    public virtual bool IsDead() => Health == 0;

    /// <summary>Takes the fish out of the match with its health as it is.</summary>
    public void Die() => OnDead.Raise();

    /// <summary>Empties the health, and the fish dies.</summary>
    public void Kill()
    {
        Health = 0;
        Die();
    }

    public float GetHealthPercent() => (float)Health / MaxHealth;
}
