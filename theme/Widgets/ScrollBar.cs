/*
 * Follow runs every frame and on a press: it sizes the thumb, scrolls the view if the thumb is
 * held, then places the thumb from the view's offset.
 */
namespace Reefrise.Theme;

/// <summary>Shows which part of a list is in view. Pressing or dragging it scrolls there.</summary>
internal sealed class ScrollBar : Node, IPressHandler
{
    private const float ThumbWidth = 28;
    private const float ShortestThumb = 72;

    private readonly ScrollView view;
    private readonly Image thumb = new Image("ui/scroll-thumb").Docked(Anchor.Top);

    // While it is held: how far below the thumb's top the pointer has it.
    private float? grip;

    public ScrollBar(ScrollView view)
    {
        this.view = view;
        CatchesPointer = true;
        Add(new Image("ui/scroll-track").Stretched(10, 0, 10, 0));
        Add(thumb);
        Add(new EveryFrame(Follow));
    }

    private float Travel => Size.Y - thumb.Size.Y;

    private float PointerDepth => Bounds.Max.Y - ToLocal(App.Input.Pointer.Position).Y;

    void IPressHandler.OnPress(Pointer pointer)
    {
        // The thumb's position is zero or negative, so the sum is the depth within the thumb. A
        // press outside it grips the middle.
        var depth = PointerDepth + thumb.AnchoredPosition.Y;
        grip = depth >= 0 && depth <= thumb.Size.Y ? depth : thumb.Size.Y / 2;
        Follow();
    }

    void IPressHandler.OnRelease(Pointer pointer) => grip = null;

    private void Follow()
    {
        Alpha = view.MaxOffset > 0 ? 1 : 0;
        if (view.MaxOffset <= 0)
        {
            return;
        }

        thumb.Size = new Vector2(ThumbWidth, MathF.Max(ShortestThumb, Size.Y * view.Size.Y / (view.Size.Y + view.MaxOffset)));
        // A null grip makes the share null, so nothing scrolls; zero travel is caught as not
        // finite. With travel 250, depth 200 and grip 75, the share is 0.5.
        if ((PointerDepth - grip) / Travel is { } share && float.IsFinite(share))
        {
            view.ScrollTo(share * view.MaxOffset);
        }

        thumb.AnchoredPosition = new Vector2(0, -Travel * view.Offset / view.MaxOffset);
    }
}
