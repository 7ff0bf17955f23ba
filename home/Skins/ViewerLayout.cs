namespace Reefrise.Home;

/// <summary>The battle fish over its pedestal, between two arrows.</summary>
public static class ViewerLayout
{
    public const float CentreX = 600;

    private const float FishY = 66;

    /// <summary>The result's node is the viewer, which the shop and the character list borrow.</summary>
    /// <param name="canvas">The viewer's own place, with the arrows: what the scene holds.</param>
    public static ChooseCharacter Build(LevelMergeListData fishTable, out Node canvas)
    {
        var holder = new Node("Viewer")
        {
            new Sunburst(720).Colored(Palette.Surface.WithAlpha(0.8f)).At(0, FishY - 10),
            new Image("home/pedestal").At(0, -210),
            new FishPicture().Sized(450, 338).At(0, FishY).Posed(Motion.Bob(9, period: 3.2f)).As(out var fish),
            Effects.Sparkles(new Vector2(460, 340), count: 4).At(0, FishY),
            new FishPlaque().As(out var plaque),
        }.At(CentreX, 0);
        var viewer = holder.Carry(new ChooseCharacter { _skin = fish, plaque = plaque, listData = fishTable });

        canvas = new Canvas(Layers.Scene)
        {
            new Node { holder },
            IconButton.Previous(viewer.PreviousSkin).At(CentreX - 272, FishY - 10),
            IconButton.Next(viewer.NextSkin).At(CentreX + 280, FishY - 10),
        };
        return viewer;
    }
}
