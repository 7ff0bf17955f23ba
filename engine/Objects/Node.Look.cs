using System.Collections.Concurrent;
using System.Reflection;

namespace Reefrise.Engine;

// How the node and all below it are drawn, and whether the pointer meets them.
public partial class Node
{
    /// <summary>Fades this node and all below it. A node at 0 still catches the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Lifts this node and all below it out of tree order into a layer of their own. Higher layers lie on top, equal
    /// ones in tree order; the rest of the arena is layer 0, and the whole interface lies above the whole arena.
    /// </summary>
    public int? DrawOrder { get; set; }

    /// <summary>
    /// Draws this node and all below it into pictures of their own, made again only when something in them changes, and
    /// otherwise shows those pictures, one call each. For panels that mostly stand still: what moves by itself, such as a
    /// rig or particles, is still drawn anew in each frame, in its place between the pictures.
    /// </summary>
    public bool KeepsLayer { get; set; }

    /// <summary>A motion for the eye only, asked for when the node is drawn: bobbing, pulsing, gliding between steps.</summary>
    public Func<Pose>? DrawPose { get; set; }

    /// <summary>
    /// The pointer stops at this node's rectangle. Buttons and dimmers set this; plain pictures and texts do not.
    /// </summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When off, this node and all below it still cover what lies behind, but answer no input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Live, and interactable along with all its ancestors.</summary>
    public bool AcceptsInput => IsLive && Interactable && (Parent?.AcceptsInput ?? true);

    /// <summary>Like <see cref="WorldMatrix"/>, with the <see cref="DrawPose"/> of this node and its ancestors.</summary>
    public Matrix3x2 DrawnWorldMatrix =>
        DrawnLocalMatrix * (this is Canvas || Parent is null ? ParentMatrix : Parent.DrawnWorldMatrix);

    internal Matrix3x2 DrawnLocalMatrix => AskPose() is { } pose
        ? Geometry.Compose(LocalPosition + pose.Offset, Rotation + pose.Turn, Scale * pose.Scale * DrawnGrowth)
        : Geometry.Compose(LocalPosition, Rotation, Scale * DrawnGrowth);

    /// <summary>A widget's own swelling for the eye only, which leaves <see cref="DrawPose"/> free for its user.</summary>
    protected virtual float DrawnGrowth => 1;

    /// <summary>Draws the node itself, in its own coordinates, before its children.</summary>
    protected virtual void Draw(Painter painter) { }

    internal void DrawSelf(Painter painter) => Draw(painter);

    /// <summary>
    /// Adds to <paramref name="look"/> whatever <see cref="Draw"/> reads besides the node's place, size and tint, so that a
    /// kept layer knows when to draw it again.
    /// </summary>
    /// <returns>False where the drawing may change by itself from one frame to the next.</returns>
    protected virtual bool AddLook(ref HashCode look) => true;

    /// <summary>A node that draws without saying what its drawing depends on counts as changing in every frame.</summary>
    internal bool AddStillLook(ref HashCode look) => SaysItsLook.GetOrAdd(GetType(), DeclaresLook) && AddLook(ref look);

    /// <summary>Where <see cref="Draw"/> puts its pixels, in the node's own coordinates.</summary>
    private protected virtual Rect Ink => Bounds;

    internal Rect InkBounds => Ink;

    /// <summary>Draws something of its own, so its rectangle counts towards a kept layer's.</summary>
    internal bool DrawsItself => DrawingTypes.GetOrAdd(GetType(), static type => DeclarerOf(type, nameof(Draw)) != typeof(Node));

    private static readonly ConcurrentDictionary<Type, bool> SaysItsLook = [];
    private static readonly ConcurrentDictionary<Type, bool> DrawingTypes = [];

    private static bool DeclaresLook(Type type) =>
        DeclarerOf(type, nameof(AddLook)).IsAssignableTo(DeclarerOf(type, nameof(Draw)));

    private static Type DeclarerOf(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType!;

    private Pose? AskPose()
    {
        try
        {
            return DrawPose?.Invoke();
        }
        catch (Exception error) when (Faults.Absorb(error))
        {
            return null;
        }
    }
}
