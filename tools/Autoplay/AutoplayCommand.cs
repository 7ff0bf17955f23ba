using System.CommandLine;

namespace Reefrise.Tools;

/// <summary>Lets a bot play the real game, with no display, through the pointer and the keys.</summary>
internal static class AutoplayCommand
{
    public static Command Create() => new("autoplay", "Let a bot play the game and report how it went")
    {
        BattleTrials.Create(),
    };
}
