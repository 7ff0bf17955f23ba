namespace Reefrise.Engine;

/// <summary>
/// The running time of an animation, read off the clock when it is asked for, so that nothing has to tick it. It follows
/// game time, or real time inside a <see cref="Takeover"/>, and stands still while its node is not live.
/// </summary>
internal sealed class Playhead
{
    private double banked;
    private double since;
    private bool isRunning;
    private bool isRealTime;

    public double Time => isRunning ? banked + ((Now - since) * Speed) : banked;

    public float Speed
    {
        get;
        set
        {
            Bank();
            field = value;
        }
    } = 1;

    private double Now => isRealTime ? App.Clock.RealTime : App.Clock.Time;

    public void Follow(Node node)
    {
        Bank();
        (isRunning, isRealTime) = (node.IsLive, node.FindAbove<Takeover>() is not null);
        since = Now;
    }

    private void Bank() => (banked, since) = (Time, Now);
}
