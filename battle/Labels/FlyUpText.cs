using System.Runtime.InteropServices;

namespace Reefrise.Battle;

/// <summary>
/// A number that drifts away from where something happened, fades and is gone. Numbers keep out of one another's way:
/// a later one waits behind those before it and the name plates, and one with no room there fades, as it does under the
/// display.
/// </summary>
public sealed class FlyUpText : Component
{
    /// <summary>The room kept around a number, in canvas units.</summary>
    private const float Gap = 2;

    /// <summary>How far behind its path a number waits at most before it rather fades.</summary>
    private const float Reach = 150;

    /// <summary>How quickly a number glides back and fades, per second.</summary>
    private const float Glide = 16;

    private static readonly List<FlyUpText> Shown = [];
    private static readonly List<Rect> Placed = [];
    private static long settledFrame = -1;

    private float rise;
    private float room = 1;
    private bool isPlaced;
    private bool hasGivenWay;

    public required Label text { get; init; }

    public float duration { get; init; } = 1;

    /// <summary>How far the number is drawn behind its path, in canvas units.</summary>
    public Vector2 Lift { get; private set; }

    /// <summary>The words as they are drawn, in canvas units from the middle of the screen.</summary>
    public Rect DrawnArea => OnScreen.AreaOf(text, Rect.Around(Vector2.Zero, text.TextSize), text.DrawnWorldMatrix);

    public void Active(string text) => Drift(text, rise: 1);

    public void SlideDown(string text) => Drift(text, rise: -2);

    protected override void OnCreate() => Node.DrawPose = () => Legible.InArena() with { Offset = Lift * Legible.Unit };

    protected override void OnLateUpdate()
    {
        Settle();
        var display = DisplayCover.Live is { } cover
            ? Math.Clamp(cover.Gap(DrawnArea) / DisplayCover.FadeReach, 0, 1)
            : 1;
        text.Alpha = MathF.Min(display, room);
    }

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>Places every number once a frame, the oldest first.</summary>
    private static void Settle()
    {
        if (settledFrame == App.Clock.Frame)
        {
            return;
        }

        settledFrame = App.Clock.Frame;
        Shown.RemoveAll(number => !number.Exists());
        Placed.Clear();
        Placed.AddRange(PlateCrowd.Areas);
        Placed.AddRange(PlateCrowd.LabelAreas);
        var step = 1 - MathF.Exp(-Glide * App.Clock.Delta);
        foreach (var number in Shown)
        {
            // A number that has once had to give way stays out of the others' way for the rest of its short life.
            var raw = number.DrawnArea.Moved(-number.Lift);
            var slide = number.hasGivenWay ? null : Room(raw, number.rise, CollectionsMarshal.AsSpan(Placed));
            number.hasGivenWay = slide is null;

            // A number glides to its new place where it can do so without lying on another, and else steps there.
            var wanted = slide ?? number.Lift;
            var glided = Vector2.Lerp(number.Lift, wanted, step);
            number.Lift = number.isPlaced && !Clearance.Meets(raw.Moved(glided), CollectionsMarshal.AsSpan(Placed), Gap)
                ? glided
                : wanted;
            number.room = slide is not null ? number.room + ((1 - number.room) * step)
                : number.isPlaced ? MathF.Max(0, number.room - (2 * step))
                : 0;
            number.isPlaced = true;
            if (slide is not null)
            {
                Placed.Add(raw.Moved(number.Lift));
            }
        }
    }

    /// <summary>
    /// Where a number that drifts up (or down) finds room among the words, plates and pointers already placed: the
    /// least way back along its path, else the least way aside; null where there is none within reach.
    /// </summary>
    public static Vector2? Room(Rect area, float rise, ReadOnlySpan<Rect> placed)
    {
        var behind = new Vector2(0, -MathF.Sign(rise));
        if (Clearance.Slide(area, behind, placed, Gap, Reach) is { } back)
        {
            return behind * back;
        }

        return Clearance.Nearest(area, Vector2.UnitX, placed, Gap, Reach);
    }

    private void Drift(string words, float rise)
    {
        (text.Text, this.rise) = (words, rise);
        Node.Alpha = 1;
        Node.Activate();
        Shown.Add(this);
        Node.MoveYTo(Node.AnchoredPosition.Y + rise, duration).Then(() => Node.FadeTo(0, duration / 4).Then(Node.Destroy));
    }
}
