/*
 * Plays a pretended search for one fish. OnInit fills in the flag, name and skin but hides them
 * behind the spinner; Active, called later, turns the spinner green and then swaps it for the
 * fish.
 */
namespace Reefrise.Battle;

/// <summary>One row of the matchmaking list: a spinner at first, then a fish with its flag and name.</summary>
public sealed class FindPlayerItem : Component
{
    private const float LeastSearchSeconds = 0.5f;

    private static readonly Color Found = new(0, 1, 0);

    public required ListRow plate { get; init; }

    public required Image flag { get; init; }

    public required Label name { get; init; }

    public required FishPicture fishAnim { get; init; }

    public required Image loadingIcon { get; init; }

    /// <summary>Indexed by <see cref="UserInfor.FlagType"/>.</summary>
    public required Sprite[] flagSprites { get; init; }

    public float maxDuration { get; init; } = 1.5f;

    public void OnInit(UserInfor.FlagType flagType, string fishName, string skinID)
    {
        // The enum value is the index, so flagSprites must follow the enum's order and cover every
        // flag used.
        flag.Sprite = flagSprites[(int)flagType];
        name.Text = fishName;
        fishAnim.Skin = skinID;
        Node.Activate();
        ShowFish(false);
    }

    public void MarkAsPlayer() => plate.Look = RowLook.Good;

    /// <summary>
    /// The length of the search is random, from 0.5 s up to maxDuration; with the layout's 0.9 the
    /// rows finish at uneven moments.
    /// </summary>
    public void Active() => loadingIcon.ColorTo(Found, App.Random.Range(LeastSearchSeconds, maxDuration)).Then(() =>
    {
        ShowFish(true);
        fishAnim.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    });

    /// <summary>
    /// The spinner and the three details are always in opposite states.
    /// </summary>
    private void ShowFish(bool isFound)
    {
        loadingIcon.SetActive(!isFound);
        flag.SetActive(isFound);
        name.SetActive(isFound);
        fishAnim.SetActive(isFound);
    }
}
