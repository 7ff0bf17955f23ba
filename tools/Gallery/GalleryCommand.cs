/*
 * Builds the command that renders the gallery's pictures into a folder. Create declares the
 * arguments and hands their parsed values to Run, which gets the shots from AllShots, keeps those
 * whose name begins with the prefix and calls each with a Studio of its own. A shot joins the
 * gallery through its ShotAttribute alone, so no list needs an entry for it.
 */
using System.CommandLine;
using System.Reflection;
using Reefrise.Desktop;

namespace Reefrise.Tools;

/// <summary>Writes a picture of every screen and pop-up, with no display.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder for the pictures" };
        var prefix = new Argument<string?>("NAME") { Description = "How their names begin", Arity = ArgumentArity.ZeroOrOne };
        var size = new SizeOption();
        var command = new Command("gallery", "Write a PNG of every screen and pop-up") { folder, prefix, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(prefix) ?? "", size.ValueIn(given)));
        return command;
    }

    private static int Run(string folder, string prefix, (int, int) size)
    {
        var shots = AllShots();
        // An empty prefix keeps all shots. Case counts, and "battle-tutorial" also brings
        // "battle-tutorial-intro" and "battle-tutorial-notice".
        var wanted = shots.FindAll(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal));
        if (wanted.Count == 0)
        {
            var names = string.Join(", ", shots.Select(shot => shot.Name));
            Console.Error.WriteLine($"No shot begins with \"{prefix}\". There are: {names}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        var exitCode = 0;
        foreach (var (name, shoot) in wanted)
        {
            try
            {
                shoot(new Studio(folder, name, new TestOptions { ScreenSize = size }));
            }
            catch (Exception error)
            {
                // One failed shot does not stop the rest, but the exit code stays 1.
                Console.Error.WriteLine($"{name} failed: {error}");
                exitCode = 1;
            }
        }

        return exitCode;
    }

    /// <summary>
    /// CreateDelegate throws for a marked method that does not fit Action&lt;Studio&gt;. That
    /// happens before Run's loop and its catch, so one such method stops the whole gallery.
    /// </summary>
    private static List<(string Name, Action<Studio> Shoot)> AllShots() =>
    [
        .. from type in typeof(GalleryCommand).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from shot in method.GetCustomAttributes<ShotAttribute>()
           orderby shot.Name
           select (shot.Name, method.CreateDelegate<Action<Studio>>()),
    ];
}
