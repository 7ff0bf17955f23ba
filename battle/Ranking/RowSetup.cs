/*
 * Writes one fish's rank, flag, name and points into the parts of a leaderboard row. SetRow serves
 * the top rows and chooses the text colour as well, while PlayerRow calls Fill directly and leaves
 * the colours alone.
 */
namespace Reefrise.Battle;

/// <summary>One row of the leaderboard.</summary>
public class RowSetup(RowParts parts) : Component
{
    private static readonly Color Highlight = new(0, 1, 0);

    private readonly Sprite[] flagSprite = Flags.All<UserInfor.FlagType>();

    public RowParts Parts => parts;

    public void SetRow(int index, string name, UserInfor.FlagType flagType, int point, bool isPlayer)
    {
        Fill(index, name, flagType, point);
        // A row is reused for whichever fish holds the rank, so the last highlight must be cleared
        // first.
        parts.nameText.Color = parts.pointText.Color = Color.White;
        if (isPlayer)
        {
            HightLight();
        }
    }

    public void HightLight() => parts.nameText.Color = parts.pointText.Color = Highlight;

    protected void Fill(int index, string name, UserInfor.FlagType flagType, int point)
    {
        parts.rankText.Text = $"{index + 1}.";
        // The enum's number is the index, so the sprites must stand in the order of FlagType.
        parts.flag.Sprite = flagSprite[(int)flagType];
        parts.nameText.Text = name;
        parts.pointText.Text = $"{point}";
    }
}
