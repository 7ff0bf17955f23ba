using System.Globalization;
using System.Xml.Linq;

namespace Reefrise.Engine;

/// <summary>
/// A drawing cut up for a rig. A top-level group named like a bone is that bone's picture: it turns about its
/// <c>data-pivot</c>, and may multiply the animated turn by <c>data-reach</c> and the animated growth by
/// <c>data-stretch</c>. A group "eye-shut" is the look "shut" of the bone "eye".
/// </summary>
internal sealed class RigSkin
{
    public RigSkin(string drawing, string[] bones)
    {
        Whole = drawing;
        var root = App.Content.ReadXml(Whole.File);
        var groups = new Dictionary<string, XElement>();
        foreach (var group in root.Elements(root.Name.Namespace + "g"))
        {
            var id = (string?)group.Attribute("id") ?? "";
            if (!groups.TryAdd(id, group))
            {
                throw new ContentException(Whole.File, id == "" ? "two top-level groups have no id" : $"two top-level groups are \"{id}\"");
            }
        }

        Parts = [.. bones.Select(bone => groups.TryGetValue(bone, out var group) ? ReadPart(bone, group) : null)];

        Part ReadPart(string bone, XElement group) => new(
            $"{drawing}#{bone}",
            PivotOf(group),
            FactorOf(group, "data-reach"),
            FactorOf(group, "data-stretch"),
            groups.Keys.Where(id => id.StartsWith($"{bone}-", StringComparison.Ordinal))
                .ToDictionary(id => id[(bone.Length + 1)..], id => Sprite.Named($"{drawing}#{id}")));
    }

    /// <summary>All parts in one picture, at rest.</summary>
    public Sprite Whole { get; }

    /// <summary>By bone; null where this skin has no picture.</summary>
    public Part?[] Parts { get; }

    public IEnumerable<Sprite> Sprites => Pictures.Append(Whole);

    /// <summary>Every part's picture and those of its looks, in the order of the sheet that holds them all.</summary>
    public Sprite[] Pictures => field ??= [.. Parts.OfType<Part>().SelectMany(part => part.Looks.Values.Prepend(part.Sprite))];

    /// <summary>Where a picture of <see cref="Pictures"/> is in it.</summary>
    public int IndexOf(Sprite picture) => Array.IndexOf(Pictures, picture);

    private Vector2 PivotOf(XElement group) => ((string?)group.Attribute("data-pivot"))?.Split(' ') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var right)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var down)
            ? new Vector2(right - (Whole.Size.X / 2), (Whole.Size.Y / 2) - down)
            : throw new ContentException(Whole.File, "each bone's group needs a data-pivot of two numbers");

    private float FactorOf(XElement group, string name) => (string?)group.Attribute(name) switch
    {
        null => 1,
        var text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor) && float.IsFinite(factor) => factor,
        _ => throw new ContentException(Whole.File, $"{name} of \"{(string?)group.Attribute("id")}\" must be a number"),
    };

    /// <summary>One bone's picture. The pivot counts from the drawing's centre, with y up.</summary>
    public sealed record Part(Sprite Sprite, Vector2 Pivot, float Reach, float Stretch, Dictionary<string, Sprite> Looks);
}
