namespace Reefrise.Battle;

/// <summary>The small, distant fish that flocks are made of, and the rules by which they school.</summary>
public static class FlockLayout
{
    private const float TurnSeconds = 0.2f;
    private const float Thinnest = 0.4f;

    public static FlockAgent Agent()
    {
        var width = App.Random.Range(0.55f, 0.75f);
        var agent = new Node { new CircleCollider(width / 3) };
        var fish = new FishPicture { Wash = Palette.Neutral.WithAlpha(0.22f), TimeScale = 1.6f };
        agent.Add(fish.Spanning(width).Posed(Banking(agent)));
        return agent.Carry(new FlockAgent());
    }

    /// <summary>Keep together, in line and apart, and do not leave the <paramref name="waters"/>.</summary>
    public static FlockBehavior Schooling(StayInRadiusBehavior waters)
    {
        var ownKind = new SameFlockFilter();
        return new CompositeBehavior
        {
            Name = nameof(Schooling),
            behaviors =
            [
                new SteeredCohesionBehavior { filter = ownKind },
                new AlignmentBehavior { filter = ownKind },
                new AvoidanceBehavior(),
                waters,
            ],
            weights = [1.5f, 5, 1.5f, 0.9f],
        };
    }

    // Steering twitches from frame to frame. The picture follows it smoothly, and rolls over to keep its back up.
    private static Func<Pose> Banking(Node agent)
    {
        var (shown, lastDrawn) = (0f, double.NegativeInfinity);
        return () =>
        {
            var share = 1 - (float)Math.Exp((lastDrawn - App.Clock.Time) / TurnSeconds);
            shown += Geometry.TurnBetween(shown, Geometry.AngleOf(FlockAgent.HeadingOf(agent))) * share;
            lastDrawn = App.Clock.Time;

            var rightwards = Geometry.Direction(shown).X;
            var girth = MathF.CopySign(MathF.Min(1, Thinnest + (2 * MathF.Abs(rightwards))), rightwards);
            return new Pose(Vector2.Zero, shown - agent.Rotation, new Vector2(1, girth));
        };
    }
}
