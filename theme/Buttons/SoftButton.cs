namespace Reefrise.Theme;

/// <summary>A button that swells under the pointer and gives way when pressed. It looks like whatever it holds.</summary>
public class SoftButton(Action? onClick = null) : Button(onClick)
{
    // Large buttons move by no more units than small ones, so that they do not swallow their neighbours.
    private const float MostSwell = 0.06f;
    private const float MostSwellUnits = 14;

    private readonly Follower growth = new(seconds: 0.16f, Ease.OutBack);

    protected override float DrawnGrowth =>
        growth.Towards(1 + (MathF.Min(MostSwell, MostSwellUnits / Size.X) * (IsSunk ? -1.3f : IsLit ? 1 : 0)));

    private protected bool IsSunk => IsPressed && AcceptsInput;

    private protected bool IsLit => IsHovered && AcceptsInput;
}
