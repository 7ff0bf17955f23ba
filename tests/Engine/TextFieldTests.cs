/*
 * Checks editing in a text box by keys, clipboard and pointer. The constructor shows a box holding
 * "Guest", limited to 8 characters, and clicks it. That first click gives it the focus and selects
 * the whole text, so the next typing or pasting replaces it, while a later click places the caret.
 */
using Reefrise.Theme;

namespace Reefrise.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly TextBox box;

    public TextFieldTests()
    {
        host.Add(new Canvas { new TextBox(maxLength: 8) { Text = "Guest" }.As(out box) });
        host.Click(box);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Typing_replaces_the_selection_and_the_keys_edit_at_the_caret()
    {
        host.Type("Reef");
        host.Tap(Key.Left);
        host.Tap(Key.Backspace);
        host.Type("ö");
        Assert.Equal("Reöf", box.Text);

        // Shift+Home selects "Reö" and the cut leaves "f". Delete at the end has nothing to erase,
        // so the paste puts the cut text behind the "f".
        host.Tap(Key.Home, KeyModifiers.Shift);
        host.Tap(Key.X, KeyModifiers.Control);
        host.Tap(Key.End);
        host.Tap(Key.Delete);
        host.Tap(Key.V, KeyModifiers.Control);
        Assert.Equal("fReö", box.Text);
        Assert.True(host.Shows("fReö"));
    }

    /// <summary>
    /// The limit counts UTF-16 units, of which the fish sign takes two: after seven digits it would
    /// need a ninth, so it is left out whole and not split. Line breaks and tabs are dropped.
    /// Backspace takes a full letter, be it a surrogate pair or an e with its combining mark.
    /// </summary>
    [Theory]
    [InlineData("far too long a name", "far too ", "far too")]
    [InlineData("a\r\nb\tc", "abc", "ab")]
    [InlineData("1234567🐟", "1234567", "123456")]
    [InlineData("魚🐟", "魚🐟", "魚")]
    [InlineData("Zoe\u0308", "Zoe\u0308", "Zo")]
    public void Pasting_and_erasing_keep_to_the_limit_and_to_whole_letters(string pasted, string kept, string afterBackspace)
    {
        host.Platform.Clipboard = pasted;

        host.Tap(Key.V, KeyModifiers.Control);
        Assert.Equal(kept, box.Text);

        host.Tap(Key.Backspace);
        Assert.Equal(afterBackspace, box.Text);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        host.Click(box.ToWorld(new Vector2(-250, 0)));
        host.Type("A");
        Assert.Equal("AGuest", box.Text);

        // The press at the right end sets one side of the selection, and the glide back to -65
        // sets the other between "A" and "G". Delete therefore leaves just the "A".
        host.Press(box.ToWorld(new Vector2(250, 0)));
        host.Glide(box.ToWorld(new Vector2(-65, 0)));
        host.Release();
        host.Tap(Key.Delete);
        Assert.Equal("A", box.Text);
    }

    [Fact]
    public void A_field_that_is_switched_off_or_hidden_takes_no_more_typing()
    {
        // The box still has the focus from the constructor, so it is the switching off that turns
        // the typing away.
        box.Interactable = false;
        host.Type("late");
        Assert.Equal("Guest", box.Text);

        box.Deactivate();
        Assert.False(host.Platform.WantsText);
    }
}
