namespace Reefrise.Core;

/// <summary>The board piece of each level. The board says how a piece is built; this links each level to the next.</summary>
public sealed class MergeObjectListData
{
    public MergeObjectListData(LevelMergeListData table, Func<ObjectData, Node> layout)
    {
        listObjectData = [.. table.listLevelData.Select(row => new PieceTemplate(row, layout))];
        foreach (var (piece, next) in listObjectData.Zip(listObjectData.Skip(1)))
        {
            piece.Data.nextLevelPrefab = next;
        }
    }

    /// <summary>Level 1 first.</summary>
    public PieceTemplate[] listObjectData { get; }
}
