namespace Reefrise.Engine;

/// <summary>The words of a layout. Each sets something up and returns the same node, so that they chain.</summary>
public static class NodeBuilding
{
    /// <summary>Like <c>With</c>, but returns the component: for a layout that hands out its behaviour.</summary>
    public static TComponent Carry<TComponent>(this Node node, TComponent component) where TComponent : Component
    {
        node.Add(component);
        return component;
    }

    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(it => it.Name = name);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(it => it.AnchoredPosition = position);

        /// <summary>Puts the pivot at (<paramref name="x"/>, <paramref name="y"/>) from a point of the parent.</summary>
        public T At(Vector2 anchor, float x, float y) => node.Set(it => it.Anchors = new Rect(anchor, anchor)).At(x, y);

        /// <summary>Like <c>At</c>, placing the node by its own side or corner of the same name.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => node.Set(it => it.Pivot = pivot);

        public T Sized(float width, float height) => node.Set(it => it.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Fills the parent, whatever its size, but for a margin.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            node.Anchors = new Rect(Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, bottom + top);
            return node.At(new Vector2(left, bottom) + (node.SizeDelta * node.Pivot));
        }

        public T Scaled(float scale) => node.Set(it => it.SetScale(scale));

        public T Scaled(float x, float y) => node.Set(it => it.Scale = new Vector2(x, y));

        /// <summary>Scales the node until its rectangle is so wide in its parent's units.</summary>
        public T Spanning(float width) => node.Scaled(width / node.Size.X);

        public T Rotated(float degrees) => node.Set(it => it.Rotation = degrees);

        public T Faded(float alpha) => node.Set(it => it.Alpha = alpha);

        public T Tinted(Color tint) => node.Set(it => it.Tint = tint);

        public T OnLayer(int drawOrder) => node.Set(it => it.DrawOrder = drawOrder);

        public T Inactive() => node.Set(it => it.Deactivate());

        /// <summary>Keeps the pointer from what lies behind.</summary>
        public T Solid() => node.Set(it => it.CatchesPointer = true);

        public T Posed(Func<Pose> motion) => node.Set(it => it.DrawPose = motion);

        public T With(Component component) => node.Set(it => it.Add(component));

        public T Holding(params Node[] children) => node.Set(it => it.Add(children));

        /// <summary>Gives the node a name in the code around, for the behaviour that will drive it.</summary>
        public T As(out T variable) => variable = node;

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
