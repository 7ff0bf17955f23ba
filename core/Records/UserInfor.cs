namespace Reefrise.Core;

/// <summary>What the game shows of whoever steers a fish.</summary>
public static class UserInfor
{
    /// <summary>The country flags. Saves hold their numbers, so the order is fixed.</summary>
    [SavedAs("UserInfor+FlagType")]
    public enum FlagType
    {
        DEFAULT, AE, AO, AR, AU, AZ, BD, BH, BR, BT, CH, CL, CN, CU,
        DE, DK, DZ, EG, ES, FL, FR, GB, GR, HR, ID, IL, IN, IR,
        IT, JO, JP, KH, KR, KZ, MY, NO, PH, PK, PL, PS, PT, QA,
        SA, SG, TH1, TH2, TR, US2, UZ1, UZ2, VE, VN, ZA,
    }
}
