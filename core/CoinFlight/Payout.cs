namespace Reefrise.Core;

/// <summary>An amount that lands in equal whole shares and a rest, each exactly once.</summary>
internal sealed class Payout
{
    private readonly Action land;
    private readonly double share;
    private int sharesLeft;
    private double? rest;

    /// <param name="land">Runs after each landing, when <see cref="Unlanded"/> has become smaller.</param>
    public Payout(double total, int shares, Action land)
    {
        this.land = land;
        sharesLeft = Math.Max(0, shares);
        share = shares > 0 ? Math.Floor(total / shares) : 0;
        rest = Math.Max(0, total - (share * sharesLeft));
    }

    public bool IsPaid => sharesLeft == 0 && rest is null;

    /// <summary>What has still to land.</summary>
    public double Unlanded => (share * sharesLeft) + (rest ?? 0);

    public void PayShare()
    {
        if (sharesLeft > 0)
        {
            sharesLeft--;
            land();
        }
    }

    /// <summary>Lands the rest, and with it so many of the shares.</summary>
    public void PayRest(int withShares)
    {
        if (!IsPaid)
        {
            (rest, sharesLeft) = (null, sharesLeft - withShares);
            land();
        }
    }

    public void PayAll() => PayRest(sharesLeft);
}
