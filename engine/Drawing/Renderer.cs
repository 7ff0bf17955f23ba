/*
 * Draws one frame by walking the gathered layers from the bottom up, multiplying transforms and
 * tints on the way down each tree. A node that keeps a layer is first surveyed: its tree is split
 * into stretches of still nodes, recorded into pictures, and lively nodes, drawn anew between
 * them. Drawing, surveying and recording visit nodes in the same order and skip the same ones, so
 * a change to one walk must be made in the others. Kept layers are held per node, stamped with a
 * frame number, and disposed once a frame passes without them.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Walks the layers and lets each node draw itself.</summary>
internal sealed class Renderer(LayerStack layers) : IDisposable
{
    /// <summary>
    /// Compared with the product of alphas down the tree, and whatever falls below it is skipped
    /// with all its children: three nested nodes of alpha 0.1 give 0.001, so the third is not
    /// drawn.
    /// </summary>
    private const float FaintestVisible = 0.004f;

    private readonly Painter painter = new();
    private readonly Dictionary<Node, KeptLayer> keptLayers = [];
    private readonly List<Node> unseenLayers = [];
    /// <summary>
    /// Advances only in frames drawn with KeepsLayers on, and is compared with each layer's
    /// LastDrawn.
    /// </summary>
    private long frame;

    /// <summary>The calls on the canvas that the last frame made.</summary>
    public int Draws => painter.Draws;

    /// <summary>Off, every node is drawn anew in each frame, as if none kept a layer.</summary>
    public bool KeepsLayers { get; set; } = true;

    /// <inheritdoc cref="Painter.KeepsLetterPictures"/>
    public bool KeepsLetterPictures
    {
        get => painter.KeepsLetterPictures;
        set => painter.KeepsLetterPictures = value;
    }

    /// <returns>False if an opaque canvas spared the layers below it.</returns>
    public bool Draw(SKCanvas canvas, Action? submit)
    {
        var screen = App.Screen;
        var interfaceView = ViewOf(Vector2.Zero, Screen.InterfaceWorldHeight);
        var arenaView = Camera.Main is { } camera
            ? ViewOf(camera.DrawnWorldMatrix.Translation, 2 * camera.OrthographicSize)
            : interfaceView;
        // The matrix already ends in pixels, so the offset is added in pixels too. Matrix3x2 is a
        // value, so interfaceView stays still even when arenaView was copied from it for want of a
        // camera.
        arenaView.Translation += screen.ShakeOffset;

        // A frame drawn without them leaves the layers as they were.
        frame += KeepsLayers ? 1 : 0;
        painter.BeginFrame(canvas, screen.Size, submit);
        var stack = layers.Gather();
        // Finds the topmost opaque canvas at full alpha, or -1 if there is none. With five layers
        // and such a canvas at index 3, only 3 and 4 are drawn and the method returns false.
        var lowestSeen = stack.FindLastIndex(static layer => layer.Root is Canvas { IsOpaque: true, Alpha: >= 1 });
        for (var i = Math.Max(0, lowestSeen); i < stack.Count; i++)
        {
            var (root, _, onInterface) = stack[i];
            // A layer's root may have a parent, whose tint is not met on the walk, so it is
            // gathered from the ancestors here. Further down, the tint is passed along.
            DrawTree(root, root.DrawnWorldMatrix * (onInterface ? interfaceView : arenaView), InheritedTint(root.Parent));
        }

        painter.EndFrame();
        canvas.ResetMatrix();
        if (KeepsLayers)
        {
            ForgetUnseenLayers();
        }

        return lowestSeen < 0;
    }

    public void Dispose()
    {
        painter.Dispose();
        foreach (var layer in keptLayers.Values)
        {
            layer.Dispose();
        }
    }

    /// <summary>From world units to the canvas's pixels, whose y points down.</summary>
    private static Matrix3x2 ViewOf(Vector2 centre, float height)
    {
        // Pixels per world unit. On a 1920 by 1080 screen with a height of 10 this is 108, so the
        // point (1, 1) seen from centre (0, 0) lands at (1068, 432).
        var scale = App.Screen.Height / height;
        return Matrix3x2.CreateTranslation(-centre) * Geometry.Compose(App.Screen.Size / 2, 0, new Vector2(scale, -scale));
    }

    private static Color TintOf(Node node) => node.Tint with { A = node.Tint.A * Math.Clamp(node.Alpha, 0, 1) };

    private static Color InheritedTint(Node? node) => node is null ? Color.White : TintOf(node) * InheritedTint(node.Parent);

    private void DrawTree(Node node, Matrix3x2 toPixels, Color inherited)
    {
        var tint = inherited * TintOf(node);
        if (tint.A < FaintestVisible || toPixels.GetDeterminant() == 0)
        {
            return;
        }

        // The kept path gets the inherited tint, not this node's own, because Survey and Record
        // multiply the node's tint in themselves; passing tint would apply it twice.
        if (!node.KeepsLayer || !KeepsLayers || !DrawKeptLayer(node, toPixels, inherited))
        {
            DrawNode(node, toPixels, tint);
        }
    }

    private void DrawNode(Node node, Matrix3x2 toPixels, Color tint)
    {
        painter.BeginNode(toPixels, tint);
        Faults.Guard(static drawing => drawing.node.DrawSelf(drawing.painter), (node, painter));
        if (node is Mask mask)
        {
            // DrawSelf has had the painter in its hands, so the node's transform is set again
            // before the clip, which is given in the node's own units.
            painter.Transform = toPixels;
            var outer = painter.BeginClip(mask.Bounds, mask.CornerRadius, mask.Inverted);
            DrawChildren(node, toPixels, tint);
            painter.EndClip(outer);
        }
        else
        {
            DrawChildren(node, toPixels, tint);
        }
    }

    private void DrawChildren(Node node, Matrix3x2 toPixels, Color tint)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with a DrawOrder is not drawn with its parent. Survey, AddLookBelow and
            // Record use the same test.
            if (node.Children[i] is { IsLive: true, DrawOrder: null } child)
            {
                DrawTree(child, child.DrawnLocalMatrix * toPixels, tint);
            }
        }
    }

    /// <returns>False if the node is drawn anew in each frame, since it has just changed or moves by itself.</returns>
    private bool DrawKeptLayer(Node root, Matrix3x2 toPixels, Color inherited)
    {
        if (!keptLayers.TryGetValue(root, out var layer))
        {
            keptLayers[root] = layer = new KeptLayer();
        }

        // Stamped before the survey can give up, so that a root which is lively now still keeps
        // its entry, and with it what HasJustChanged compares against in later frames.
        layer.LastDrawn = frame;
        layer.BeginSurvey(App.Screen.Size);
        if (!Survey(layer, root, toPixels, inherited))
        {
            return false;
        }

        if (layer.MatchPictures())
        {
            var standIns = App.Art.StandIns;
            for (var i = 0; i < layer.StretchCount; i++)
            {
                RecordStretch(layer, i, root, toPixels, inherited);
            }

            for (var i = 0; i < layer.StretchCount; i++)
            {
                layer.EndPicture(i, isWhole: App.Art.StandIns == standIns);
            }
        }

        // Keeps the painting order of the tree: with three stretches and two lively nodes, it
        // shows stretch 0, node 0, stretch 1, node 1, stretch 2. A lively node goes through
        // DrawTree, so it may keep a layer of its own.
        for (var i = 0; i < layer.StretchCount; i++)
        {
            layer.Show(i, painter);
            if (i < layer.Lively.Count)
            {
                var (node, nodeToPixels, nodeInherited) = layer.Lively[i];
                DrawTree(node, nodeToPixels, nodeInherited);
            }
        }

        return true;
    }

    /// <summary>Sorts the node and those below it into stretches of still ones and lively ones, as drawing walks them.</summary>
    /// <returns>False if the node itself is lively.</returns>
    private bool Survey(KeptLayer layer, Node node, Matrix3x2 toPixels, Color inherited)
    {
        var identity = RuntimeHelpers.GetHashCode(node);
        var tint = inherited * TintOf(node);
        if (tint.A < FaintestVisible || toPixels.GetDeterminant() == 0)
        {
            layer.AddMark(identity);
            return true;
        }

        // A mask's clip cannot be split, so it and all below it are still or lively together.
        var (own, ink) = (default(HashCode), default(Rect?));
        // For a mask, the look and ink of everything below are folded into its own, and the loop
        // over children further down passes it by. For other nodes, each child is judged
        // separately.
        var isStill = AddOwnLook(node, toPixels, tint, ref own, ref ink) && (node is not Mask || AddLookBelow(node, toPixels, tint, ref own, ref ink));
        var look = own.ToHashCode();
        if (!isStill || layer.HasJustChanged(node, look, frame))
        {
            layer.AddMark(identity);
            // Its children are not surveyed, since DrawTree will draw them with it. The inherited
            // tint is stored because DrawTree applies the node's own.
            layer.AddLively(node, toPixels, inherited, App.Screen.Size);
            return false;
        }

        layer.AddStill(look, ink);
        for (var i = 0; node is not Mask && i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsLive: true, DrawOrder: null } child)
            {
                // The result is ignored because a lively child has already been listed in the
                // layer; only the root's answer matters, to DrawKeptLayer.
                Survey(layer, child, child.DrawnLocalMatrix * toPixels, tint);
            }
        }

        return true;
    }

    /// <returns>False if the node moves by itself.</returns>
    private static bool AddOwnLook(Node node, Matrix3x2 toPixels, Color tint, ref HashCode look, ref Rect? ink)
    {
        // Whatever can alter the node's pixels has to enter this hash, or a picture could be shown
        // after the node has changed. As the transform to pixels is included, moving the camera or
        // an ancestor counts as a change too.
        look.Add(RuntimeHelpers.GetHashCode(node));
        if (node.DrawPose is not null || !node.AddStillLook(ref look))
        {
            return false;
        }

        look.Add(toPixels);
        look.Add(tint);
        look.Add(node.Bounds);
        if (node is Mask mask)
        {
            look.Add(mask.CornerRadius);
            look.Add(mask.Inverted);
        }

        if (node.DrawsItself)
        {
            var pixels = node.InkBounds.Transformed(toPixels);
            // Grows the box around all ink so far, in pixels: (0, 0) to (10, 10) joined with (20,
            // 5) to (30, 15) gives (0, 0) to (30, 15). It stays null until a node that draws
            // itself is met.
            ink = ink is { } sum ? new Rect(Vector2.Min(sum.Min, pixels.Min), Vector2.Max(sum.Max, pixels.Max)) : pixels;
        }

        return true;
    }

    /// <returns>False if something below the node moves by itself.</returns>
    private static bool AddLookBelow(Node node, Matrix3x2 toPixels, Color tint, ref HashCode look, ref Rect? ink)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { IsLive: true, DrawOrder: null } child)
            {
                continue;
            }

            var (childToPixels, childTint) = (child.DrawnLocalMatrix * toPixels, tint * TintOf(child));
            if (childTint.A < FaintestVisible || childToPixels.GetDeterminant() == 0)
            {
                // A hidden child counts by identity alone, so changes to it or below it while
                // hidden leave the look as it was, but its appearing alters it.
                look.Add(RuntimeHelpers.GetHashCode(child));
            }
            else if (!AddOwnLook(child, childToPixels, childTint, ref look, ref ink)
                || !AddLookBelow(child, childToPixels, childTint, ref look, ref ink))
            {
                return false;
            }
        }

        return true;
    }

    private void RecordStretch(KeptLayer layer, int index, Node root, Matrix3x2 toPixels, Color inherited)
    {
        var tiles = layer.BeginPicture(index, new Rect(Vector2.Zero, App.Screen.Size), painter.Gpu);
        for (var tile = 0; tile < tiles; tile++)
        {
            var (surface, corner) = layer.TileOf(index, tile);
            var size = surface.Canvas.DeviceClipBounds.Size;
            var outside = painter.BeginLayer(surface.Canvas, new Rect(0, 0, size.Width, size.Height));
            var passed = 0;
            // Each tile walks the whole tree again with passed back at 0. The shift comes after
            // toPixels, so for a tile whose corner is (500, 0) the screen pixel (600, 40) lands at
            // (100, 40).
            Record(layer, index, root, toPixels * Matrix3x2.CreateTranslation(-corner.X, -corner.Y), inherited, ref passed);
            painter.EndLayer(outside);
        }
    }

    /// <summary>Draws the still nodes of one stretch, walking as <see cref="Survey"/> did.</summary>
    /// <param name="passed">The lively nodes met so far.</param>
    private void Record(KeptLayer layer, int index, Node node, Matrix3x2 toPixels, Color inherited, ref int passed)
    {
        var tint = inherited * TintOf(node);
        if (passed > index || tint.A < FaintestVisible || toPixels.GetDeterminant() == 0)
        {
            return;
        }

        // Lively nodes are listed in walking order, so comparing with the next one is enough. With
        // a still A, a lively B and a still C under a root, the root and A are met at 0 and belong
        // to stretch 0; B raises the count, and C belongs to stretch 1.
        if (passed < layer.Lively.Count && layer.Lively[passed].Node == node)
        {
            passed++;
            return;
        }

        if (passed == index)
        {
            painter.BeginNode(toPixels, tint);
            Faults.Guard(static drawing => drawing.node.DrawSelf(drawing.painter), (node, painter));
        }

        var outer = default(Rect);
        if (node is Mask mask)
        {
            painter.Transform = toPixels;
            outer = painter.BeginClip(mask.Bounds, mask.CornerRadius, mask.Inverted);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsLive: true, DrawOrder: null } child)
            {
                Record(layer, index, child, child.DrawnLocalMatrix * toPixels, tint, ref passed);
            }
        }

        if (node is Mask)
        {
            painter.EndClip(outer);
        }
    }

    /// <summary>
    /// Drops the layers that DrawKeptLayer did not reach in this frame, whether their node is gone,
    /// hidden or below an opaque canvas; one that returns starts with a new KeptLayer. Nodes are
    /// collected first so that the dictionary is not changed while it is being walked.
    /// </summary>
    private void ForgetUnseenLayers()
    {
        foreach (var (node, layer) in keptLayers)
        {
            if (layer.LastDrawn != frame)
            {
                unseenLayers.Add(node);
            }
        }

        foreach (var node in unseenLayers)
        {
            keptLayers.Remove(node, out var layer);
            layer?.Dispose();
        }

        unseenLayers.Clear();
    }
}
