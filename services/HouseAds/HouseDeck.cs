namespace Reefrise.Services;

/// <summary>The house cards, dealt in turn, and how willingly they come: a test can slow the deck down or make it fail.</summary>
public sealed class HouseDeck
{
    public const string NetworkName = "House";

    private const string File = "house-cards.json";

    private readonly HouseCard[] cards;
    private readonly Func<HouseCard, bool> isUnlocked;

    // Each start begins somewhere else, without taking a number from the game's random source.
    private int next = App.Now.Minute;

    /// <param name="isUnlocked">Whether the player has the fish and the feature of a card, which is dealt only then.</param>
    /// <exception cref="ContentException">The cards are missing, or name a drawing that is.</exception>
    public HouseDeck(ContentFolder content, Func<HouseCard, bool>? isUnlocked = null)
    {
        this.isUnlocked = isUnlocked ?? (_ => true);
        cards = content.ReadJson<HouseCard[]>(File);
        if (cards.Length == 0)
        {
            throw new ContentException(File, "there must be at least one card");
        }

        foreach (var (index, card) in cards.Index())
        {
            if (!content.Has($"art/fish/{card.Skin}.svg") || !content.Has($"art/{card.Icon}.svg"))
            {
                throw new ContentException(File, $"[{index}].skin or [{index}].icon names no drawing");
            }

            if (card.ShortTip == "")
            {
                throw new ContentException(File, $"[{index}].shortTip must not be empty");
            }
        }
    }

    public IReadOnlyList<HouseCard> Cards => cards;

    public float StartSeconds { get; set; }

    public float LoadSeconds { get; set; }

    /// <summary>While this is set, every load ends with it as its error.</summary>
    public string? LoadFailure { get; set; }

    /// <summary>While this is set, every full-screen showing ends with it as its error.</summary>
    public string? DisplayFailure { get; set; }

    internal static AdInfo InfoOf(string unitId, string format) => new(NetworkName, unitId, format, Revenue: 0, NetworkName);

    internal static AdError ErrorOf(string codeName, string message) =>
        new() { CodeName = codeName, Description = message, NetworkMessage = message, Waterfall = NetworkName };

    /// <summary>The next card in turn that the player has unlocked, or the next of all when there is none.</summary>
    internal HouseCard Deal()
    {
        for (var tries = 0; tries < cards.Length; tries++)
        {
            var card = cards[next++ % cards.Length];
            if (isUnlocked(card))
            {
                return card;
            }
        }

        return cards[next++ % cards.Length];
    }

    internal void Start(Action done) => Later(StartSeconds, done);

    internal void Load(Action loaded, Action<string> failed) =>
        Later(LoadSeconds, LoadFailure is { } failure ? () => failed(failure) : loaded);

    /// <summary>Holds the game still under the next card. None of the actions runs inside this call.</summary>
    /// <param name="closed">Is told whether the card was watched to its end.</param>
    internal void Present(CardFormat format, Action shown, Action<bool> closed, Action<string> failed)
    {
        if (DisplayFailure is { } failure)
        {
            App.Post(() => failed(failure));
        }
        else
        {
            App.Scenes.Persist(new FullScreenCard(Deal(), format, shown, closed));
        }
    }

    private static void Later(float seconds, Action action)
    {
        if (seconds > 0)
        {
            App.Scenes.Top.After(seconds, action).Unscaled();
        }
        else
        {
            App.Post(action);
        }
    }
}
