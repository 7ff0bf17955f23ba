/*
 * Photographs backdrops, arenas, icons and flags without a game. Still pictures go through Show,
 * which makes a host for each, while Arenas keeps one host per theme and moves its camera between
 * views. Sheet lays sprites out in a grid for the icons and flags.
 */
using Reefrise.Core;
using Reefrise.Theme;

namespace Reefrise.Tools;

internal static class SceneryShots
{
    [Shot("scenery-backdrop")]
    public static void InterfaceBackdrops(Studio studio)
    {
        Show(studio, "title", Backdrops.Title);
        Show(studio, "home", Backdrops.Home);
        Show(studio, "open-water", Backdrops.OpenWater);
    }

    [Shot("scenery-arena")]
    public static void Arenas(Studio studio)
    {
        foreach (var theme in Enum.GetValues<ArenaTheme>())
        {
            using var host = new TestHost(studio.Options);
            var layers = ArenaScenery.Layers(theme);
            host.Add(new Node { new Camera().As(out var camera) }.Holding(layers));

            Take("whole", Vector2.Zero, height: 45);
            Take("close", new Vector2(18, -9), height: 18);
            Take("corner", new Vector2(-37, -19), height: 36);

            // The orthographic size is half the visible height, so 45 becomes 22.5. Names combine
            // theme and view in lower case, as in "scenery-arena-reef-whole.png".
            void Take(string view, Vector2 centre, float height)
            {
                (camera.Position, camera.OrthographicSize) = (centre, height / 2);
                // Shifts each layer by its share of the camera's x: at -37, a factor of 0.5 gives
                // -18.5, 0 stays put and 1 follows fully.
                Array.ForEach(layers, layer => layer.At(centre.X * layer.ParallaxFactor, 0));
                host.RunFor(seconds: 1);
                studio.Take(host, $"{theme}-{view}".ToLowerInvariant());
            }
        }
    }

    [Shot("scenery-icons")]
    public static void EveryIcon(Studio studio) => Show(studio, null, () => Sheet(App.Art.SpritesIn("icons"), columns: 13, 130));

    [Shot("scenery-flags")]
    public static void EveryFlag(Studio studio) =>
        Show(studio, null, () => Sheet(Flags.All<UserInfor.FlagType>(), columns: 10, 164));

    /// <summary>
    /// The images alone take 13 * 130 = 1690 units a row for icons and 10 * 164 = 1640 for flags,
    /// so a larger side calls for fewer columns.
    /// </summary>
    private static Node Sheet(IEnumerable<Sprite> sprites, int columns, float side) => new Block(Palette.Shallows)
    {
        new Grid(columns, new Vector2(side), new Vector2(12)).Holding([.. sprites.Select(icon => new Image(icon).Sized(side))]),
    }.Stretched();

    /// <summary>
    /// Takes a function, not a node, so that the scene is built only once its host exists.
    /// </summary>
    private static void Show(Studio studio, string? variant, Func<Node> build)
    {
        using var host = new TestHost(studio.Options);
        host.Add(new Canvas(Layers.Scene) { build() });
        host.RunFor(seconds: 1);
        studio.Take(host, variant);
    }
}
