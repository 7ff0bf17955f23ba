/*
 * Declares the options, parses the arguments once, and then either starts the game or answers.
 * When there are no errors and the chosen action is the root command's own, the play callback gets
 * the options and its result becomes the exit code. Help and version carry actions of their own,
 * so they are invoked with their text going to the answer's writers. A mistake is reported there
 * too, and ends in BadUsage.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Reefrise.Desktop;

/// <summary>The command line of <c>reefrise</c>.</summary>
public static class LaunchCommand
{
    public const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet. Without it the result
    /// would be empty, and saves would land in a relative folder.
    /// </summary>
    private static string UserDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Reefrise");

    /// <summary>Answers help, version and mistakes itself, and hands anything else to <paramref name="play"/>.</summary>
    /// <param name="errors">Where the answers go, in place of the player's terminal or box.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter? errors = null)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserDataDirectory,
        };
        var size = new SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 switches)" };
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of all chance in the game",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var command = new RootCommand("Merge fish at home, then rule the reef.") { dataDirectory, size, fullscreen, seed };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDirectory), size.ValueIn(given), given.GetValue(fullscreen), given.GetValue(seed))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count == 0 && parsed.Action == command.Action)
        {
            // The game answers SIGINT and SIGTERM itself, so that its quit hooks run.
            return parsed.Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
        }

        using var answer = errors is null ? CommandLineAnswer.ToPlayer() : CommandLineAnswer.To(errors);
        // Only the first mistake is told, however many the parser found.
        if (parsed.Errors is [var mistake, ..])
        {
            answer.Mistake($"reefrise: {mistake.Message} See --help.");
            return BadUsage;
        }

        return parsed.Invoke(new() { Output = answer.Output, Error = answer.Errors });
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A leading sign is accepted, so -5 is a seed, while 1.5 and 2147483648 are refused.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var seed))
        {
            // The seed is 0 here, but the error keeps Run from reaching play with it.
            result.AddError($"--seed takes a whole number, not '{text}'.");
        }

        return seed;
    }
}
