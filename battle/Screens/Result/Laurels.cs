namespace Reefrise.Battle;

/// <summary>
/// What the fish on the result screen has won: a crown on its head in confetti under the word of its victory, a medal over
/// it, or else a bag of coins. It beams for a place on the podium.
/// </summary>
internal sealed class Laurels : Node
{
    private const float CrownSize = 172;

    private static readonly Sprite[] Medals = [Icons.Medal2, Icons.Medal3];

    /// <summary>Whether a place, counted from 0, is one that a fish is glad of.</summary>
    public static bool IsGood(int place) => place >= 0 && place <= Medals.Length;

    /// <summary>From the fish's eye to the middle of a crown on its brow, in the picture's units.</summary>
    private static readonly Vector2 Brow = new(-22, 112);

    public Laurels(FishPicture fish)
    {
        Add(Effects.ConfettiRain(new Vector2(560, App.Screen.CanvasSize.Y)).Inactive().As(out var confetti));
        Add(new Image(null).Sized(230).At(0, 330).Posed(Motion.Sway(4, period: 2.6f)).As(out var emblem));
        Add(new Node
        {
            Star(-120, 84, size: 66, turn: 18),
            Star(0, 110, size: 80, turn: 0),
            Star(120, 84, size: 66, turn: -18),
            new Caption("VICTORY!", 84),
        }.At(0, 310).Posed(Motion.Bob(6, 2.6f)).Inactive().As(out var heading));
        var crown = new Image(Icons.Crown).Sized(CrownSize).Rotated(-12).With(new EyeAnchor(fish, Brow)).Inactive();
        fish.Add(crown);
        Add(new Award(fish, emblem, crown, confetti, heading));
    }

    private static Node Star(float x, float y, float size, float turn) =>
        new Image(Icons.Star).Sized(size).At(x, y).Rotated(turn).Posed(Motion.Pulse(0.07f, 1.1f));

    private sealed class Award(FishPicture fish, Image emblem, Node crown, Node confetti, Node heading) : Component
    {
        protected override void OnCreate()
        {
            var place = SpawnManager.Instance.PlayerPlace;
            emblem.Sprite = place >= 1 && place <= Medals.Length ? Medals[place - 1] : Icons.CoinBag;
            emblem.SetActive(place != 0);
            crown.SetActive(place == 0);
            confetti.SetActive(place == 0);
            heading.SetActive(place == 0);
            fish.IsHappy = IsGood(place);
        }
    }
}
