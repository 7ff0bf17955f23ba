/*
 * Makes the numbered buttons at start-up and adds to the player's balances on request. The buttons
 * come from the _viewPreb factory, one call for each.
 */
namespace _Project.Cheat;

/// <summary>Grants coins and diamonds, and lists numbered level buttons.</summary>
public sealed class LevelPanel : CheatPanelElement
{
    public required int levelCount { get; init; }

    public required Func<LevelButton> _viewPreb { get; init; }

    public required Node _contentHolder { get; init; }

    public double coinValue { get; init; } = 30000;

    public int diamondValue { get; init; } = 3000;

    public override void OnInitialize()
    {
        // Numbers start at 0, so a count of 10 gives buttons 0 to 9.
        for (var index = 0; index < levelCount; index++)
        {
            var view = _viewPreb();
            _contentHolder.Add(view.Node);
            view.Node.Activate();
            view.OnInitialize(index);
        }
    }

    public void HackCoin() => GameManager.Instance.AddCoin(coinValue);

    public void HackDiamond() => GameManager.Instance.AddDiamond(diamondValue);
}
