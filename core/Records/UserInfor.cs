/*
 * Shows the name and flag from the player's record when the component starts, and again whenever
 * LoadPlayerData is called. The record has to be loaded first, since reading userData throws until
 * then. On the way it may change the record, with a guest name or a replaced flag.
 */
namespace Reefrise.Core;

/// <summary>The player's badge: name and country flag.</summary>
public sealed class UserInfor : Component
{
    private const int GuestDigits = 3;

    /// <summary>The country flags. Saves hold their numbers, so the order is fixed.</summary>
    [SavedAs("UserInfor+FlagType")]
    public enum FlagType
    {
        DEFAULT, AE, AO, AR, AU, AZ, BD, BH, BR, BT, CH, CL, CN, CU,
        DE, DK, DZ, EG, ES, FL, FR, GB, GR, HR, ID, IL, IN, IR,
        IT, JO, JP, KH, KR, KZ, MY, NO, PH, PK, PL, PS, PT, QA,
        SA, SG, TH1, TH2, TR, US2, UZ1, UZ2, VE, VN, ZA,
    }

    public required Label userName { get; init; }

    public required Image flagImage { get; init; }

    /// <summary>By the flags' numbers.</summary>
    public required IReadOnlyList<Sprite> listFlag { get; init; }

    public FlagType flagType { get; private set; }

    public void LoadPlayerData()
    {
        var player = GameManager.Instance.userData;
        if (player.isFirstTimePlay)
        {
            // Draws digit by digit, which keeps leading zeros: 0, 4, 2 gives "Guest042". Each call
            // draws anew while isFirstTimePlay is set.
            player.userName = "Guest" + string.Concat(Enumerable.Range(0, GuestDigits).Select(_ => App.Random.Range(0, 10)));
        }

        // With 50 sprites, ZA (52) would index past the list, so it becomes DEFAULT.
        if ((int)player.flag >= listFlag.Count)
        {
            player.flag = FlagType.DEFAULT;
            GameManager.Instance.QuickSave();
        }

        userName.Text = player.userName;
        flagType = player.flag;
        flagImage.Sprite = listFlag[(int)flagType];
    }

    protected override void OnStart() => LoadPlayerData();
}
