using System.Runtime.InteropServices;

namespace Reefrise.Battle;

/// <summary>A label that the name plates give way to: a pointer, or the banner of a level gained.</summary>
public interface IOverPlates : IDestructible
{
    /// <summary>Where it is drawn, in canvas units from the middle of the screen; null while it does not show.</summary>
    Rect? DrawnArea { get; }
}

/// <summary>
/// Keeps the name plates in view readable: a plate whose fish is in view, if only in part, is pulled inside the window and
/// above the advertisement at its foot, and of two plates that would lie on each other the one that matters less slides up
/// or down out of the way, or fades where there is no room. The player's plate matters most, then the nearer to the middle
/// of the screen; the others keep off the player's fish too. They fade under a pointer or the banner of a level gained that
/// has found no clear place of its own.
/// </summary>
public static class PlateCrowd
{
    /// <summary>The room kept between two plates and between a plate and the window's edge, in canvas units.</summary>
    public const float Gap = 6;

    /// <summary>How far a plate slides at most before it rather fades.</summary>
    public const float Reach = 90;

    /// <summary>How much farther a plate slides to keep to its side rather than jump to the other.</summary>
    private const float Loyalty = 30;

    /// <summary>How quickly a plate fades in, per second; it fades out twice as fast.</summary>
    private const float Fading = 14;

    private static readonly List<NamePlate> Plates = [];
    private static readonly List<IOverPlates> Labels = [];
    private static readonly List<Rect> Over = [];
    private static readonly List<(NamePlate Plate, Rect Area, float Rank, int Joined)> Order = [];
    /// <summary>How far beyond the window's edges its walls reach, in canvas units.</summary>
    private const float WallDepth = 10_000;

    private static readonly List<Rect> Shown = [];
    private static readonly List<NamePlate> ShownPlates = [];
    private static readonly List<Rect> Scratch = [];
    private static readonly List<Rect> Kept = [];
    private static readonly List<Rect> Fish = [];
    private static readonly List<Rect> Taken = [];
    private static long settledFrame = -1;

    /// <summary>
    /// The plates that have found room in this frame, as drawn, in canvas units from the middle of the screen; those
    /// fading under a label among them.
    /// </summary>
    public static ReadOnlySpan<Rect> Areas => Settled(Shown);

    /// <summary>The pointers and the banner that the plates give way to, as they are drawn in this frame.</summary>
    public static ReadOnlySpan<Rect> LabelAreas => Settled(Over);

    /// <summary>The fish in view, as drawn in this frame.</summary>
    public static ReadOnlySpan<Rect> FishAreas => Settled(Fish);

    /// <summary>The plates that have found room in this frame and the fish in view, which a pointer keeps off.</summary>
    public static ReadOnlySpan<Rect> TakenAreas => Settled(Taken);

    /// <summary>Like <see cref="Areas"/>, without the given plate's.</summary>
    public static ReadOnlySpan<Rect> AreasBut(NamePlate? plate)
    {
        Settle();
        Scratch.Clear();
        for (var i = 0; i < Shown.Count; i++)
        {
            if (ShownPlates[i] != plate)
            {
                Scratch.Add(Shown[i]);
            }
        }

        return CollectionsMarshal.AsSpan(Scratch);
    }

    /// <summary>The move that brings an area inside the bounds, or as near as its size allows.</summary>
    public static Vector2 Inside(Rect area, Rect bounds) =>
        Vector2.Max(Vector2.Zero, bounds.Min - area.Min) - Vector2.Max(Vector2.Zero, area.Max - bounds.Max);

    /// <summary>
    /// The least slide up or down that clears the plates already placed, to the side that the plate took before
    /// unless the other is much the shorter; null where neither is within reach.
    /// </summary>
    public static Vector2? Aside(Rect area, float before, ReadOnlySpan<Rect> placed)
    {
        var up = Clearance.Slide(area, Vector2.UnitY, placed, Gap, Reach);
        var down = Clearance.Slide(area, -Vector2.UnitY, placed, Gap, Reach);
        var (kept, other) = before < 0 ? (down, up) : (up, down);
        var sign = before < 0 ? -1 : 1;
        return kept is { } keep && (other is not { } shorter || keep <= shorter + Loyalty || keep == 0)
            ? new Vector2(0, sign * keep)
            : other is { } taken ? new Vector2(0, -sign * taken) : null;
    }

    /// <summary>The move up that lifts an area clear of the advertisement at the foot of the window, if it lies on it.</summary>
    private static Vector2 Above(Rect area, Rect banner) =>
        area.Grown(Gap).Overlaps(banner) ? new Vector2(0, banner.Max.Y + Gap - area.Min.Y) : Vector2.Zero;

    private static ReadOnlySpan<Rect> Settled(List<Rect> areas)
    {
        Settle();
        return CollectionsMarshal.AsSpan(areas);
    }

    internal static void Join(NamePlate plate)
    {
        if (!Plates.Contains(plate))
        {
            Plates.Add(plate);
        }
    }

    internal static void Leave(NamePlate plate) => Plates.Remove(plate);

    internal static void GiveWayTo(IOverPlates label) => Labels.Add(label);

    internal static void Forget(IOverPlates label) => Labels.Remove(label);

    /// <summary>Places every plate once a frame, whichever asks first.</summary>
    internal static void Settle()
    {
        if (settledFrame == App.Clock.Frame)
        {
            return;
        }

        settledFrame = App.Clock.Frame;
        Plates.RemoveAll(plate => !plate.Exists());
        Labels.RemoveAll(label => !label.Exists());
        var screen = Rect.Around(Vector2.Zero, App.Screen.CanvasSize);
        var banner = OpenView.BannerArea;
        Order.Clear();
        Fish.Clear();
        for (var joined = 0; joined < Plates.Count; joined++)
        {
            var plate = Plates[joined];
            if (plate.IsLive)
            {
                var raw = plate.DrawnArea.Moved(-plate.Shift);
                var fish = plate.FishArea;
                plate.IsFishInView = fish.Overlaps(screen);
                plate.Edge = plate.IsFishInView ? Inside(raw, screen.Grown(-Gap)) : Vector2.Zero;
                plate.Edge += Above(raw.Moved(plate.Edge), banner);
                Order.Add((plate, raw.Moved(plate.Edge), plate.Leads ? -1 : plate.FishOnScreen.LengthSquared(), joined));
                if (plate.IsFishInView)
                {
                    Fish.Add(fish);
                }
            }
        }

        // Of two as near, the one that came first keeps its place, so that they do not swap from frame to frame.
        Order.Sort((a, b) => a.Rank == b.Rank ? a.Joined.CompareTo(b.Joined) : a.Rank.CompareTo(b.Rank));
        Shown.Clear();
        ShownPlates.Clear();
        Kept.Clear();
        Kept.Add(new Rect(screen.Min.X - WallDepth, screen.Min.Y - WallDepth, screen.Max.X + WallDepth, screen.Min.Y));
        Kept.Add(new Rect(screen.Min.X - WallDepth, screen.Max.Y, screen.Max.X + WallDepth, screen.Max.Y + WallDepth));
        Kept.Add(banner);
        for (var i = 0; i < Order.Count; i++)
        {
            // A plate steps aside at once, so that it never lies on another, nor leaves the window, and keeps to the side
            // that it took. One whose fish is out of view has no place to keep.
            var (plate, area, _, _) = Order[i];
            var slide = plate.IsFishInView ? Aside(area, plate.Slide.Y, CollectionsMarshal.AsSpan(Kept)) : null;
            plate.Slide = slide ?? (plate.Leads ? Vector2.Zero : plate.Slide);
            plate.HasRoom = slide is not null || plate.Leads;
            Order[i] = (plate, area.Moved(plate.Slide), 0, 0);

            // Those that only fade under a label stay in the labels' way, so that they can come back.
            if (plate.HasRoom)
            {
                Shown.Add(Order[i].Area);
                ShownPlates.Add(plate);
                Kept.Add(Order[i].Area);
            }

            if (plate.Leads && plate.IsFishInView)
            {
                Kept.Add(plate.FishArea);
            }
        }

        Taken.Clear();
        Taken.AddRange(Fish);
        Taken.AddRange(Shown);

        // The labels find their places among the plates as they now stand, and the plates that they still lie on fade.
        Over.Clear();
        foreach (var label in Labels)
        {
            if (label.DrawnArea is { } area)
            {
                Over.Add(area);
            }
        }

        var step = 1 - MathF.Exp(-Fading * App.Clock.Delta);
        foreach (var (plate, area, _, _) in Order)
        {
            var isClear = plate.HasRoom && (plate.Leads || !Clearance.Meets(area, CollectionsMarshal.AsSpan(Over), Gap));
            plate.Room = isClear ? plate.Room + ((1 - plate.Room) * step) : MathF.Max(0, plate.Room - (2 * step));
        }
    }
}
