namespace Reefrise.Theme;

/// <summary>A button with a coloured face. It is grey while it is not <see cref="Node.Interactable"/>.</summary>
public abstract class GlossyButton : SoftButton
{
    private static readonly Color Lit = new(1.12f, 1.12f, 1.12f);
    private static readonly Color Sunk = new(0.86f, 0.86f, 0.9f);

    private readonly Func<Hue, Sprite> faceOf;
    private readonly Image face;
    private Hue shown;

    protected GlossyButton(Func<Hue, Sprite> faceOf, Hue hue, Action? onClick)
        : base(onClick)
    {
        this.faceOf = faceOf;
        Hue = shown = hue;
        Add(face = new Image(faceOf(hue), ImageFit.Stretch).Stretched());
    }

    public Hue Hue { get; set; }

    /// <summary>The middle of the face lies this share of the height above the button's, because of the lip.</summary>
    private protected static float Lift => 0.06f;

    // What the face is set to in Draw.
    protected override bool AddLook(ref HashCode look)
    {
        look.Add(Interactable ? Hue : Hue.Locked);
        look.Add(IsSunk);
        look.Add(IsLit);
        return true;
    }

    protected override void Draw(Painter painter)
    {
        var wanted = Interactable ? Hue : Hue.Locked;
        if (wanted != shown)
        {
            face.Sprite = faceOf(shown = wanted);
        }

        face.Color = IsSunk ? Sunk : IsLit ? Lit : Color.White;
    }
}
