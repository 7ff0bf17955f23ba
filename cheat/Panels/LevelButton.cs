using System.Globalization;

namespace _Project.Cheat;

/// <summary>One numbered button of the <see cref="LevelPanel"/>.</summary>
public sealed class LevelButton : Component
{
    public required Button button { get; init; }

    public required Label levelText { get; init; }

    public int _levelIndex { get; private set; }

    public void OnInitialize(int levelIndex)
    {
        button.Clicked.Add(OnBtnClick);
        levelText.Text = levelIndex.ToString(CultureInfo.InvariantCulture);
        _levelIndex = levelIndex;
    }

    /// <summary>Does nothing: all battles share one arena, so there is no level to jump to.</summary>
    public void OnBtnClick() { }
}
