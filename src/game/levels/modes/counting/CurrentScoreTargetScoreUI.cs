namespace Velotta.Game.Levels;

/// <summary>A count and its goal, for a mode that shows them apart from the display's own.</summary>
public sealed class CurrentScoreTargetScoreUI : BaseLevelUI
{
    public required Label textCurrent { get; init; }
    public required Label textTarget { get; init; }

    public void SetCurrent(int current) => textCurrent.Text = $"{current}";

    public void SetTarget(int target) => textTarget.Text = $"{target}";
}
