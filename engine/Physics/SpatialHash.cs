/*
 * Rebuild measures the colliders and chains each one into the buckets of its cells; Find walks the
 * buckets under a shape and leaves the exact overlap test to Try. Items keep the order of the list
 * given to Rebuild, which is how a collider's slot leads to its shape. Shapes and layers are
 * copies from that moment, so a collider that moves is found at its old place until the next
 * rebuild.
 */
namespace Reefrise.Engine;

/// <summary>
/// The broad phase: colliders filed under the grid cells that they cover, so that a search costs what lies near it.
/// </summary>
internal sealed class SpatialHash
{
    private const float CellSize = 4;
    private const int BucketsPerCollider = 4;

    // A shape over more cells than this is cheaper to test on every search than to file.
    private const int MostCells = 16;

    private readonly List<int> oversized = [];
    /// <summary>
    /// Chains in one list: a link names an item and the next link of the same bucket, or -1 at the
    /// end. Each bucket holds the index of its first link.
    /// </summary>
    private readonly List<(int Item, int Next)> links = [];
    private Item[] items = [];
    private int[] buckets = [];
    private int count;
    private int search;

    public void Rebuild(List<Collider> colliders)
    {
        // Uses the old count, before it changes, so that colliders no longer listed are not kept
        // in memory.
        Array.Clear(items, 0, count);
        count = colliders.Count;
        if (count >= items.Length)
        {
            // A power of two, as BucketOf's mask needs, and at least 1 even with no colliders: 5
            // colliders give 8 items and 32 buckets.
            items = new Item[BitOperations.RoundUpToPowerOf2((uint)count + 1)];
            buckets = new int[items.Length * BucketsPerCollider];
        }

        Array.Fill(buckets, -1);
        links.Clear();
        oversized.Clear();
        for (var i = 0; i < count; i++)
        {
            items[i] = new Item { Collider = colliders[i], Layer = colliders[i].Layer, Shape = colliders[i].Measure() };
            File(i);
        }
    }

    /// <summary>The shape of the collider that had this place in the list at the last rebuild.</summary>
    public Shape ShapeAt(int index) => items[index].Shape;

    /// <summary>Fills <paramref name="found"/> with the colliders of <paramref name="layers"/> that overlap the shape.</summary>
    public void Find(in Shape shape, int layers, List<Collider> found)
    {
        found.Clear();
        search++;
        var cells = new Cells(shape.Bounds);
        // With more cells than colliders it is cheaper to test them all. A circle of radius 5
        // around the origin covers 4 by 4 cells, so 10 colliders are tried directly, oversized
        // ones included.
        if (cells.Count > count)
        {
            for (var i = 0; i < count; i++)
            {
                Try(i, shape, layers, found);
            }

            return;
        }

        // These are in no bucket, so the walk below would miss them.
        foreach (var index in oversized)
        {
            Try(index, shape, layers, found);
        }

        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                for (var link = BucketOf(x, y); link >= 0; link = links[link].Next)
                {
                    Try(links[link].Item, shape, layers, found);
                }
            }
        }
    }

    private void File(int index)
    {
        var cells = new Cells(items[index].Shape.Bounds);
        if (cells.Count > MostCells)
        {
            oversized.Add(index);
            return;
        }

        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                ref var first = ref BucketOf(x, y);
                // The new link goes in front: it points to the former first link, then takes its
                // place.
                links.Add((index, first));
                first = links.Count - 1;
            }
        }
    }

    private void Try(int index, in Shape shape, int layers, List<Collider> found)
    {
        // An item turns up again when it covers several cells or when cells share a bucket. The
        // stamp, set on a miss too, has it tested and added once per search.
        ref var item = ref items[index];
        if (item.LastSearch != search && (item.Layer & layers) != 0 && item.Shape.Overlaps(shape))
        {
            found.Add(item.Collider);
        }

        item.LastSearch = search;
    }

    /// <summary>
    /// The mask keeps negative cells in range as well: with 32 buckets, cell (-1, 0) lands in
    /// bucket 3. Distant cells may share a bucket, which costs extra tests but adds no false finds.
    /// </summary>
    private ref int BucketOf(int x, int y) => ref buckets[((x * 73856093) ^ (y * 19349663)) & (buckets.Length - 1)];

    private struct Item
    {
        public Collider Collider;
        public Shape Shape;
        public int Layer;
        public int LastSearch;
    }

    private readonly struct Cells(Rect area)
    {
        public int Left { get; } = CellOf(area.Min.X);

        public int Bottom { get; } = CellOf(area.Min.Y);

        public int Right { get; } = CellOf(area.Max.X);

        public int Top { get; } = CellOf(area.Max.Y);

        /// <summary>
        /// Both end cells count, so 3 to 9 spans cells 0 to 2, which is 3. As a float, the product
        /// of two huge spans cannot overflow.
        /// </summary>
        public float Count => (Right - Left + 1f) * (Top - Bottom + 1f);

        /// <summary>
        /// Floor, not a plain cast, puts -1 in cell -1; a cast would merge the cells on both sides
        /// of zero.
        /// </summary>
        private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}
