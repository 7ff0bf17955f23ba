/*
 * Rises until the player touches it, then hands its type to the item popup and shrinks away.
 * GoingUp supplies the rise and the removal above the arena. The pause and continue signals stop
 * the body and set it rising again.
 */
namespace Reefrise.Battle;

/// <summary>A power-up that rises through the arena for the player to catch.</summary>
public sealed class CombatItem : GoingUp, ITriggerHandler
{
    private bool isTaken;

    public CombatItem() => speed = 1;

    public enum Type
    {
        SHIELD,
        BOOST,
        DESTROYER,
        LEVELDOUBLE,
        HEALING,
    }

    public required Type type { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OnGamePause() => itemRb.Velocity = Vector2.Zero;

    public void OnGameContinue() => Rise();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || isTaken)
        {
            return;
        }

        // Set before anything is granted, because the item stays in the arena while it shrinks and
        // could be touched again.
        isTaken = true;
        AudioManager.Instance.PlayItemPop();
        if (GameManager.Instance.userData.playCount == 1)
        {
            ItemPopup.Instance.GetBoost(type);
        }
        else
        {
            ItemPopup.Instance.OpenPopup(type);
        }

        Node.ScaleTo(0, duration).Then(Node.Destroy);
    }

    protected override void OnStart()
    {
        Listen(GameController.OnGamePause, OnGamePause);
        Listen(GameController.OnGameContinue, OnGameContinue);
        // An item that appears during a pause stays still until OnGameContinue sets it rising.
        if (!GameController.IsMatchPaused)
        {
            Rise();
        }
    }
}
