/*
 * Sums animation tracks into offsets from rest, from which the matrices are built. A frame clears
 * the pose, adds the running animation and any overlay, then blends in the former pose.
 */
namespace Reefrise.Engine;

/// <summary>The value of every channel of every bone at one moment.</summary>
internal sealed class RigPose(RigDefinition rig)
{
    private static readonly int Channels = Enum.GetValues<RigChannel>().Length;

    /// <summary>
    /// One row per bone, then the root's: with 3 bones and 9 channels, the root starts at 27.
    /// </summary>
    private readonly float[] values = new float[(rig.Bones.Length + 1) * Channels];

    public float this[int bone, RigChannel channel] => values[(bone * Channels) + (int)channel];

    public void Clear() => Array.Clear(values);

    public void Add(RigAnimation animation, float share)
    {
        foreach (var track in animation.Tracks)
        {
            // Adding lets tracks and overlays stack; loading has already refused unknown bones,
            // whose index is negative.
            values[(rig.IndexOf(track.Bone) * Channels) + (int)track.Channel] += track.At(share);
        }
    }

    public void MoveTowards(RigPose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
        {
            // A share of 1 copies the other pose, which needs at least as many values.
            values[i] = float.Lerp(values[i], other.values[i], share);
        }
    }

    /// <summary>From the drawing to the posed bone.</summary>
    public Matrix3x2 MatrixOf(int bone, Vector2 pivot = default, float reach = 1, float stretch = 1) =>
        Matrix3x2.CreateTranslation(-pivot) * Geometry.Compose(
            pivot + new Vector2(this[bone, RigChannel.X], this[bone, RigChannel.Y]),
            this[bone, RigChannel.Turn] * reach,
            Vector2.One + (new Vector2(this[bone, RigChannel.Widen], this[bone, RigChannel.Heighten]) * stretch));
}
