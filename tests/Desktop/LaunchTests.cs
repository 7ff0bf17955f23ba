/*
 * Exercises the way from the command line to a running game: LaunchCommand parses options and
 * calls the play callback, DataFolderLock guards the data folder, and LogFile writes a log and
 * passes trouble to a Terminal. The tests read the callback's argument, the exit code, the files
 * and the captured text. A fresh temporary folder and a StringWriter serve each test, and Dispose
 * deletes the folder. ClosedWriter replaces the StringWriter where output has to fail.
 */
using Reefrise.Desktop;

namespace Reefrise.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("reefrise-").FullName;
    private readonly StringWriter terminal = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_reach_the_game()
    {
        var asked = new List<LaunchOptions>();

        // The value -4 starts with a dash like an option does, yet must be read as the seed.
        LaunchCommand.Run("--data-dir saves --size 1920x1080 --fullscreen --seed -4".Split(' '), Play);
        LaunchCommand.Run([], Play);

        Assert.Equal(new LaunchOptions("saves", (1920, 1080), Fullscreen: true, Seed: -4), asked[0]);
        Assert.True(asked[1] is { Size: (1280, 720), Fullscreen: false, Seed: null });
        Assert.True(Path.IsPathRooted(asked[1].DataDirectory));

        int Play(LaunchOptions options)
        {
            asked.Add(options);
            return 0;
        }
    }

    /// <summary>
    /// The bad values cover a missing part, a zero size, a width beyond the range of int, text
    /// where a number belongs, an option with no value, and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999999999x720")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    [InlineData("--data-dir")]
    [InlineData("--swim fast")]
    public void A_bad_option_gets_one_line_that_names_it(string line)
    {
        var exitCode = LaunchCommand.Run(line.Split(' '), play: _ => 0, terminal);

        Assert.NotEqual(0, exitCode);
        // Assert.Single fails on a second line, so a stack trace or a usage text after the message
        // would break this.
        Assert.Contains(line.Split(' ')[0], Assert.Single(TerminalLines()));
    }

    [Theory]
    [InlineData("--help", "--size <WxH>")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_the_version_reach_where_the_answers_go(string option, string shown)
    {
        // The callback throws, so the test fails if either option starts the game.
        var exitCode = LaunchCommand.Run([option], play: _ => throw new InvalidOperationException("no game"), terminal);

        Assert.Equal(0, exitCode);
        Assert.Contains(shown, terminal.ToString());
    }

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time_and_must_be_writable()
    {
        // Neither "new" nor "data" exists yet, so taking the lock has to create both.
        var data = Path.Combine(folder, "new", "data");
        using (DataFolderLock.Take(data))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolderLock.Take(data)).Message);
        }

        // Succeeds only if the end of the using block released the lock.
        DataFolderLock.Take(data).Dispose();

        // Deleting the lock's file takes no lock away.
        using (DataFolderLock.Take(data))
        {
            File.Delete(Path.Combine(data, "reefrise.lock"));
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolderLock.Take(data)).Message);
        }

        DataFolderLock.Take(data).Dispose();

        // Relies on the released lock leaving exactly one file behind. A folder below a file
        // cannot be created, which makes the path unwritable without touching permissions.
        var underAFile = Path.Combine(Assert.Single(Directory.GetFiles(data)), "data");
        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => DataFolderLock.Take(underAFile)).Message);

        // The probe of a new file is made anew, not opened through what was left at its name.
        var letter = Path.Combine(folder, "letter.txt");
        File.WriteAllText(letter, "not the game's");
        File.CreateSymbolicLink(Path.Combine(data, "reefrise.lock.probe"), letter);
        DataFolderLock.Take(data).Dispose();
        Assert.Equal("not the game's", File.ReadAllText(letter));
    }

    [Fact]
    public void The_log_stays_bounded_with_its_latest_lines_and_the_terminal_gets_only_trouble()
    {
        using (new LogFile(folder, new Terminal(() => terminal)))
        {
            // Fifty entries of a tenth of MostBytes come to five times MostBytes, well past the
            // bound of twice that size checked below, so old lines must go.
            for (var i = 0; i < 50; i++)
            {
                Log.Info(new string('~', LogFile.MostBytes / 10));
                Log.Error("The same fault again");
            }

            Log.Info("The last line");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1, 2 * LogFile.MostBytes);
        Assert.EndsWith("The last line", File.ReadLines(Path.Combine(folder, "reefrise.log")).Last());
        // Fifty equal errors give one terminal line, even with information lines logged between
        // them, and the information lines do not appear at all.
        Assert.Equal(["Error: The same fault again"], TerminalLines());
    }

    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    public void A_closed_terminal_costs_the_log_nothing(Type failure)
    {
        var closed = new ClosedWriter((Exception)Activator.CreateInstance(failure)!);
        using (new LogFile(folder, new Terminal(() => closed)))
        {
            Log.Warning("The first warning");
            Log.Error("The next fault");
        }

        // One write for two messages: after the first failure the terminal is not tried again.
        Assert.Equal(1, closed.Writes);
        // Cuts off the timestamp by the length of its pattern, 24 characters, and leaves the
        // level, padded to eight columns, with the message.
        Assert.Equal(
            ["Warning The first warning", "Error   The next fault"],
            File.ReadLines(Path.Combine(folder, "reefrise.log")).Select(line => line["yyyy-MM-dd HH:mm:ss.fff ".Length..]));
    }

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--version", 0)]
    [InlineData("--swim", LaunchCommand.BadUsage)]
    public void An_answer_to_a_closed_terminal_is_dropped(string option, int exitCode)
    {
        var closed = new ClosedWriter(new IOException("Bad file descriptor"));

        // The callback would return 1, so the expected 0 also shows that help and version do not
        // start the game.
        Assert.Equal(exitCode, LaunchCommand.Run([option], play: _ => 1, new Terminal(() => closed)));
        Assert.Equal(1, closed.Writes);
    }

    /// <summary>
    /// Dropping empty entries removes the piece after the final line break, so one written line
    /// counts as one.
    /// </summary>
    private string[] TerminalLines() => terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A stream that the system no longer takes.</summary>
    private sealed class ClosedWriter(Exception failure) : StringWriter
    {
        public int Writes { get; private set; }

        public override void WriteLine(string? value) => Fail();

        public override void Write(string? value) => Fail();

        public override void Write(char value) => Fail();

        public override void Write(char[] buffer, int index, int count) => Fail();

        public override void Write(ReadOnlySpan<char> buffer) => Fail();

        /// <summary>
        /// Counts before it throws, so that a failed attempt shows in Writes.
        /// </summary>
        private void Fail()
        {
            Writes++;
            throw failure;
        }
    }
}
