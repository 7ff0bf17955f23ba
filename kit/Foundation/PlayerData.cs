namespace Morvane;

/// <summary>
/// The base of the saved player record. The game reads few of these fields, but players' files hold them all, under these
/// names and in this order.
/// </summary>
[SavedAs("Morvane.PlayerData")]
public class PlayerData
{
    public string? _playerId = "guest-01";
    public int _currentSkinId = 1207;
    public int _currentWalkingId = 1;
    public int _currentRunningId = 2;
    public double _currentCoin = 100;
    public int _currentDiamond;
    public string userName = "Player";
    public bool isGuest = true;
    public float _musicVolumeSettings = 1;
    public float _soundFXVolumeSettings = 1;
    public int _qualitySettingsIndex = 2;
    public int _joystickSettings = 1;
    public bool _isNotificationOn = true;
    public bool _isLiked;
    public bool _isRated;
    public int _highTravel;
    public int _hightCoinEarned;
    public int _highDiamondEarned;
    public int[]? _purchasedWalkingAnims = [1];
    public int[]? _purchasedRunningAnims = [2];
    public int[]? _purchasedCharacterSkin = [1207];

    public PlayerData() { }

    /// <summary>Copies everything but the player's id.</summary>
    public PlayerData(PlayerData other)
    {
        foreach (var member in SaveLayout.Of(typeof(PlayerData)).Members.Where(member => member.Name != nameof(_playerId)))
        {
            member.SetValue(this, member.GetValue(other));
        }
    }

    public override string ToString() => $"player id: {_playerId}\nPlayer current skin ID: {_currentSkinId}";
}
