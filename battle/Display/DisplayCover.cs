namespace Reefrise.Battle;

/// <summary>
/// The pieces of the display that lie over the water. Lettering in the arena gives way to them, so that none of it
/// shows through their glass or seems to lie on them.
/// </summary>
public sealed class DisplayCover : Singleton<DisplayCover>
{
    /// <summary>How near, in canvas units, a name plate comes to a piece before it has faded away.</summary>
    public const float FadeReach = 48;

    private readonly List<Rect> covered = [];
    private long measuredFrame = -1;

    /// <summary>
    /// The experience bar, the clock, the leaderboard, the stick, the boost button, the two notices and the settings
    /// button.
    /// </summary>
    public required List<Node> pieces { get; init; }

    /// <summary>The column of power-up gauges, as high as the gauges that run.</summary>
    public required Node gauges { get; init; }

    public required KillStack killStack { get; init; }

    /// <summary>How far below the top of the screen the gauges reach, in canvas units; 0 while none runs.</summary>
    public float GaugesDepth => gauges.Size.Y > 0 ? (App.Screen.CanvasSize.Y / 2) - OnScreen.Of(gauges).Min.Y : 0;

    /// <summary>Whether a rectangle on the screen, in canvas units from its middle, meets a piece.</summary>
    public bool Meets(Rect area) => Gap(area) <= 0;

    /// <summary>The room between a rectangle on the screen and the nearest piece; 0 or less where they meet.</summary>
    public float Gap(Rect area)
    {
        var gap = float.PositiveInfinity;
        foreach (var piece in Covered())
        {
            var apart = Vector2.Max(piece.Min - area.Max, area.Min - piece.Max);
            gap = MathF.Min(gap, MathF.Max(apart.X, apart.Y));
        }

        return gap;
    }

    private List<Rect> Covered()
    {
        if (measuredFrame != App.Clock.Frame)
        {
            measuredFrame = App.Clock.Frame;
            covered.Clear();
            foreach (var piece in pieces)
            {
                Measure(piece);
            }

            Measure(gauges);
            Measure(killStack.ShownBanner?.Children[0]);
        }

        return covered;
    }

    private void Measure(Node? piece)
    {
        if (piece is { IsLive: true, Size: { X: > 0, Y: > 0 } })
        {
            covered.Add(OnScreen.Of(piece));
        }
    }
}
