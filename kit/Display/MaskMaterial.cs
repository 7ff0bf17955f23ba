namespace Morvane;

/// <summary>Which pixels of a masked image are drawn: those that the mask covers, or those that it does not.</summary>
public enum StencilComparison
{
    Equal,
    NotEqual = 6,
}

/// <summary>How an image meets the mask above it.</summary>
public readonly record struct MaskMaterial(StencilComparison _StencilComp)
{
    public static MaskMaterial Ordinary => new(StencilComparison.Equal);

    public bool DrawsOutside => _StencilComp == StencilComparison.NotEqual;
}
