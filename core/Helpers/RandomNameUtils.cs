/*
 * Draws names at random from a JSON list, either one at a time or as a batch without replacement.
 * Both go through Read, which loads and checks the list once per content folder and then serves it
 * from a cache.
 */
using System.Runtime.CompilerServices;
using Reefrise.Core;

namespace AINamesGenerator;

/// <summary>Names for the computer fish.</summary>
public static class RandomNameUtils
{
    private const string File = "Texts/NamesList.json";

    /// <summary>
    /// Weak keys let a folder and its list be collected together, and a different App.Content gets
    /// a list of its own.
    /// </summary>
    private static readonly ConditionalWeakTable<ContentFolder, NamesList> Lists = [];

    private static NamesList namesList => Read(App.Content);

    public static string GetRandomName() => App.Random.Pick(namesList.names);

    /// <summary>So many different names.</summary>
    public static List<string> GetRandomNames(int nbNames)
    {
        // Drawing removes entries, so it works on a copy; the cached list is shared by later
        // calls.
        List<string> left = [.. namesList.names];
        if (nbNames > left.Count)
        {
            throw new ArgumentException("Asking for more random names than there actually are!");
        }

        List<string> drawn = [];
        // Zero or a negative count gives an empty list. Names differ by position only: one listed
        // twice can be drawn twice.
        while (drawn.Count < nbNames)
        {
            var index = App.Random.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>Reads a folder's list on first use.</summary>
    internal static NamesList Read(ContentFolder content) => Lists.GetValue(content, static folder =>
    {
        var list = folder.ReadJson<NamesList>(File);
        var check = new TableCheck(File);
        check.Rows(list.names, nameof(list.names), (_, name, index) => check.NotBlank(name, $"{nameof(list.names)}[{index}]"));
        return list;
    });

    internal sealed record NamesList(List<string> names);
}
