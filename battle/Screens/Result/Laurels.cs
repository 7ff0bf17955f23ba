namespace Reefrise.Battle;

/// <summary>What hangs over the fish on the result screen: a crown in confetti, a medal, or else a bag of coins.</summary>
internal sealed class Laurels : Node
{
    private static readonly Sprite[] Podium = [Icons.Crown, Icons.Medal2, Icons.Medal3];

    public Laurels()
    {
        Add(Effects.ConfettiRain(new Vector2(560, App.Screen.CanvasSize.Y)).Inactive().As(out var confetti));
        Add(new Image(null).Sized(230).At(0, 330).Posed(Motion.Sway(4, period: 2.6f)).As(out var emblem));
        Add(new Award(emblem, confetti));
    }

    private sealed class Award(Image emblem, Node confetti) : Component
    {
        protected override void OnCreate()
        {
            var place = SpawnManager.Instance.PlayerIndexInList();
            emblem.Sprite = place >= 0 && place < Podium.Length ? Podium[place] : Icons.CoinBag;
            confetti.SetActive(place == 0);
        }
    }
}
