namespace Velotta.Game.Match;

/// <summary>What an opponent means to do with a return.</summary>
public enum ReturnPlan
{
    Anywhere,
    TowardsUser,
    IntoNet,
    OffTable,
    DirectHit,
}

/// <summary>Draws the plan of a return from an opponent's percentage ranges.</summary>
public static class ReturnRules
{
    /// <param name="mayErr">The rally is long enough for an error. A power shot can force one at any time.</param>
    public static ReturnPlan Choose(AiReturn rules, BallHitType usersStroke, bool mayErr) =>
        usersStroke switch
        {
            BallHitType.POWERSHOT => rules.missPowerShot.Contains(Chance.Percent())
                ? ReturnPlan.OffTable
                : Perfect(rules),
            _ when !mayErr => Perfect(rules),
            BallHitType.SWIRL or BallHitType.FASTSWIRL => rules.missSwing.Contains(Chance.Percent())
                ? Erroneous(rules)
                : Perfect(rules),
            _ => FromTable(rules, Chance.Percent()),
        };

    /// <summary>Where ranges overlap, the first wins.</summary>
    public static ReturnPlan FromTable(AiReturn rules, int draw) => ErrorOf(rules, draw) ?? DirectionOf(rules, draw);

    /// <summary>An opponent at one side misses across the table; in the middle it may miss either way.</summary>
    public static float OffTableX(AiReturn rules, float racketX, AimLimits limits)
    {
        bool isAtSide = MathF.Abs(racketX) > 1.5f;
        bool goesRight = isAtSide ? racketX < 0 : rules.c_leftSide.Contains(Rng.Range(0, 101));
        float miss = isAtSide ? Rng.Range(0.4f, 0.9f) : Rng.Range(0.2f, 0.8f);
        return goesRight ? limits.Right + miss : limits.Left - miss;
    }

    private static ReturnPlan Erroneous(AiReturn rules)
    {
        int end = Math.Max(rules.ballInTheNet.maxValue, rules.outsideTheTable.maxValue);
        return ErrorOf(rules, Rng.Range(1, Math.Max(end, rules.directHit.maxValue))) ?? ReturnPlan.Anywhere;
    }

    private static ReturnPlan Perfect(AiReturn rules)
    {
        var (towards, anywhere) = (rules.playerDirection, rules.randomDirection);
        int draw = Rng.Range(
            Math.Min(towards.minValue, anywhere.minValue),
            Math.Max(towards.maxValue, anywhere.maxValue)
        );
        return DirectionOf(rules, draw);
    }

    private static ReturnPlan? ErrorOf(AiReturn rules, int draw) =>
        rules.ballInTheNet.Contains(draw) ? ReturnPlan.IntoNet
        : rules.outsideTheTable.Contains(draw) ? ReturnPlan.OffTable
        : rules.directHit.Contains(draw) ? ReturnPlan.DirectHit
        : null;

    private static ReturnPlan DirectionOf(AiReturn rules, int draw) =>
        rules.playerDirection.Contains(draw) ? ReturnPlan.TowardsUser : ReturnPlan.Anywhere;
}
