/*
 * Checks that a chat line types itself out, can be skipped, and shows its marker only when
 * complete.
 */
using Reefrise.Core;
using Reefrise.Theme;

namespace Reefrise.Tests.Core;

public class CharacterChatTests
{
    [Fact]
    public void A_line_is_typed_or_skipped_and_only_then_shows_the_marker()
    {
        using var host = new TestHost();
        host.Add(new Canvas { CharacterChatLayout.Build(new SpeechBubble(), out var chat) });

        chat.Chat("Hello there");
        // The first letter appears at once and another follows about every 0.1 seconds, so five
        // show after 0.45 seconds and all eleven are done at about 1.1.
        Assert.Equal(("H", true, false), State());
        host.RunFor(seconds: 0.45f);
        Assert.Equal(("Hello", true, false), State());
        var took = host.RunUntil(() => !chat.IsChatting, within: 2);
        Assert.InRange(took + 0.45f, 1.05f, 1.15f);
        Assert.Equal(("Hello there", false, true), State());
        Assert.True(host.Shows("Hello there"));

        chat.Chat("Let's play");
        chat.Skip();
        // A few more frames show that no leftover typing step changes the skipped line.
        host.RunFrames(4);
        Assert.Equal(("Let's play", false, true), State());

        chat.Chat("");
        Assert.Equal(("", false, true), State());

        (string, bool, bool) State() => (chat.chatText.Text, chat.IsChatting, chat.nextBtn.IsActive);
    }
}
