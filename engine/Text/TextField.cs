/*
 * Couples a TextEditor, which holds the text, caret and selection, with a Label that shows them.
 * Pointer and keyboard handlers change the editor first and then call Show, which copies the text
 * to the label and raises Changed if it differs. The Text setter updates both without Show, so
 * code that sets it hears no signal. Cursor keeps no state: while the field has focus, it reads
 * editor and label at each draw.
 */
namespace Reefrise.Engine;

/// <summary>A line that the player types into. It has no frame of its own, and a long text shrinks to stay in view.</summary>
public class TextField : Node, IPressHandler, IDragHandler, IKeyboardHandler
{
    /// <summary>
    /// One full blink, lit for its first half: 0.6 s after the last input the caret is hidden, and
    /// at 1.2 s (0.14 s into the next blink) it shows again.
    /// </summary>
    private const float BlinkSeconds = 1.06f;

    private readonly TextEditor editor;
    private readonly Label label;
    private double lastTouched;

    /// <param name="label">Shows the text, wherever it has been placed in the field.</param>
    public TextField(Label label, int maxLength, Color selectionColor)
    {
        this.label = label;
        editor = new TextEditor(maxLength);
        CatchesPointer = true;
        Add(new Cursor(this) { Color = selectionColor }.Stretched());
        Add(label);
        // Passes the label's first text through the editor, so it is cut to maxLength and loses
        // control characters.
        Text = label.Text;
    }

    /// <summary>Setting this raises nothing.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            // With everything selected, Insert replaces the old text and has the whole maxLength
            // as room.
            editor.SelectAll();
            editor.Insert(value);
            label.Text = editor.Text;
        }
    }

    /// <summary>The player changed the text.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>The player pressed Enter.</summary>
    public Signal Submitted { get; } = new();

    public bool HasFocus => App.Input.Focus == this;

    /// <summary>Takes the keyboard with the whole text selected, so that typing replaces it.</summary>
    public void Focus()
    {
        App.Input.Focus = this;
        editor.SelectAll();
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        // The press that brings focus selects everything; only later presses place the caret.
        if (HasFocus)
        {
            PointAt(pointer.Position, selecting: false);
        }
        else
        {
            Focus();
        }
    }

    void IPressHandler.OnRelease(Pointer pointer) { }

    /// <summary>
    /// Sets the selection's fixed end where the press began; each OnDrag then moves only the caret.
    /// </summary>
    void IDragHandler.OnBeginDrag(Pointer pointer) => PointAt(pointer.PressPosition, selecting: false);

    void IDragHandler.OnDrag(Pointer pointer) => PointAt(pointer.Position, selecting: true);

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    void IKeyboardHandler.OnText(string text)
    {
        if (AcceptsInput)
        {
            editor.Insert(text);
            Show();
        }
    }

    void IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (AcceptsInput)
        {
            Obey(key, modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
            // Runs after Submitted, so a listener that sets Text there has already updated the
            // label, and Changed stays silent.
            Show();
        }
    }

    protected override void OnLiveChanged()
    {
        // Checks the focus first, so that another holder keeps the keyboard.
        if (!IsLive && HasFocus)
        {
            App.Input.Focus = null;
        }
    }

    private void Obey(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Left: editor.StepLeft(shift); break;
            case Key.Right: editor.StepRight(shift); break;
            case Key.Home or Key.Up: editor.MoveTo(0, shift); break;
            case Key.End or Key.Down: editor.MoveTo(Text.Length, shift); break;
            case Key.Backspace or Key.Delete: editor.Erase(forwards: key == Key.Delete); break;
            case Key.Enter: Submitted.Raise(); break;
            case Key.A when control: editor.SelectAll(); break;
            case Key.V when control: editor.Insert(App.Platform.Clipboard); break;
            // Without a selection nothing is copied, so the clipboard keeps what it had.
            case Key.C when control && editor.HasSelection: App.Platform.Clipboard = editor.Selection; break;
            case Key.X when control && editor.HasSelection:
                App.Platform.Clipboard = editor.Selection;
                editor.Insert("");
                break;
        }
    }

    private void PointAt(Vector2 point, bool selecting)
    {
        editor.MoveTo(label.IndexNearest(label.ToLocal(point).X), selecting);
        Show();
    }

    private void Show()
    {
        // Restarts the blink, so the caret is visible right after input.
        lastTouched = App.Clock.RealTime;
        // Caret moves leave the text equal and raise nothing.
        if (label.Text != Text)
        {
            label.Text = Text;
            Changed.Raise(Text);
        }
    }

    /// <summary>The blinking caret, or the band behind the selection.</summary>
    private sealed class Cursor(TextField field) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            if (!field.HasFocus)
            {
                return;
            }

            var (label, editor) = (field.label, field.editor);
            // Without a selection both gaps are equal, and their middle is the caret's place.
            var (left, right) = (label.GapBefore(editor.SelectionStart), label.GapBefore(editor.SelectionEnd));
            var middle = ToLocal(label.ToWorld(new Vector2((left + right) / 2, label.Bounds.Centre.Y)));
            if (editor.HasSelection)
            {
                painter.Fill(Rect.Around(middle, new Vector2(right - left, label.FontSize * 1.6f)), Color);
            }
            else if ((App.Clock.RealTime - field.lastTouched) % BlinkSeconds < BlinkSeconds / 2)
            {
                painter.Fill(Rect.Around(middle, new Vector2(0.09f, 1.5f) * label.FontSize), label.Color);
            }
        }
    }
}
