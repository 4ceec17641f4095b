namespace Velotta.Game.Levels;

/// <summary>Which hint is given where, in the order in which each request tries them.</summary>
public static class GuideLines
{
    private const int RacketTable = 0;

    public static GuideLine[] Build() =>
        [
            new ForcePlayGuideLine(),
            new ReplayLevelGuideLine(regionIndex: 0, levelIndex: 0),
            // The first coins come from level 1; each racket item opens as the levels are cleared.
            new UpgradeItemGuideLine(GuideLineType.UPGRADE_SPEED, levelNo: 2, RacketTable, itemIndex: 0),
            new UpgradeItemGuideLine(GuideLineType.UPGRADE_SPIN, levelNo: 3, RacketTable, itemIndex: 1),
            new UpgradeItemGuideLine(GuideLineType.UPGRADE_CONTROL, levelNo: 4, RacketTable, itemIndex: 2),
            new BuyBoostGuideLine(GuideLineType.BOOST_POINT, BoostType.DOUBLE_POINT),
            new BuyBoostGuideLine(GuideLineType.BOOST_TIME, BoostType.DOUBLE_TIME),
            // The first levels of the board against the clock, and without a miss.
            new ConstraintGuideLine(GuideLineType.CONSTRAINT_TIME, LevelConstraints.TIME, levelNo: 2),
            new ConstraintGuideLine(GuideLineType.CONSTRAINT_RALLY, LevelConstraints.CANT_BREAK_RALLY, levelNo: 5),
        ];
}
