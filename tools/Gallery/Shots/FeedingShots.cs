using Reefrise.Battle;
using Reefrise.Theme;

namespace Reefrise.Tools;

internal static class FeedingShots
{
    [Shot("feeding")]
    public static void Swallowing(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        host.Add(new Camera { OrthographicSize = 8 });
        host.Add(new Node().OnLayer(-1).Holding(ArenaScenery.Layers(ArenaTheme.Reef)));
        var water = host.Add(new Node { new FeedingSystem() });
        Release(water, "11", points: 2400, from: new(5, 3.5f));
        Release(water, "4", points: 350, from: new(-9, 4));
        Release(water, "2", points: 60, from: new(-8, -4.5f));
        Release(water, "5", points: 500, from: new(30, -4));
        var prey = Release(water, "1", points: 120, from: new(-2, -2));
        var hunter = Release(water, "6", points: 900, from: new(5, -2));
        hunter.fishMovement?.SetMoveVector(-Vector2.UnitX);

        host.RunFor(0.8f);
        studio.Take(host);

        host.RunUntil(() => prey.IsDead);
        host.RunFor(0.15f);
        studio.Take(host, "swallowed");
    }

    private static AIFish Release(Node water, string skin, int points, Vector2 from)
    {
        var fish = AIFishLayout.Build(skin, points);
        water.Add(fish.Node.At(from));
        return fish;
    }
}
