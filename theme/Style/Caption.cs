namespace Reefrise.Theme;

/// <summary>Outlined lettering, for whatever stands on colour or water.</summary>
public class Caption(string text = "", float size = 32) : Label(text, size, TextStyles.OnColor);
