namespace Reefrise.Engine;

/// <summary>
/// A layer above all others that holds the game still from the next frame on, for as long as it is live. Updates,
/// routines, tweens and posted actions all wait; only the layer's own input and <see cref="Advance"/> go on.
/// </summary>
public abstract class Takeover : Canvas
{
    protected Takeover()
        : base(int.MaxValue) => CatchesPointer = true;

    /// <summary>Called each frame with the real time that has passed.</summary>
    public abstract void Advance(float seconds);

    protected override void OnLiveChanged()
    {
        if (IsLive)
        {
            App.Loop.Takeover = this;
            App.Input.ReleaseAll();
        }
        else if (App.Loop.Takeover == this)
        {
            App.Loop.Takeover = App.Scenes.Top.FindAll<Takeover>().LastOrDefault(other => other.IsLive);
        }
    }
}
