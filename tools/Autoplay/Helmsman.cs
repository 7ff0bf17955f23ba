/*
 * Turns the state of the arena into a direction and a wish to boost, worked out anew on each call
 * to Decide. Things in view either push the player away, if they are dangerous fish, or compete as
 * goals by their worth per second of travel. Clams whose shell is not white push as well. The unit
 * heading to the best goal and the weighted sum of the pushes are added and normalised, with a
 * pull away from the edge while fleeing.
 */
using Reefrise.Battle;

namespace Reefrise.Tools;

/// <summary>
/// Decides where a sensible player would swim: to the best meal in view, and away from bosses, trembling clams and fish
/// that would win a fight. It knows only what the screen shows.
/// </summary>
internal sealed class Helmsman(SpawnManager arena)
{
    private const float EdgeMargin = 2.5f;
    private const float ClamMargin = 3.5f;
    private const float HurtShare = 0.6f;

    /// <summary>
    /// A buffer for the overlap query, kept as a field so that each decision need not make a new
    /// list.
    /// </summary>
    private readonly List<Collider> nearby = [];

    private Player Player => arena.player;

    public (Vector2 Direction, bool Boosts) Decide()
    {
        var here = Player.Node.Position;
        var view = Camera.Main?.View ?? default;
        // Only a strictly greater worth replaces the best, so a thing worth 0 never becomes the
        // goal and the first of two equals is kept.
        var (goal, bestWorth, fear) = (Vector2.Zero, 0f, Vector2.Zero);
        // Half the diagonal reaches the corners: a view of 16 by 12 gives a radius of 10. The
        // filter below then cuts the circle down to the view plus a margin of 1.
        App.Physics.OverlapCircle(view.Centre, view.Size.Length() / 2, nearby, PhysicsLayers.AIFish | PhysicsLayers.Food);
        foreach (var node in nearby.Select(collider => collider.Node).Where(node => view.Grown(1).Contains(node.Position)))
        {
            var way = node.Position - here;
            if (node.Get<AttackAbleFish>() is { } fish && IsDangerous(fish))
            {
                // Bigger fish are feared from farther off: lengths of 2 and 1 give a range of 4.3.
                fear += Repulsion(way, range: (0.6f * (fish.Length + Player.Length)) + 2.5f);
            }
            else if (WorthOf(node) / SecondsTo(way) is var worth && worth > bestWorth)
            {
                (goal, bestWorth) = (way, worth);
            }
        }

        foreach (var clam in arena.pearlItems.Where(clam => clam.Node.IsLive && clam.seaShell.Color != Color.White))
        {
            fear += Repulsion(clam.Node.Position - here, ClamMargin + (Player.Length / 2));
        }

        var heading = bestWorth > 0 ? goal.Normalized() : TowardsNearestPointer(here);
        var isFleeing = fear.Length() > 0.3f;
        // The heading has length 1, so a fear above 0.3, times 4, outweighs it even when the two
        // are opposed.
        var direction = (heading + (4 * fear) + (isFleeing ? OffTheEdge(here) : default)).Normalized();
        var isOnCourse = Vector2.Dot(direction, Player.Movement.Heading) > 0.7f;
        var canSpareStamina = Player.Movement.CurrentBoost > Player.Movement.BoostTime / 2;
        // Boosting off course would speed up the wrong way; 0.7 is about the cosine of 45 degrees.
        // Flight ignores the stamina reserve. Without a goal its length is 0, so only flight can
        // boost.
        return (direction, isOnCourse && (isFleeing || (canSpareStamina && goal.Length() > Player.Length + 2)));
    }

    /// <summary>
    /// Fades in a straight line with distance: for a range of 5 the push is 0.8 at 2.5, 0.3 at 5
    /// and nothing from 6.5 on.
    /// </summary>
    private static Vector2 Repulsion(Vector2 way, float range) => -way.Normalized() * MathF.Max(0, 1.3f - (way.Length() / range));

    /// <summary>
    /// Zero inside the margin; beyond it, the vector back to the inner rectangle, so it grows
    /// towards the edge.
    /// </summary>
    private static Vector2 OffTheEdge(Vector2 here)
    {
        var inner = new Vector2(PlayerMovement.HalfWidth - EdgeMargin, PlayerMovement.HalfHeight - EdgeMargin);
        return Vector2.Clamp(here, -inner, inner) - here;
    }

    /// <summary>
    /// With no harmless fish left, -here leads to the middle of the arena.
    /// </summary>
    private Vector2 TowardsNearestPointer(Vector2 here) => arena.lstFish
        .Where(fish => fish != Player && !IsDangerous(fish))
        .Select(fish => fish.Node.Position - here)
        .DefaultIfEmpty(-here)
        .MinBy(way => way.Length())
        .Normalized();

    /// <summary>
    /// Rounded up after a float division: health 10 against damage 4 takes 3 bites. IsDangerous
    /// grants the rival one bite plus one for every full three of these, so 7 bites let it strike 3
    /// times.
    /// </summary>
    private int BitesToKill(AttackAbleFish fish) =>
        Player.hasDestroyer ? 1 : (int)MathF.Ceiling((float)fish.HealthSystem.Health / Player.Damage);

    /// <summary>Whether the bites that it would get in before it dies could be the end of the player.</summary>
    private bool IsDangerous(AttackAbleFish fish) =>
        !Player.HealthSystem.HasSheild
        && (fish is BossFish || ((BitesToKill(fish) / 3) + 1) * fish.Damage >= Player.HealthSystem.Health);

    /// <summary>
    /// A fish's experience is doubled and shared over the bites it takes: 30 in 3 bites is worth
    /// 20. Meat counts only while health is below HurtShare.
    /// </summary>
    private float WorthOf(Node node) =>
        node.Get<AttackAbleFish>() is { } fish ? 2f * fish.ExpSystem.GetExpKilled() / BitesToKill(fish)
        : node.Get<Food>() is { } food ? food.ExpValue
        : Player.HealthSystem.GetHealthPercent() < HurtShare ? node.Require<Meat>().HealthValue
        : 0;

    /// <summary>The swim and the turn before it.</summary>
    private float SecondsTo(Vector2 way)
    {
        // The fixed 0.3 seconds keeps the time above zero, since Decide divides by it even for a
        // thing at no distance.
        var turn = Geometry.TurnBetween(Geometry.AngleOf(Player.Movement.Heading), Geometry.AngleOf(way));
        return 0.3f + (way.Length() / Player.Movement.Speed) + (MathF.Abs(turn) / Player.Movement.RotateSpeed);
    }
}
