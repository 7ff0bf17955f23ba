namespace Reefrise.Core;

/// <summary>The fish in a captain's cap who speaks in every tutorial. Its scale is left free for popping in.</summary>
public static class Guide
{
    public const string Skin = "guide";

    private const string Talk = "talk";

    public static FishPicture Picture(float width) => new FishPicture(Skin).Named("Guide").Sized(width, width * 0.75f);

    /// <summary>Keeps the jaw going for as long as <paramref name="isTalking"/> holds, unless the fish is busy biting.</summary>
    public static FishPicture TalkingWhile(this FishPicture fish, Func<bool> isTalking) => fish.With(new EveryFrame(() =>
    {
        var wanted = isTalking() ? Talk : FishPicture.Idle;
        if (fish.Animation != wanted && fish.Animation != FishPicture.Attack)
        {
            fish.Play(wanted, loop: true);
        }
    }));
}
