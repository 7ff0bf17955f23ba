namespace Reefrise.Home;

/// <summary>A word for the layouts of pop-ups.</summary>
internal static class FrameBuilding
{
    /// <summary>Fills what a <see cref="PopupFrame"/> leaves free below its ribbon.</summary>
    public static T InsideFrame<T>(this T node) where T : Node =>
        node.Stretched(PopupFrame.SideMargin, PopupFrame.TopMargin, PopupFrame.SideMargin, PopupFrame.BottomMargin);
}
