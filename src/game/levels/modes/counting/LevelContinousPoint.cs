namespace Velotta.Game.Levels;

public sealed class LevelContinousPointSO : BaseLevelSO
{
    /// <summary>A point lost to the computer starts the count again.</summary>
    public bool isInRow = true;

    public override string Brief => $"Win {Goal} points{(isInRow ? " in a row" : "")}. Aim for the corners!";
}

/// <summary>Win points against the computer.</summary>
public sealed class LevelContinousPoint : BaseLevel
{
    protected override void OnServiceOver(LevelPlayerType winner)
    {
        if (winner == LevelPlayerType.PLAYER)
            Score(1);
        else if (winner == LevelPlayerType.AI && levelSO is LevelContinousPointSO { isInRow: true })
            CurrentPoint = 0;
        base.OnServiceOver(winner);
    }
}
