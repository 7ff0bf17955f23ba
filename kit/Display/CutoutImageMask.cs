namespace Morvane;

/// <summary>An image that shows only outside the mask above it, so that the mask's shape is a hole in it.</summary>
public sealed class CutoutImageMask(Sprite? sprite = null) : Image(sprite)
{
    public MaskMaterial materialForRendering => MaskMaterial.Ordinary with { _StencilComp = StencilComparison.NotEqual };

    protected override void OnLiveChanged() => FindAbove<Mask>()?.Inverted = materialForRendering.DrawsOutside;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            painter.Fill(Bounds, Color);
        }
        else
        {
            base.Draw(painter);
        }
    }
}
