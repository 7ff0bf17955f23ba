namespace Reefrise.Core;

/// <summary>
/// The dialog box in which a tutorial's lines are typed. A tutorial answers a tap with <see cref="Skip"/> while
/// <see cref="IsChatting"/>, and with its next step otherwise.
/// </summary>
public sealed class CharacterChat : Component
{
    private Routine? chatCoro;
    private string dialog = "";

    public required Label chatText { get; init; }

    /// <summary>The box itself.</summary>
    public required Node canvas { get; init; }

    /// <summary>The marker that shows once a line is complete.</summary>
    public required Node nextBtn { get; init; }

    /// <summary>The seconds between two characters.</summary>
    public float chatTime { get; init; } = 0.1f;

    public float duration { get; init; } = 0.25f;

    public bool IsChatting { get; set; }

    public void Chat(string dialog)
    {
        chatCoro?.Stop();
        chatText.Text = "";
        nextBtn.Deactivate();
        if (!canvas.IsActive)
        {
            canvas.Activate();
            canvas.FadeTo(1, duration);
        }

        this.dialog = dialog;
        chatCoro = StartRoutine(ChatDialog());
    }

    /// <summary>Shows the whole line at once.</summary>
    public void Skip()
    {
        chatCoro?.Stop();
        chatText.Text = dialog;
        IsChatting = false;
        nextBtn.Activate();
    }

    public void Close() => canvas.Deactivate();

    private IEnumerable<Wait> ChatDialog()
    {
        IsChatting = true;
        for (var typed = 1; typed <= dialog.Length; typed++)
        {
            chatText.Text = dialog[..typed];
            yield return Wait.Seconds(chatTime);
        }

        IsChatting = false;
        nextBtn.Activate();
    }
}
