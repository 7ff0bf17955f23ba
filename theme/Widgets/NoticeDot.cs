namespace Reefrise.Theme;

/// <summary>A throbbing red dot: something waits behind this button. For a count, use a <see cref="Tag"/>.</summary>
public class NoticeDot : Image
{
    public NoticeDot()
        : base("ui/dot") => DrawPose = Motion.Pulse(0.09f, period: 0.9f);
}
