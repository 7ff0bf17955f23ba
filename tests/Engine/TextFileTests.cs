using System.Diagnostics;

namespace Reefrise.Tests.Engine;

public class TextFileTests
{
    [Fact(Timeout = 60_000)]
    public async Task A_pipe_or_a_link_at_the_name_is_replaced_by_a_file_and_what_cannot_be_written_is_told_once()
    {
        var folder = Directory.CreateTempSubdirectory("reefrise-lines-").FullName;
        try
        {
            var outside = Path.Join(folder, "outside.txt");
            File.WriteAllText(outside, "kept\n");
            string[] names = ["piped.log", "linked.log", "folder.log"];
            Process.Start("mkfifo", [Path.Join(folder, names[0])]).WaitForExit();
            File.CreateSymbolicLink(Path.Join(folder, names[1]), outside);
            Directory.CreateDirectory(Path.Join(folder, names[2]));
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

            Assert.All(names[..2], name => Assert.Equal("one\ntwo\n", File.ReadAllText(Path.Join(folder, name))));
            Assert.Null(new FileInfo(Path.Join(folder, names[1])).LinkTarget);
            Assert.Equal("kept\n", File.ReadAllText(outside));
            Assert.Single(told);
            Assert.Contains(names[2], told[0]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
