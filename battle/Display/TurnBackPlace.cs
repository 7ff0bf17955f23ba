namespace Reefrise.Battle;

/// <summary>
/// Keeps the warning at the arena's edge off the player's fish: it stands at the foot of the screen, and under the top of
/// the display while the fish swims where it would lie. While a boss is announced it waits, so that one notice shows at a
/// time.
/// </summary>
public sealed class TurnBackPlace : Component
{
    /// <summary>The warning's middle above the foot of the screen, or below its top, in canvas units.</summary>
    public const float FootHeight = 140;
    public const float HeadDepth = 370;

    /// <summary>How far the fish must be from the place at the foot before the warning goes back there.</summary>
    private const float Margin = 24;

    public required Node warning { get; init; }

    public required Node bossNotice { get; init; }

    public bool IsAtHead { get; private set; }

    /// <summary>Whether the warning stands at the head: where the fish lies on it at the foot, and until it is well clear.</summary>
    public static bool AtHead(Rect fish, Rect atFoot, bool wasAtHead) => atFoot.Grown(wasAtHead ? Margin : 0).Overlaps(fish);

    protected override void OnLateUpdate()
    {
        warning.Children[0].SetActive(!bossNotice.IsActive);
        if (!warning.IsLive || SpawnManager.Live?.player is not { } player || !player.Node.IsLive)
        {
            return;
        }

        var plate = OnScreen.Of(warning.Children[0]);
        var footDepth = (App.Screen.CanvasSize.Y / 2) - FootHeight;
        var atFoot = plate.Moved(new Vector2(0, (-footDepth) - plate.Centre.Y));
        IsAtHead = AtHead(OnScreen.Of(player.Parts.anim.Node), atFoot, IsAtHead);
        warning.LocalPosition = new Vector2(0, IsAtHead ? App.Screen.CanvasSize.Y - HeadDepth : FootHeight);
    }
}
