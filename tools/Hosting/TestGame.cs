using Reefrise.Core;
using Reefrise.Game;

namespace Reefrise.Tools;

/// <summary>The real game, booted as on the desktop, in a <see cref="TestHost"/>. Features add their verbs as extensions.</summary>
public sealed class TestGame : TestHost
{
    private TestGame(TestOptions? options)
        : base(options, Boot.Start)
    {
    }

    /// <summary>The present scene's name.</summary>
    public string Scene => Loop.Scenes.Current;

    /// <summary>A new install in the first frame of its start-up scene.</summary>
    public static TestGame Start(TestOptions? options = null) => new TestGame(options).Then(game => game.RunFrames());

    public static TestGame AtHome(TestOptions? options = null) => Start(options).Then(game => game.RunUntilScene(SceneNames.Home));

    public static TestGame InBattle(TestOptions? options = null) => AtHome(options).Then(game =>
    {
        game.Loop.Scenes.Load(SceneNames.Gameplay);
        game.RunUntilScene(SceneNames.Gameplay);
    });

    /// <summary>Goes on setting a game up. If that fails, it ends the game, which its caller never got hold of.</summary>
    public TestGame Then(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void RunUntilScene(string name, float within = 30) => RunUntil(() => Scene == name, within, $"the scene {name}");

    /// <summary>Like <see cref="TestHost.Relaunch"/>, and on into the home scene.</summary>
    public TestGame Restart(TimeSpan away = default, bool killed = false)
    {
        Relaunch(away, killed);
        RunUntilScene(SceneNames.Home);
        return this;
    }
}
