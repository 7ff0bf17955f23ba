using System.Collections.Concurrent;

namespace Reefrise.Engine;

/// <summary>
/// The name of a drawing: "icons/coin" is content/art/icons/coin.svg, and "fish/1#tail" is one top-level group of a
/// file, in the file's view box. Equal names give the same object.
/// </summary>
public sealed class Sprite
{
    /// <summary>How far beyond its view box a group may reach, as a share of the box's height.</summary>
    internal const float Overhang = 0.125f;

    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private SvgHeader? header;

    private Sprite(string name)
    {
        var pieces = name.Split('#');
        Name = name;
        File = $"art/{pieces[0]}.svg";
        Group = pieces.ElementAtOrDefault(1);
    }

    public string Name { get; }

    /// <summary>The file within the content folder.</summary>
    public string File { get; }

    public string? Group { get; }

    /// <summary>The size of the view box.</summary>
    public Vector2 Size => Header.ViewBox.Size;

    internal NineSlice? Slices => Header.Slices;

    private SvgHeader Header => header ??= SvgHeader.Read(App.Content, File);

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => Known.GetOrAdd(name, static key => new Sprite(key));

    public override string ToString() => Name;
}
