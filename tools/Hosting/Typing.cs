/*
 * Turns keys and text into input events, which Send queues before it runs a frame.
 */
namespace Reefrise.Tools;

/// <summary>The keyboard, through the same queue as the window's. Each verb runs one frame.</summary>
public static class Typing
{
    extension(TestHost host)
    {
        // Both events go into one frame; a key that must stay down across frames needs Hold and a
        // later Release.
        public void Tap(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
            host.Send(InputEvent.KeyPressed(key, modifiers), InputEvent.KeyReleased(key));

        public void Hold(Key key) => host.Send(InputEvent.KeyPressed(key));

        public void Release(Key key) => host.Send(InputEvent.KeyReleased(key));

        public void Type(string text)
        {
            // Reflects the game's last SetTextInput call.
            if (!host.Platform.WantsText)
            {
                throw new PlayException("No text field has the keyboard.");
            }

            host.Send(InputEvent.TextTyped(text));
        }
    }
}
