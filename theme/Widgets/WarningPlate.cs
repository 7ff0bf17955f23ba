namespace Reefrise.Theme;

/// <summary>A few words and their icon on a pill, red unless told otherwise, which is as long as they need.</summary>
public sealed class WarningPlate : Image
{
    public WarningPlate(string text, Sprite icon, Hue hue = Hue.Danger)
        : base(UiArt.Pill(hue))
    {
        var words = new Row(gap: 18) { new Image(icon).Sized(76), new Caption(text, 38) };
        Size = new Vector2(words.Size.X + 120, 132);
        Add(words.At(0, 6));
    }
}
