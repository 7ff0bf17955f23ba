namespace Reefrise.Engine;

// A node or a component implements these. An event starts at the node that catches the pointer and bubbles up to the
// first ancestor that handles its kind.

public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>Reaches whatever was pressed, wherever the pointer is by then.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler
{
    /// <summary>Pressed and released on the same thing, with no drag between.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    /// <summary>Comes after the drop, if there was one.</summary>
    void OnEndDrag(Pointer pointer);
}

public interface IDropHandler
{
    /// <summary><see cref="Pointer.Dragged"/> was let go here.</summary>
    void OnDrop(Pointer pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is <see cref="InputState.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    void OnKey(Key key, KeyModifiers modifiers);
}
