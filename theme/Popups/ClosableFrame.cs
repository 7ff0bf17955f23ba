namespace Reefrise.Theme;

/// <summary>A <see cref="PopupFrame"/> whose close button is bound later, once the behaviour that it serves has been made.</summary>
public class ClosableFrame : PopupFrame
{
    public ClosableFrame(string title, float width, float height, Hue hue = Hue.Danger)
        : this(title, width, height, hue, new Signal())
    {
    }

    private ClosableFrame(string title, float width, float height, Hue hue, Signal closeClicked)
        : base(title, width, height, closeClicked.Raise, hue) => CloseClicked = closeClicked;

    public Signal CloseClicked { get; }
}
