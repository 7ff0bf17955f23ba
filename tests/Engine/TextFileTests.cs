/*
 * Checks how a bounded text file deals with a name that is already taken by something other than a
 * plain file. The test sets up a pipe, a link, a folder and a path that cannot exist, writes two
 * lines to each, and then looks at what became of the names and of the things that stood there.
 * Failures arrive through the told callback.
 */
using System.Diagnostics;

namespace Reefrise.Tests.Engine;

public class TextFileTests
{
    /// <summary>
    /// Opening a pipe for writing blocks until somebody reads from it. The writing therefore runs
    /// on another thread, so that the awaiting test can still be ended by the timeout.
    /// </summary>
    [Fact(Timeout = 60_000)]
    public async Task A_pipe_a_link_or_a_folder_at_the_name_gives_way_to_a_file_and_what_cannot_be_written_is_told_once()
    {
        var folder = Directory.CreateTempSubdirectory("reefrise-lines-").FullName;
        try
        {
            var outside = Path.Join(folder, "outside.txt");
            File.WriteAllText(outside, "kept\n");
            // The last name lies under "blocked", which is made a plain file below, so no folder
            // can be created there and the writing has to fail.
            string[] names = ["piped.log", "linked.log", "folder.log", "blocked/lines.log"];
            Process.Start("mkfifo", [Path.Join(folder, names[0])]).WaitForExit();
            File.CreateSymbolicLink(Path.Join(folder, names[1]), outside);
            File.WriteAllText(Path.Join(Directory.CreateDirectory(Path.Join(folder, names[2])).FullName, "inside.txt"), "kept\n");
            File.WriteAllText(Path.Join(folder, "blocked"), "no folder\n");
            List<string> told = [];

            // Were the pipe opened, this would wait for ever.
            await Task.Run(
                () =>
                {
                    foreach (var name in names)
                    {
                        using var file = new BoundedTextFile(Path.Join(folder, name), mostBytes: 1024, told.Add);
                        file.WriteLine("one");
                        file.WriteLine("two");
                    }
                },
                TestContext.Current.CancellationToken);

            Assert.All(names[..3], name => Assert.Equal("one\ntwo\n", File.ReadAllText(Path.Join(folder, name))));
            // No link target means that the link itself was replaced. The file it pointed to must
            // not have received the lines.
            Assert.Null(new FileInfo(Path.Join(folder, names[1])).LinkTarget);
            Assert.Equal("kept\n", File.ReadAllText(outside));
            // The folder is moved aside under a numbered name, with its contents kept.
            Assert.Equal("kept\n", File.ReadAllText(Path.Join(folder, names[2] + DataFolder.Damaged + "1", "inside.txt")));
            // Two lines failed at the last name but only one message came, and the three other
            // names gave none.
            Assert.Single(told);
            Assert.Contains(names[3], told[0]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
