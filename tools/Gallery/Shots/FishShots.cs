/*
 * Lays fish skins and visual effects out on contact sheets and photographs them as time passes.
 * Each shot fills one Canvas through Sheet, runs the host and hands the frame to the studio. Where
 * a shot takes several pictures, they show the same nodes, so later ones depend on what was done
 * and how long was run before.
 */
using Reefrise.Theme;

namespace Reefrise.Tools;

internal static class FishShots
{
    private const int Columns = 5;

    private static readonly Vector2 Cell = new(368, 340);

    [Shot("fish")]
    public static void EverySkin(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        // Once the guide's skin is dropped, int.Parse needs each remaining sprite name to be a
        // number and throws otherwise; numeric order puts 10 after 9, not after 1. ToList is
        // needed because a lazy query would build new fish on each pass, and Take would change
        // ones that are not on the sheet.
        var school = App.Art.SpritesIn("fish").Select(sprite => Path.GetFileName(sprite.Name))
            .Where(skin => skin != Core.Guide.Skin).OrderBy(int.Parse)
            .Select(skin => new FishPicture(skin).Scaled(0.46f)).ToList();
        host.Add(Sheet(Palette.Abyss, school));

        Take("idle", seconds: 0.5f, _ => { });
        Take("attack", seconds: 0.16f, fish => fish.Bite());
        host.RunFor(seconds: 1);
        Take("hit", seconds: 0.1f, fish => fish.IsHurt = true);
        Take("hurt", seconds: 0.1f, fish => fish.IsHurt = false);
        Take("happy", seconds: 0.5f, fish => fish.IsHappy = true);
        Take("fading", seconds: 1, fish => (fish.IsHappy, fish.Alpha) = (false, 0.6f));

        // Changes stay on the fish between pictures: IsHurt lasts from "hit" until "hurt" clears
        // it, and "fading" has to switch off the IsHappy left by "happy".
        void Take(string variant, float seconds, Action<FishPicture> change)
        {
            school.ForEach(change);
            host.RunFor(seconds);
            studio.Take(host, variant);
        }
    }

    [Shot("effects-once")]
    public static void EffectsThatPlayOnce(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        host.Add(Sheet(Palette.Shallows,
        [
            Effects.MergeBurst(), Effects.Confetti(), Effects.CardChosen(), Effects.FoodSplat(),
            Together(Effects.Splat(), Effects.DeathPuff()),
            Together(Fish(), Effects.HitStar()), Together(Fish(), Effects.Bite()), Effects.Bite(Effects.BiteFinishOff),
            Together(Fish(), Effects.LevelUp()), Together(Fish(), Effects.Upgrade()),
        ]));

        // The waits add up, so the pictures show the effects at 0.1, 0.3 and 0.55 seconds.
        foreach (var (variant, seconds) in new[] { ("early", 0.1f), ("middle", 0.2f), ("late", 0.25f) })
        {
            host.RunFor(seconds);
            studio.Take(host, variant);
        }
    }

    [Shot("effects-lasting")]
    public static void EffectsThatLast(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        host.Add(Sheet(Palette.Shallows,
        [
            Together(Fish(), Effects.Shield()), Together(Effects.BoostTrail(), Fish()), Together(Effects.FreeBoost(), Fish()),
            Together(Effects.Destroyer(), Fish()), Together(Fish(), Effects.Healing()), Together(Effects.Evolution(), Fish()),
            Together(Effects.ChestGlow(), new Image("icons/chest").Sized(180)),
            Together(new Image("icons/diamond").Sized(160), Effects.Sparkles()),
            Effects.GoldShower(Cell), Effects.AmbientBubbles(Cell, count: 10), Effects.ConfettiRain(Cell),
            Effects.ExperienceShine(),
        ]));

        host.RunFor(seconds: 3.3f);
        studio.Take(host);
    }

    /// <summary>
    /// Builds a new picture per call, since a node has a single parent and cannot stand in several
    /// exhibits.
    /// </summary>
    private static FishPicture Fish() => new FishPicture("6").Spanning(200);

    private static Node Together(params Node[] nodes) => new Node().Holding(nodes);

    private static Canvas Sheet(Color water, IReadOnlyList<Node> exhibits)
    {
        // Half the index of the last column and row, which centres the grid; rows count downwards,
        // hence the minus. With 12 exhibits it is (2, -1), so the first lands at (-2, 1) * Cell =
        // (-736, 340). The inner division must stay an integer one, and a short last row starts at
        // the left.
        var middle = new Vector2(Columns - 1, -((exhibits.Count - 1) / Columns)) / 2;
        return new Canvas
        {
            new Block(water).Stretched(),
            exhibits.Select((exhibit, i) => exhibit.At((new Vector2(i % Columns, -(i / Columns)) - middle) * Cell)),
        };
    }
}
