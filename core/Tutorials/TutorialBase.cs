namespace Reefrise.Core;

/// <summary>A guided tutorial.</summary>
public class TutorialBase : Component
{
    /// <summary>Starts it.</summary>
    public virtual void Active() { }

    /// <summary>Finishes it.</summary>
    public virtual void OnDone() { }
}
