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
        Assert.Equal(("H", true, false), State());
        host.RunUntil(() => !chat.IsChatting, within: 1);
        Assert.Equal(("Hello there", false, true), State());
        Assert.True(host.Shows("Hello there"));

        chat.Chat("Let's play");
        chat.Skip();
        host.RunFrames(4);
        Assert.Equal(("Let's play", false, true), State());

        chat.Chat("");
        Assert.Equal(("", false, true), State());

        (string, bool, bool) State() => (chat.chatText.Text, chat.IsChatting, chat.nextBtn.IsActive);
    }
}
