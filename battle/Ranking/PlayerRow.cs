namespace Reefrise.Battle;

/// <summary>The extra row for a player who is not among the first.</summary>
public sealed class PlayerRow(RowParts parts) : RowSetup(parts)
{
    public void SetRow(string name, int point, int index) => Fill(index, name, GameManager.Instance.userData.flag, point);
}
