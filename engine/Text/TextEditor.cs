using System.Globalization;
using System.Text;

namespace Reefrise.Engine;

/// <summary>One line of text with a caret and a selection. It never parts a letter from its accents.</summary>
internal sealed class TextEditor(int maxLength)
{
    // The end of the selection that stays put while the caret moves.
    private int mark;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(mark, Caret);

    public int SelectionEnd => Math.Max(mark, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool HasSelection => mark != Caret;

    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveTo(int index, bool selecting) => (Caret, mark) = (index, selecting ? mark : index);

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    public void StepLeft(bool selecting) => MoveTo(HasSelection && !selecting ? SelectionStart : Previous, selecting);

    public void StepRight(bool selecting) => MoveTo(HasSelection && !selecting ? SelectionEnd : Next, selecting);

    /// <summary>Removes the selection or, without one, the letter on one side of the caret.</summary>
    public void Erase(bool forwards)
    {
        if (!HasSelection)
        {
            MoveTo(forwards ? Next : Previous, selecting: true);
        }

        Insert("");
    }

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as fits, less line breaks and the like.</summary>
    public void Insert(string typed)
    {
        var clean = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        var room = maxLength - (Text.Length - Selection.Length);
        var length = clean.Length <= room
            ? clean.Length
            : StringInfo.ParseCombiningCharacters(clean).Last(start => start <= room);
        Text = Text[..SelectionStart] + clean[..length] + Text[SelectionEnd..];
        MoveTo(SelectionStart + length, selecting: false);
    }
}
