namespace Morvane;

/// <summary>The kit's hit blink.</summary>
public static class SimpleVelkVFX
{
    private const int Blinks = 3;
    private const float HalfBlinkSeconds = 0.06f;

    /// <summary>Blinks the node red, and leaves it in its own colours.</summary>
    public static Tween PlayGotHitFX(Node node) =>
        node.Tinted(Color.White).TintTo(Palette.Danger, HalfBlinkSeconds).Looped(2 * Blinks, swing: true);
}
