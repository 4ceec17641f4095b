namespace Velotta.Game.Levels;

/// <summary>An area of the far half, and the runs that a landing in it scores.</summary>
public sealed record RunAreaData(Vector3 position, float width, float length, int run)
{
    /// <summary>The more runs, the hotter.</summary>
    public Color color =>
        run switch
        {
            >= 20 => Theme.Danger,
            >= 10 => Theme.Gold,
            _ => Theme.Energy,
        };
}

public sealed class LevelCricketSO : CoinLevelSO
{
    /// <summary>Where areas overlap, the first scores.</summary>
    public RunAreaData[] data = [];

    public override string Brief => "Every return scores. Land it in a zone for extra runs.";
}

/// <summary>Earn coins with returns, and runs with landings in fixed areas. No boost doubles the runs.</summary>
public sealed class LevelCricket : CoinLevel
{
    private (HitableArea Area, int Runs)[] areas = [];

    public override void InitLevel(BaseLevelSO definition)
    {
        base.InitLevel(definition);
        areas = Array.ConvertAll(
            ((LevelCricketSO)definition).data,
            data => (HitableAreaLayout.BuildRuns(data), data.run)
        );
        Owner.Children.Add(areas.Select(entry => entry.Area.Owner));
    }

    protected override void OnBallHitTable(PlayerSide side, Vector3 contactPoint)
    {
        if (
            side != PlayerSide.BACK
            || Array.Find(areas, entry => entry.Area.IsContainPoint(contactPoint)) is not ({ } area, int runs)
        )
            return;

        area.PlayHitAnimation();
        Score(runs);
    }
}
