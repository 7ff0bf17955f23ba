/*
 * Grows into view on Open, pays its diamonds to the first player that touches it and shrinks away
 * again. The flag canHarvest is true only between Open and the taking or Close, so each opening
 * pays once at most.
 */
namespace Reefrise.Battle;

/// <summary>Diamonds for the player who dares to take it out of its clam.</summary>
public class Pearl : Component, ITriggerHandler
{
    public required Func<Vector2, FlyUpText> pearlText { get; init; }

    public bool canHarvest { get; private set; }

    public float duration { get; init; } = 0.25f;

    public int value { get; init; } = 10;

    public void Open()
    {
        canHarvest = true;
        Node.Activate();
        Node.ScaleTo(1, duration);
    }

    public void Close()
    {
        // A pearl that was taken or did not open is inactive and needs no closing.
        if (Node.IsActive)
        {
            canHarvest = false;
            Node.Deactivate();
            // Back to nothing, so that the next Open has a size to grow from.
            Node.SetScale(0);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || !canHarvest)
        {
            return;
        }

        canHarvest = false;
        GameController.Instance.Diamond += value;
        other.Node.Require<Player>().OnEatPearl();
        pearlText(Node.Position).Active("+10");
        Node.ScaleTo(0, duration).Then(Node.Deactivate);
    }
}
