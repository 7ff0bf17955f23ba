namespace Reefrise.Core;

/// <summary>An amount that is paid in equal whole shares and a rest, each exactly once.</summary>
internal sealed class Payout
{
    private readonly Action<double> credit;
    private readonly double share;
    private int sharesLeft;
    private double? rest;

    public Payout(double total, int shares, Action<double> credit)
    {
        this.credit = credit;
        sharesLeft = Math.Max(0, shares);
        share = shares > 0 ? Math.Floor(total / shares) : 0;
        rest = Math.Max(0, total - (share * sharesLeft));
    }

    public bool IsPaid => sharesLeft == 0 && rest is null;

    public void PayShare()
    {
        if (sharesLeft > 0)
        {
            sharesLeft--;
            credit(share);
        }
    }

    /// <summary>Pays the rest, and with it so many of the shares.</summary>
    public void PayRest(int withShares)
    {
        if (!IsPaid)
        {
            var amount = (rest ?? 0) + (share * withShares);
            (rest, sharesLeft) = (null, sharesLeft - withShares);
            credit(amount);
        }
    }

    public void PayAll() => PayRest(sharesLeft);
}
