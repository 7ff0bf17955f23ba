using System.Text;

namespace Reefrise.Desktop;

/// <summary>
/// One of the terminal's streams, for as long as it takes what is written to it. A launcher may have closed it, and a
/// terminal may go while the game runs: then what follows is dropped, and the log keeps the lines of the game.
/// </summary>
public sealed class Terminal(Func<TextWriter> open) : TextWriter
{
    private volatile bool isGone;

    public static Terminal Output { get; } = new(() => Console.Out);

    public static Terminal Errors { get; } = new(() => Console.Error);

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => Pass(value.ToString());

    public override void Write(char[] buffer, int index, int count) => Pass(new string(buffer, index, count));

    public override void Write(ReadOnlySpan<char> buffer) => Pass(buffer.ToString());

    public override void Write(string? value) => Pass(value);

    private void Pass(string? text)
    {
        if (isGone)
        {
            return;
        }

        try
        {
            open().Write(text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isGone = true;
        }
    }
}
