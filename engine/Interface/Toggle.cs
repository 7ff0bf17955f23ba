namespace Reefrise.Engine;

/// <summary>A button that is on or off, and changes with each click.</summary>
public class Toggle : Button
{
    public Toggle(bool isOn = false)
    {
        IsOn = isOn;
        Clicked.Add(() =>
        {
            IsOn = !IsOn;
            Changed.Raise(IsOn);
        });
    }

    /// <summary>Setting this raises nothing.</summary>
    public bool IsOn { get; set; }

    /// <summary>The player changed it.</summary>
    public Signal<bool> Changed { get; } = new();
}
