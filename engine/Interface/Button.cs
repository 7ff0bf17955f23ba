namespace Reefrise.Engine;

/// <summary>A rectangle that can be pressed. It has no look of its own: that is its children's, or a subclass's.</summary>
public class Button : Node, IPressHandler, IClickHandler, IHoverHandler
{
    public Button(Action? onClick = null)
    {
        CatchesPointer = true;
        if (onClick is not null)
        {
            Clicked.Add(onClick);
        }
    }

    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    void IPressHandler.OnPress(Pointer pointer)
    {
        IsPressed = true;
        Pressed.Raise();
    }

    void IPressHandler.OnRelease(Pointer pointer)
    {
        IsPressed = false;
        Released.Raise();
    }

    void IClickHandler.OnClick(Pointer pointer) => Clicked.Raise();

    void IHoverHandler.OnHover(bool isOver) => IsHovered = isOver;
}
