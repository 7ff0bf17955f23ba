/*
 * Starts an endless routine with the component, which puts the sprites one after another on the
 * node's image, frameDelay seconds apart.
 */
namespace Reefrise.Kit;

/// <summary>A flip-book: shows its sprites in turn on the image that carries it.</summary>
public sealed class UISpriteAnimSheet : Component
{
    private Routine? animCoroutine;

    public required Sprite[] spriteSheet { get; set; }

    public float frameDelay { get; init; } = 0.1f;

    private Image image => Node.Require<Image>();

    public IEnumerable<Wait> AnimLoading()
    {
        // The length is read anew for each frame, and an empty sheet ends the routine before the
        // remainder could divide by zero.
        for (var i = 0; spriteSheet.Length > 0; i++)
        {
            // The remainder goes back into i: with 3 sprites, 0, 1 and 2 are followed by 3, which
            // becomes 0.
            image.Sprite = spriteSheet[i %= spriteSheet.Length];
            yield return Wait.Seconds(frameDelay);
        }
    }

    protected override void OnStart()
    {
        animCoroutine?.Stop();
        animCoroutine = StartRoutine(AnimLoading());
    }
}
