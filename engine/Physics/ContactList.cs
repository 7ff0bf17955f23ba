namespace Reefrise.Engine;

/// <summary>What a collider overlapped at the last step, so that only what is new gets reported.</summary>
internal sealed class ContactList
{
    private List<(Collider Collider, int Activation)> former = [];
    private List<(Collider Collider, int Activation)> present = [];

    public void Clear() => present.Clear();

    public void BeginStep()
    {
        (former, present) = (present, former);
        present.Clear();
    }

    /// <returns>Whether <paramref name="other"/> has just entered.</returns>
    public bool Touch(Collider other)
    {
        present.Add((other, other.Activation));
        foreach (var (collider, activation) in former)
        {
            if (collider == other && activation == other.Activation)
            {
                return false;
            }
        }

        return true;
    }
}
