namespace Reefrise.Battle;

/// <summary>The sensor at a fish's mouth: it bites the fish and eats the food that enter it.</summary>
public sealed class AttackRange : Component, ITriggerHandler
{
    public AttackAbleFish attackFish => field ??= Node.FindAbove<AttackAbleFish>()
        ?? throw new InvalidOperationException("A bite sensor must be part of a fish.");

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<AttackAbleFish>() is { } fish)
        {
            attackFish.OnFishAttack(fish);
        }

        if (other.Tag is Tags.Meat or Tags.Food)
        {
            other.Node.Get<IFood>()?.OnBeEaten(attackFish);
        }
    }
}
