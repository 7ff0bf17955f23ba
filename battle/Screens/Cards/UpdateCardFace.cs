namespace Reefrise.Battle;

/// <summary>The look of an upgrade card. The whole of it can be pressed, not only its button.</summary>
public sealed class UpdateCardFace : SoftButton
{
    private readonly Image paper = new("battle/card-bonus");
    private readonly PillButton getIt;
    private readonly bool costsAd;

    public UpdateCardFace(bool costsAd)
    {
        this.costsAd = costsAd;
        Size = new Vector2(400, 616);
        getIt = new PillButton("GET IT", Hue.Go, Clicked.Raise) { CostsAd = costsAd }.Sized(310, 94);
        Add(paper);
        Add(icon.Sized(224).At(0, 92).Posed(Motion.Bob(7, 2.2f)));
        Add(titleText.Sized(212, 60).At(0, 301));
        Add(description.Sized(330, 50).At(-5, -104));
        Add(effectText.Sized(330, 36).At(0, -154));
        Add(getIt.At(0, -228));
        if (costsAd)
        {
            Add(Effects.Sparkles(new Vector2(440, 300), count: 8).At(0, 90));
        }
    }

    public Image icon { get; } = new(null);

    public Label titleText { get; } = new Caption("", 42);

    public Label description { get; } = new InkText("", 31, bold: true);

    /// <summary>The player's number before and after the card.</summary>
    public Label effectText { get; } = new InkText("", 24, bold: true).Colored(Palette.MutedInk).WithTags();

    public Label getItText => getIt.Caption;

    /// <summary>Gives a plain card the colour of its type.</summary>
    public LevelUpdateData.Type Suit
    {
        set => paper.Sprite = costsAd ? paper.Sprite : $"battle/card-{value.ToString().ToLowerInvariant()}";
    }

    /// <summary>The button is grey while a press would do nothing.</summary>
    public bool LooksReady
    {
        set => getIt.Hue = !value ? Hue.Locked : costsAd ? Hue.Reward : Hue.Go;
    }

    /// <summary>A whole turn about the upright axis.</summary>
    public Tween TurnOnce(float seconds) =>
        new(this, TweenChannel.Scale, seconds, null, () => share => Scale = new Vector2(MathF.Cos(share * MathF.Tau), 1));
}
