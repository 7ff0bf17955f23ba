namespace Reefrise.Engine;

/// <summary>
/// A text. It takes the size of its letters, so it can stand in a row, until it is given a size of its own; from then
/// on it shrinks to fit that box, and is laid out only when it is drawn or asked.
/// </summary>
public partial class Label : Graphic
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.1f;

    private readonly TextLayout layout = new();
    private Vector2 ownSize;
    private bool isStale = true;

    // Counts the layouts, for the picture of the letters.
    private int layoutCount;
    private LetterPicture? picture;

    // The label's units for each unit of the typeface.
    private float unit;

    /// <param name="size">The height of a capital.</param>
    public Label(string text, float size, TextStyle style)
    {
        Style = style;
        FontSize = size;
        Text = text;
    }

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The height of a capital before any shrinking.</summary>
    public float FontSize { get; set => Change(ref field, value); }

    /// <summary>Setting this also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Color = value.Color;
            Change(ref field, value);
        }
    }

    /// <summary>Where the text stands in its box, and each line among the others, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Heeds colour and link tags. Never for a text that a player typed.</summary>
    public bool HasTags { get; set => Change(ref field, value); }

    /// <summary>A label that sizes itself grows no wider than this: it wraps if it may, and otherwise shrinks.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>A one-line text shrinks no further than this height of a capital, and is cut short with dots instead.</summary>
    public float LeastFontSize { get; set => Change(ref field, value); }

    /// <summary>Bends the text over a circle of this radius; 0 keeps it straight.</summary>
    public float ArchRadius { get; set; }

    /// <summary>The room that the letters really take.</summary>
    public Vector2 TextSize => Layout.Size * unit;

    public int LineCount => Layout.LineCount;

    /// <summary>The addresses that the text links to, in its order.</summary>
    public List<string> Links => [.. Layout.Letters.ToArray().Select(letter => letter.Link).OfType<string>().Distinct()];

    private bool SizesItself => SizeDelta == ownSize && Anchors.Size == Vector2.Zero;

    private TextLayout Layout
    {
        get
        {
            if (isStale)
            {
                isStale = false;
                Fit(SizesItself ? new Vector2(MaxWidth, float.PositiveInfinity) : Size);
            }

            return layout;
        }
    }

    /// <summary>The address of the link at a point in world units, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        var local = ToLocal(point);
        foreach (var letter in Layout.Letters)
        {
            var corner = CornerOf(letter);
            var middle = corner + (new Vector2(letter.Advance, -App.Loop.Typeface.CapitalHeight) * (unit / 2));
            var cell = Rect.Around(middle, new Vector2(letter.Advance, TextLayout.LinePitch) * unit);
            if (letter.Link is not null && cell.Contains(local))
            {
                return letter.Link;
            }
        }

        return null;
    }

    /// <summary>The x of the gap before a character of a one-line text, in the label's coordinates.</summary>
    internal float GapBefore(int index)
    {
        var halfGap = App.Loop.Typeface.Gap / 2 * unit;
        foreach (var letter in Layout.Letters)
        {
            if (letter.Index >= index)
            {
                return CornerOf(letter).X - halfGap;
            }
        }

        return LineStart(0) + TextSize.X + halfGap;
    }

    /// <summary>The reverse of <see cref="GapBefore"/>.</summary>
    internal int IndexNearest(float x)
    {
        foreach (var letter in Layout.Letters)
        {
            if (x < CornerOf(letter).X + (letter.Advance / 2 * unit))
            {
                return letter.Index;
            }
        }

        return Text.Length;
    }

    protected override void OnResized() => isStale |= !SizesItself;

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
        {
            return;
        }

        property = value;
        isStale = true;
        if (SizesItself)
        {
            SizeDelta = ownSize = TextSize;
        }
    }

    private void Fit(Vector2 room)
    {
        layoutCount++;
        layout.Read(Text, Style, HasTags);
        var fullUnit = unit = FontSize / App.Loop.Typeface.CapitalHeight;
        layout.Break(Wraps ? room.X / unit : float.PositiveInfinity);
        while (Wraps && layout.Size.Y * unit > room.Y && unit > fullUnit * SmallestShare)
        {
            unit *= ShrinkStep;
            layout.Break(room.X / unit);
        }

        if (LeastFontSize > 0 && !Wraps)
        {
            layout.Shorten(room.X * App.Loop.Typeface.CapitalHeight / LeastFontSize, Style);
        }

        if (layout.Size.X > 0)
        {
            unit = MathF.Min(unit, MathF.Min(room.X / layout.Size.X, room.Y / layout.Size.Y));
        }
    }

    private float LineStart(int line) => Bounds.Min.X + ((Size.X - (layout.WidthOf(line) * unit)) * Alignment.X);

    /// <summary>The top left of a letter's place, level with the capitals.</summary>
    private Vector2 CornerOf(in Letter letter)
    {
        var top = Bounds.Max.Y - ((Size.Y - (layout.Size.Y * unit)) * (1 - Alignment.Y));
        return new Vector2(LineStart(letter.Line) + (letter.X * unit), top - (letter.Line * TextLayout.LinePitch * unit));
    }
}
