namespace Reefrise.Theme;

public enum RowLook
{
    Plain,

    /// <summary>Green: chosen, or ready to claim.</summary>
    Good,

    Gold,

    /// <summary>Grey: locked or spent.</summary>
    Muted,
}

/// <summary>A raised card on an inset: one row of a list, or one tile of a grid.</summary>
public class ListRow(RowLook look = RowLook.Plain) : Image(UiArt.Variant("row", look))
{
    public RowLook Look
    {
        get;
        set => Sprite = UiArt.Variant("row", field = value);
    } = look;
}
