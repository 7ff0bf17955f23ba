/*
 * Names the scenes, so that loading and comparing them use the same strings.
 */
namespace Reefrise.Core;

public static class SceneNames
{
    public const string Startup = "StartupScene";
    public const string Home = "HomeScene";
    public const string Gameplay = "GameplayScene";
}
