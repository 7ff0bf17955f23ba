/*
 * Hands the command line to one of five developer commands and returns its exit code.
 */
using System.CommandLine;
using Reefrise.Tools;

var tools = new RootCommand("Tools for the developers of Reefrise")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    StressCommand.Create(),
    AutoplayCommand.Create(),
    IconsCommand.Create(),
};
return tools.Parse(args).Invoke();
