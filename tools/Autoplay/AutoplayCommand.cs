using System.CommandLine;

namespace Reefrise.Tools;

/// <summary>Lets a bot play the real game, with no display, through the pointer and the keys.</summary>
internal static class AutoplayCommand
{
    public static Command Create() => CareerCommand.AddTo(
        new Command("autoplay", "Let a bot play from a new install, and print the minutes of play to each fish level")
        {
            BattleTrials.Create(),
        });
}
