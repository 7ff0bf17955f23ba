namespace Reefrise.Engine;

// Posing and drawing.
public partial class Rig
{
    private const float Opaque = 0.97f;
    private const float LongestHeadStart = 60;
    private const float LoosenSeconds = 0.25f;

    // The rasters of the skin's pictures in this frame, on the main thread.
    private static Raster[] found = new Raster[16];

    private readonly RigPose pose;
    private readonly RigPose formerPose;
    private readonly Spine? spine;
    private float? headStart;
    private double lastDrawnWhole = double.NegativeInfinity;

    /// <inheritdoc cref="Painter.Wash"/>
    public Color Wash { get; set; }

    /// <summary>The rig's own running time, which starts somewhere else for each rig.</summary>
    protected double OwnTime => playhead.Time + (headStart ??= new Scatter(Scatter.SeedOf(this)).Next() * LongestHeadStart);

    /// <summary>Chooses another of a bone's pictures for this frame; null for the usual one.</summary>
    protected virtual string? LookOf(string bone) => null;

    protected virtual Color DrawnWash => Wash;

    protected override void Draw(Painter painter)
    {
        if (!painter.Sees(Bounds.Grown(Size.Y / 2)))
        {
            return;
        }

        // The drawing is fitted into the node's rectangle. Its resolution ignores the pose, which would change it every frame.
        var fit = Size / skin.Whole.Size;
        var toPixels = Geometry.Compose(Bounds.Centre, 0, new Vector2(MathF.Min(fit.X, fit.Y))) * painter.Transform;
        painter.Transform = toPixels;
        var resolution = painter.PixelsPerUnit;

        TakePose();
        painter.Transform = pose.MatrixOf(definition.Bones.Length) * toPixels;
        painter.Wash = DrawnWash;

        // Parts would show through one another, so a see-through creature is drawn from one picture.
        var hasParts = HasAllParts(resolution);
        var isSeeThrough = Color.A * painter.Tint.A < Opaque;
        if (spine is not null && (isSeeThrough || !hasParts) && App.Art.Find(skin.Whole, resolution) is { } whole)
        {
            lastDrawnWhole = App.Clock.RealTime;
            DrawPicture(painter, whole, Matrix3x2.Identity, Color);
        }
        else if (hasParts)
        {
            DrawParts(painter, resolution);
        }
    }

    private void TakePose()
    {
        if (CatchUp() is { } run)
        {
            var elapsed = playhead.Time - startTime;
            pose.Clear();
            pose.Add(run.Animation, run.ShareAt(run.IsEndless ? OwnTime : elapsed));
            if (overlay is var (added, since) && playhead.Time - since < added.Seconds)
            {
                pose.Add(added, (float)(playhead.Time - since) / added.Seconds);
            }

            if (elapsed < run.Animation.BlendIn)
            {
                pose.MoveTowards(formerPose, 1 - Ease.InOutSine.At((float)elapsed / run.Animation.BlendIn));
            }
        }

        var root = definition.Bones.Length;
        var (wave, curl, swell) = (pose[root, RigChannel.Wave], pose[root, RigChannel.Curl], pose[root, RigChannel.Swell]);
        spine?.Pose(skin.Whole.Size.X / 2, OwnTime, wave, curl, swell);
    }

    private bool HasAllParts(float resolution)
    {
        var hasAll = true;
        foreach (var part in skin.Parts)
        {
            hasAll &= part is null || App.Art.Find(part.Sprite, resolution) is not null;
        }

        return hasAll;
    }

    private void DrawParts(Painter painter, float resolution)
    {
        // After the single picture the bones ease away from rest, so that the change does not show.
        var freedom = Ease.InOutSine.At((float)(App.Clock.RealTime - lastDrawnWhole) / LoosenSeconds);
        if (SheetOf(painter, resolution) is { } sheet)
        {
            DrawFromSheet(painter, sheet, freedom);
            return;
        }

        for (var bone = 0; bone < skin.Parts.Length; bone++)
        {
            if (skin.Parts[bone] is { } part && RasterOf(part, LookOf(definition.Bones[bone]), resolution) is { } raster)
            {
                var posed = pose.MatrixOf(bone, part.Pivot, part.Reach, part.Stretch);
                var matrix = Matrix3x2.Lerp(Matrix3x2.Identity, posed, freedom);
                DrawPicture(painter, raster, matrix, Color.WithAlpha(Color.A * (1 - pose[bone, RigChannel.Fade])));
            }
        }
    }

    /// <summary>The sheet of every picture of the skin, once all of them are there.</summary>
    private RigSheet? SheetOf(Painter painter, float resolution)
    {
        var pictures = skin.Pictures;
        if (found.Length < pictures.Length)
        {
            Array.Resize(ref found, pictures.Length);
        }

        var areWanted = true;
        for (var i = 0; i < pictures.Length; i++)
        {
            if (App.Art.Find(pictures[i], resolution, out var isWanted) is not { } raster)
            {
                return null;
            }

            (found[i], areWanted) = (raster, areWanted && isWanted);
        }

        return App.Art.SheetOf(skin, found.AsSpan(0, pictures.Length), areWanted, painter.Gpu);
    }

    /// <summary>All parts in one call, back to front, as they would be drawn one by one.</summary>
    private void DrawFromSheet(Painter painter, RigSheet sheet, float freedom)
    {
        var box = Rect.Around(Vector2.Zero, skin.Whole.Size);
        for (var bone = 0; bone < skin.Parts.Length; bone++)
        {
            if (skin.Parts[bone] is not { } part)
            {
                continue;
            }

            var picture = LookOf(definition.Bones[bone]) is { } look && part.Looks.TryGetValue(look, out var looking)
                ? skin.IndexOf(looking)
                : skin.IndexOf(part.Sprite);
            var posed = pose.MatrixOf(bone, part.Pivot, part.Reach, part.Stretch);
            var matrix = Matrix3x2.Lerp(Matrix3x2.Identity, posed, freedom);
            var opacity = Color.White.WithAlpha(1 - pose[bone, RigChannel.Fade]);
            BentPicture.Gather(sheet.SourceOf(picture), sheet.CornerOf(picture), box, matrix, spine, opacity);
        }

        BentPicture.DrawGathered(painter, sheet.Texture, Color);
    }

    private static Raster? RasterOf(RigSkin.Part part, string? look, float resolution) =>
        (look is not null && part.Looks.TryGetValue(look, out var sprite) ? App.Art.Find(sprite, resolution) : null)
        ?? App.Art.Find(part.Sprite, resolution);

    private void DrawPicture(Painter painter, Raster raster, Matrix3x2 bone, Color color)
    {
        var box = Rect.Around(Vector2.Zero, skin.Whole.Size);
        if (spine is not null)
        {
            BentPicture.Draw(painter, raster, box, bone, spine, color);
            return;
        }

        var unposed = painter.Transform;
        painter.Transform = bone * unposed;
        painter.Draw(raster, Raster.WholeViewBox, box, color);
        painter.Transform = unposed;
    }
}
