using static Reefrise.Core.UserInfor;

namespace Reefrise.Home;

/// <summary>Lets the player pick the flag of the badge.</summary>
public sealed class ChooseCountryPopup : Component
{
    private readonly FlagType[] flags = Enum.GetValues<FlagType>();

    public required Popup canvas { get; init; }

    public required Func<CountryItem> itemPrefab { get; init; }

    public required Node contentTransform { get; init; }

    /// <summary>By the flags' numbers.</summary>
    public required IReadOnlyList<Sprite> flagSprites { get; init; }

    /// <summary>The flag on the badge.</summary>
    public required Image flagPlayerImage { get; init; }

    /// <summary>Raised when the pop-up has closed on a first run, to start the first tutorial.</summary>
    public Signal tutorial { get; } = new();

    public List<CountryItem> listItem { get; } = [];

    public float duration { get; init; } = 0.25f;

    public void Initialize()
    {
        foreach (var flag in flags)
        {
            var item = itemPrefab();
            contentTransform.Add(item.Node);
            item.OnSpawn(this, flagSprites[(int)flag], flag);
            listItem.Add(item);
        }
    }

    public void OpenPopup()
    {
        MarkChoice();
        canvas.Open(duration);
    }

    public void OnChoose(FlagType flag)
    {
        flagPlayerImage.Sprite = flagSprites[(int)flag];
        GameManager.Instance.userData.flag = flag;
        GameManager.Instance.QuickSave();
        MarkChoice();
        ClosePopup();
    }

    public void ClosePopup() => canvas.Close(duration).ThenOnFirstRun(tutorial.Raise);

    protected override void OnStart() => Initialize();

    private void MarkChoice() =>
        listItem.ForEach(item => item.tick.SetActive(item.flagType == GameManager.Instance.userData.flag));
}
