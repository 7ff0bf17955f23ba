namespace Reefrise.Battle;

/// <summary>
/// What the fish on the result screen has won: a crown on its head in confetti, a medal over it, or else a bag of
/// coins.
/// </summary>
internal sealed class Laurels : Node
{
    private const float CrownSize = 172;

    private static readonly Sprite[] Medals = [Icons.Medal2, Icons.Medal3];

    /// <summary>From the fish's eye to the middle of a crown on its brow, in the picture's units.</summary>
    private static readonly Vector2 Brow = new(-22, 112);

    public Laurels(FishPicture fish)
    {
        Add(Effects.ConfettiRain(new Vector2(560, App.Screen.CanvasSize.Y)).Inactive().As(out var confetti));
        Add(new Image(null).Sized(230).At(0, 330).Posed(Motion.Sway(4, period: 2.6f)).As(out var emblem));
        var crown = new Image(Icons.Crown).Sized(CrownSize).Rotated(-12).With(new EyeAnchor(fish, Brow)).Inactive();
        fish.Add(crown);
        Add(new Award(emblem, crown, confetti));
    }

    private sealed class Award(Image emblem, Node crown, Node confetti) : Component
    {
        protected override void OnCreate()
        {
            var place = SpawnManager.Instance.PlayerIndexInList();
            emblem.Sprite = place >= 1 && place <= Medals.Length ? Medals[place - 1] : Icons.CoinBag;
            emblem.SetActive(place != 0);
            crown.SetActive(place == 0);
            confetti.SetActive(place == 0);
        }
    }
}
