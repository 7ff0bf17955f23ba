/*
 * Defines the icons command, which writes the files that IconFiles builds in memory to a given
 * folder.
 */
using System.CommandLine;

namespace Reefrise.Tools;

/// <summary>Draws the icon files of the packages anew, after the game's icon has changed.</summary>
internal static class IconsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder for the files, desktop/Package in the game" };
        var command = new Command("icons", "Write the packages' icons: .ico for Windows, .icns for macOS, .png for Linux")
        {
            folder,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        // Makes missing parents too, and accepts a folder that exists.
        Directory.CreateDirectory(folder);
        // Make finishes every picture before the first write, so a failure in drawing leaves
        // earlier files untouched.
        foreach (var (name, bytes) in IconFiles.Make())
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
            Console.WriteLine($"{name}: {bytes.Length:N0} bytes");
        }

        return 0;
    }
}
