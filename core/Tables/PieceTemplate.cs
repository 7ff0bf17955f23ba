namespace Reefrise.Core;

/// <summary>Builds board pieces of one level.</summary>
public sealed class PieceTemplate(ObjectData data, Func<ObjectData, Node> layout)
{
    public ObjectData Data { get; } = data;

    public Node Build() => layout(Data);
}
