namespace Reefrise.Theme;

/// <summary>The living pictures behind the interface. Each fills its parent, whatever its shape.</summary>
public static class Backdrops
{
    public static Node Title() => new Backdrop("backdrops/title",
        SwayingPlant.Kelp(-1130, -560, 820), SwayingPlant.Kelp(-900, -570, 640), SwayingPlant.Grass(-660, -556, 230),
        SwayingPlant.Grass(640, -556, 210), SwayingPlant.Kelp(915, -570, 700), SwayingPlant.Kelp(1170, -560, 780));

    public static Node Home() => new Backdrop("backdrops/home",
        SwayingPlant.Kelp(-1160, -560, 800), SwayingPlant.Kelp(-945, -570, 620), SwayingPlant.Grass(-700, -556, 170),
        SwayingPlant.Grass(380, -556, 190), SwayingPlant.Kelp(950, -570, 720), SwayingPlant.Kelp(1190, -560, 600));

    /// <summary>Quiet water over a far reef, for screens that are busy themselves.</summary>
    public static Node OpenWater() => new Backdrop("backdrops/open-water");

    /// <summary>The same water at dusk, to set off what is lit in front of it.</summary>
    public static Node DeepWater() => OpenWater().Tinted(Palette.Dusk);

    /// <summary>A painting scaled to the height of its parent, with light, plants and bubbles in the painting's units.</summary>
    private sealed class Backdrop : Node
    {
        private readonly Node stage;

        public Backdrop(Sprite painting, params Node[] plants) : base("Backdrop")
        {
            var size = painting.Size;
            stage = new Node("Stage")
            {
                new Panorama(painting) { StandIn = Palette.Shallows }.Stretched(),
                new LightShaft(-420, 580, 900, slant: -20),
                new LightShaft(130, 580, 1000, slant: -8),
                new LightShaft(640, 580, 900, slant: 9),
                new Node("Plants").Holding(plants),
                Effects.AmbientBubbles(size, count: 30),
            }.Sized(size.X, size.Y);
            this.Holding(stage).Stretched();
        }

        protected override void OnResized() => stage.SetScale(Size.Y / stage.Size.Y);
    }
}
