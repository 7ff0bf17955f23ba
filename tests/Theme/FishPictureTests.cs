/*
 * Draws fish and effects on a small screen and judges them mostly by their pixels: that skins are
 * complete, that fading is even and that fish move independently. The last test instead measures
 * memory and the state of the shared random source around a draw.
 */
using Reefrise.Theme;
using SkiaSharp;

namespace Reefrise.Tests.Theme;

public sealed class FishPictureTests
{
    /// <summary>
    /// The comparison of halves below counts on this width of 480 pixels.
    /// </summary>
    private static readonly TestOptions Small = new() { ScreenSize = (480, 270) };

    [Fact]
    public void Every_skin_has_all_its_parts_and_faces_and_can_be_drawn()
    {
        using var host = new TestHost(Small);
        var fish = Show(host, new FishPicture());
        // Skins "1" to "14" and "16"; there is no "15" in the list.
        foreach (var skin in Enumerable.Range(1, 14).Append(16).Select(number => $"{number}"))
        {
            fish.Skin = skin;

            Assert.Superset(
                new HashSet<string?> { "tail", "dorsal", "mouth", "jaw", "body", "eye", "eye-shut", "eye-happy", "eye-hurt", "fin" },
                FishPicture.SpritesOf(skin).Select(sprite => sprite.Group).ToHashSet());
            Assert.NotEqual(SKColors.Black, host.ColorAt(Vector2.Zero));
        }
    }

    [Fact]
    public void Parts_do_not_show_through_a_fading_fish()
    {
        using var host = new TestHost(Small);
        Show(host, new FishPicture("11") { Wash = Color.White, Alpha = 0.5f });

        using var picture = host.Screenshot();

        // White at half alpha over black gives about 128. If the parts were blended one by one,
        // two that overlap would reach about 191.
        Assert.InRange(picture.Pixels.Max(pixel => pixel.Red), 120, 135);
    }

    [Fact]
    public void Fish_made_together_do_not_swim_in_step()
    {
        using var host = new TestHost(Small);
        Show(host, new Node { new FishPicture().At(-480, 0), new FishPicture().At(480, 0) });
        host.RunFor(1);

        using var picture = host.Screenshot();
        // Splits the picture at column 240 and notes for each pixel whether it is black. A lookup
        // keeps the order, so Zip pairs each pixel with the one 240 columns to its right.
        var halves = picture.Pixels.Index().ToLookup(pixel => pixel.Index % 480 < 240, pixel => pixel.Item == SKColors.Black);

        Assert.NotInRange(halves[true].Zip(halves[false]).Count(pair => pair.First != pair.Second), 0, 100);
    }

    [Fact]
    public void Drawing_fish_and_effects_makes_no_garbage_and_leaves_the_games_chance_alone()
    {
        using var host = new TestHost(Small);
        Show(host, new Node { Effects.BoostTrail(), new FishPicture("16"), Effects.Shield(), Effects.Confetti() });
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        host.RunFor(0.5f);
        // The first draw may fill caches; only the second one is measured.
        host.Loop.Draw(surface.Canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Loop.Draw(surface.Canvas);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A new source with the same seed gives the same value only if nothing has drawn from the
        // game's source so far.
        Assert.Equal(new RandomSource(Small.Seed).Value, App.Random.Value);
    }

    private static T Show<T>(TestHost host, T node) where T : Node
    {
        host.Add(new Canvas { node });
        return node;
    }
}
