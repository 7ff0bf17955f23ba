namespace _Project.Cheat;

/// <summary>A panel of the <see cref="CheatMenu"/>.</summary>
public abstract class CheatPanelElement : Component
{
    /// <summary>Once, before the menu's first frame, while the panel is still hidden.</summary>
    public virtual void OnInitialize() { }
}
