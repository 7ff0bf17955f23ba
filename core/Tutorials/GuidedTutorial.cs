namespace Reefrise.Core;

/// <summary>A tutorial in which the guide speaks: a tap completes the line being typed, and the next one goes on.</summary>
public abstract class GuidedTutorial : TutorialBase
{
    protected GuidedTutorial(GuideDialog layer)
    {
        (canvas, fishAnim, chat) = (layer, layer.Fish, layer.Chat);
        layer.Tap.Clicked.Add(NextStep);
    }

    public Popup canvas { get; }

    public FishPicture fishAnim { get; }

    public CharacterChat chat { get; }

    public required PointingHand hand { get; init; }

    public float duration { get; init; } = 0.25f;

    /// <summary>The line in progress.</summary>
    public string dialog { get; private set; } = "";

    /// <summary>From 1.</summary>
    public int step { get; protected set; }

    public virtual void NextStep()
    {
        if (chat.IsChatting)
        {
            chat.Skip();
        }
        else
        {
            Advance();
        }
    }

    /// <summary>Answers a tap on a complete line.</summary>
    protected abstract void Advance();

    /// <summary>Dims the screen, pops the guide in and has it speak.</summary>
    protected void Greet(string firstLine)
    {
        (dialog, step) = (firstLine, 1);
        hand.Deactivate();
        canvas.Open(duration).Then(() => fishAnim.ScaleTo(1, duration, Ease.OutBack).Then(() => chat.Chat(dialog)));
    }

    protected void Say(string line) => chat.Chat(dialog = line);
}
