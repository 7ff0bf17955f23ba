namespace Reefrise.Kit;

/// <summary>A flip-book: shows its sprites in turn on the image that carries it.</summary>
public sealed class UISpriteAnimSheet : Component
{
    public required Sprite[] spriteSheet { get; set; }

    public float frameDelay { get; init; } = 0.1f;

    protected override void OnStart() => StartRoutine(AnimLoading(Node.Require<Image>()));

    private IEnumerable<Wait> AnimLoading(Image image)
    {
        for (var i = 0; spriteSheet.Length > 0; i++)
        {
            image.Sprite = spriteSheet[i %= spriteSheet.Length];
            yield return Wait.Seconds(frameDelay);
        }
    }
}
