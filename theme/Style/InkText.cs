namespace Reefrise.Theme;

/// <summary>Plain lettering, for whatever stands on cream.</summary>
public class InkText(string text = "", float size = 28, bool bold = false)
    : Label(text, size, bold ? TextStyles.BoldOnCream : TextStyles.OnCream);
