namespace Reefrise.Battle;

/// <summary>Hands the stick and the space key to the player's movement.</summary>
public sealed class PlayerController : Component
{
    private bool isSpaceDown;

    public required Stick Joystick { get; set; }

    public PlayerMovement playerMovement => field ??= Node.Require<PlayerMovement>();

    protected override void OnUpdate()
    {
        playerMovement.Direction = Joystick.Direction;
        if (App.Input.WentDown(Key.Space))
        {
            isSpaceDown = true;
            playerMovement.OnPointerDown();
        }

        // The key may also have come up while an advertisement held the game still.
        if (isSpaceDown && !App.Input.IsHeld(Key.Space))
        {
            isSpaceDown = false;
            playerMovement.OnPointerUp();
        }
    }
}
