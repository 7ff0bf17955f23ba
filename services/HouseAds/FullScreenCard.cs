namespace Reefrise.Services;

/// <summary>
/// A house card over the whole screen. It counts its time down and goes by itself; the player may close it sooner.
/// </summary>
public sealed class FullScreenCard : Takeover
{
    private const float FadeSeconds = 0.15f;
    private const float LongestWaitForArt = 1;

    // Too faint to see, yet drawn, which is what asks for the card's art.
    private const float Faintest = 0.005f;

    private readonly FullScreenCardLayout layout;
    private readonly Action<bool> closed;
    private Action? shown;
    private float waited;
    private float elapsed;
    private int secondsShown;

    internal FullScreenCard(HouseCard card, CardFormat format, Action shown, Action<bool> closed)
    {
        (Format, this.shown, this.closed) = (format, shown, closed);
        Add(layout = new FullScreenCardLayout(card, format == CardFormat.Rewarded, () => Close(wasWatched: false)));
        Refresh();
    }

    public CardFormat Format { get; }

    public override void Advance(float seconds)
    {
        Announce();
        if (elapsed == 0 && !App.Art.IsSettled && waited < LongestWaitForArt)
        {
            waited += seconds;
            return;
        }

        elapsed += seconds;
        Refresh();
        if (elapsed >= Format.Seconds)
        {
            Close(wasWatched: true);
        }
    }

    private void Announce()
    {
        shown?.Invoke();
        shown = null;
    }

    // Tweens stand still along with the game, so everything here is worked out from the time.
    private void Refresh()
    {
        var left = Format.Seconds - elapsed;
        Alpha = Math.Clamp(MathF.Min(elapsed, left) / FadeSeconds, Faintest, 1);
        layout.Enter(elapsed);
        layout.Progress.Value = elapsed / Format.Seconds;

        var wholeSeconds = Math.Max(1, (int)MathF.Ceiling(left));
        if (Format == CardFormat.Rewarded && wholeSeconds != secondsShown)
        {
            layout.Progress.Caption.Text = $"Reward in {secondsShown = wholeSeconds}";
        }
    }

    private void Close(bool wasWatched)
    {
        Announce();
        Deactivate();
        Destroy();
        App.Post(() => closed(wasWatched));
    }
}
