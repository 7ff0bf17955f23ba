/*
 * Answers the battle's pop-up requests without showing a window: play starts after 0.1 seconds, a
 * boost is only logged, and the player's death is passed on as the level's failure.
 */
namespace Reefrise.Battle;

public sealed class FindPlayerPopup : Singleton<FindPlayerPopup>
{
    public void FindOtherPlayer() => Node.After(0.1f, GameController.Instance.Play);
}

public sealed class ItemPopup : Singleton<ItemPopup>
{
    public void OpenPopup(CombatItem.Type type) => GetBoost(type);

    public void GetBoost(CombatItem.Type type) => Log.Info($"{type}");
}

public sealed class RevivePopup : Component
{
    public static readonly Signal OnPlayerRevive = new();

    protected override void OnCreate() => Listen(Player.OnPlayerDead, GameController.OnLevelFail.Raise);
}
