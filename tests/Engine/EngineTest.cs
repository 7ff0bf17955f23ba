namespace Reefrise.Tests.Engine;

/// <summary>A bare engine for each test, and a list in which the test's callbacks write down that they ran.</summary>
public abstract class EngineTest(TestOptions? options = null) : IDisposable
{
    protected TestHost Host { get; } = new(options);

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>Checks the calls since the last check.</summary>
    protected void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, Calls);
        Calls.Clear();
    }
}
