namespace Reefrise.Battle;

// The order of the listed fish.
public sealed partial class SpawnManager
{
    private const int Medals = 3;

    /// <summary>The living come before the dead, and then more experience before less.</summary>
    public static int SortByPoint(AttackAbleFish x, AttackAbleFish y) =>
        x.HealthSystem.IsDead() != y.HealthSystem.IsDead()
            ? x.HealthSystem.IsDead().CompareTo(y.HealthSystem.IsDead())
            : y.ExpSystem.CurrentExp.CompareTo(x.ExpSystem.CurrentExp);

    public void SortFishList()
    {
        // An insertion sort: equal fish keep their places, and the list is nearly in order already.
        for (var next = 1; next < lstFish.Count; next++)
        {
            for (var i = next; i > 0 && SortByPoint(lstFish[i - 1], lstFish[i]) > 0; i--)
            {
                (lstFish[i - 1], lstFish[i]) = (lstFish[i], lstFish[i - 1]);
            }
        }

        for (var i = 0; i < lstFish.Count; i++)
        {
            lstFish[i].SetRank(i < Medals && lstFish.Count >= Medals ? (AttackAbleFish.Rank)i : AttackAbleFish.Rank.NoRank);
        }
    }

    public int PlayerIndexInList() => lstFish.IndexOf(player);

    public void MovePlayerToFirst()
    {
        lstFish.Remove(player);
        lstFish.Insert(0, player);
    }
}
