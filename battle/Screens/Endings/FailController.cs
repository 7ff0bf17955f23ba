/*
 * Answers OnLevelFail by growing the title in an opening popup, then closes it after
 * PlayerResult.VerdictSeconds and raises OnShowResult. Unlike the victory, it starts at once and
 * does not pause the game.
 */
namespace Reefrise.Battle;

/// <summary>Announces a defeat, and leads on to the result.</summary>
public sealed class FailController : Component
{
    public required Popup _failHolder { get; init; }

    public required Node loseText { get; init; }

    public required Ease easeType { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OnLevelFail() => ShowFailPopup();

    public void ShowFailPopup()
    {
        // VerdictLayout builds this title at scale 0, so without this call the popup would open
        // with nothing to read.
        loseText.ScaleTo(1, duration, easeType);
        _failHolder.Open(duration);
        Node.After(PlayerResult.VerdictSeconds, () =>
        {
            CloseResetPopup();
            PlayerResult.OnShowResult.Raise();
        });
    }

    public void CloseResetPopup() => _failHolder.Close(duration);

    protected override void OnCreate() => Listen(GameController.OnLevelFail, OnLevelFail);
}
