namespace Morvane;

/// <summary>The kit's small utilities. Other features of the kit add theirs in their own folders.</summary>
public static partial class GameUtils
{
    private const float ScaleInSpeed = 5;

    public delegate void FunctionType();

    /// <summary>Runs the function after so much game time, whatever has become of its caller by then.</summary>
    public static void ExcuteFunction(FunctionType function, float delayTime) =>
        MorvaneManager.Instance.StartRoutine(ActionHelper.StartAction(function.Invoke, delayTime));

    /// <summary>A new array with <paramref name="item"/> at its end.</summary>
    public static T[] AddItemToArray<T>(T[] array, T item) => [.. array, item];

    /// <summary>A new array in the opposite order.</summary>
    public static T[] Reverse<T>(T[] array) => [.. Enumerable.Reverse(array)];

    /// <summary>The member of that name, in any letter case.</summary>
    /// <exception cref="ArgumentException">No member has the name.</exception>
    public static T ToEnum<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new ArgumentException($"{typeof(T).Name} has no member \"{name}\".", nameof(name));

    public static string GetRuntimeInternetStatus() => App.Platform.IsNetworkReachable ? "ReachableInternet" : "NoInternet";

    /// <summary>Does nothing; <see cref="ScaleInAnim"/> is the motion.</summary>
    public static void ScaleIn(Node node) { }

    /// <summary>Does nothing: the game needs no permission.</summary>
    public static void RequestPermission(Component component) { }

    /// <summary>Grows the node from nothing to the scale that it has now.</summary>
    public static IEnumerable<Wait> ScaleInAnim(Node node)
    {
        var full = node.Scale;
        node.Scale = Vector2.Zero;
        while (node.Scale.Length() < full.Length())
        {
            yield return Wait.EndOfFrame;
            node.Scale += new Vector2(ScaleInSpeed * App.Clock.UnscaledDelta);
        }

        node.Scale = full;
    }
}
