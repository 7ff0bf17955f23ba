using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>
/// Where the game answers <c>--help</c>, <c>--version</c> and a wrong option. Windows gives a program with a window of its
/// own no terminal, even when it is started from one: there the answer goes to the console that it was started from, and
/// into a box where there is none, as when it was started from an icon.
/// </summary>
internal sealed partial class CommandLineAnswer : IDisposable
{
    private const int StandardOutput = -11;
    private const int ParentProcess = -1;

    private readonly StringWriter? box;
    private bool isMistake;

    private CommandLineAnswer(TextWriter output, TextWriter errors, StringWriter? box)
    {
        (Output, Errors, this.box) = (output, errors, box);
    }

    public TextWriter Output { get; }

    public TextWriter Errors { get; }

    /// <summary>To the player, wherever they can read it.</summary>
    public static CommandLineAnswer ToPlayer()
    {
        if (!OperatingSystem.IsWindows() || HasConsole())
        {
            return new CommandLineAnswer(Terminal.Output, Terminal.Errors, null);
        }

        var box = new StringWriter();
        return new CommandLineAnswer(box, box, box);
    }

    /// <summary>All of it to that writer.</summary>
    public static CommandLineAnswer To(TextWriter terminal) => new(terminal, terminal, null);

    public void Mistake(string line)
    {
        isMistake = true;
        Errors.WriteLine(line);
    }

    public unsafe void Dispose()
    {
        if (box?.ToString().TrimEnd() is { Length: > 0 } text)
        {
            var kind = isMistake ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
            SDL_ShowSimpleMessageBox(kind, GameWindow.Title, text, null);
        }
    }

    /// <summary>
    /// Whether what the game writes reaches someone: into a file or a pipe that it was given, or, once it has joined it, to the
    /// console of the program that started it.
    /// </summary>
    private static bool HasConsole() => GetStdHandle(StandardOutput) is not (0 or -1) || AttachConsole(ParentProcess);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int kind);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}
