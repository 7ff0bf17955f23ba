using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Reefrise.Engine;

/// <summary>
/// A file of content/rigs: bones from back to front, their animations, and the folder of content/art with the skins.
/// </summary>
internal sealed class RigDefinition
{
    /// <summary>The bone that carries all others and has no picture.</summary>
    public const string Root = "root";

    private static readonly ConditionalWeakTable<ContentFolder, ConcurrentDictionary<string, RigDefinition>> Loaded = [];

    private readonly ConcurrentDictionary<string, RigSkin> skins = new();

    public required string Skins { get; init; }

    public required string[] Bones { get; init; }

    public required Dictionary<string, RigAnimation> Animations { get; init; }

    /// <summary>The node's units for each unit of the drawings.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Makes the rig one creature, which bends and fades as a whole.</summary>
    public SpineShape? Spine { get; init; }

    public static RigDefinition Named(string name) =>
        Loaded.GetOrCreateValue(App.Content).GetOrAdd(name, static name => Read($"rigs/{name}.json"));

    public RigSkin Skin(string name) =>
        skins.GetOrAdd(name, static (name, rig) => new RigSkin($"{rig.Skins}/{name}", rig.Bones), this);

    public RigAnimation Animation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no animation \"{name}\".", nameof(name));

    /// <summary>The root comes after the last bone; an unknown name gives -1.</summary>
    public int IndexOf(string bone) => bone == Root ? Bones.Length : Array.IndexOf(Bones, bone);

    private static RigDefinition Read(string file)
    {
        var rig = App.Content.ReadJson<RigDefinition>(file);
        foreach (var (name, animation) in rig.Animations)
        {
            if (animation.Seconds <= 0 || !animation.Tracks.All(rig.Fits))
            {
                throw new ContentException(file, $"\"{name}\" needs a length, known bones and keys of two numbers");
            }
        }

        return rig;
    }

    private bool Fits(RigTrack track) => IndexOf(track.Bone) >= 0 && track.Keys.All(key => key.Length == 2);
}
