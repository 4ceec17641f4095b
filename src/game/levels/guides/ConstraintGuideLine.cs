namespace Velotta.Game.Levels;

/// <summary>Explains a rule of play on the first level that has it. Play goes on behind the message.</summary>
public sealed class ConstraintGuideLine(GuideLineType type, LevelConstraints constraints, int levelNo) : GuideLine(type)
{
    public override bool Show()
    {
        var level = LevelManager.Instance.currentLevelData;
        if (IsShown || level.globalLevelIndex + 1 != levelNo || level.currentSubLevelIndex > 0)
            return false;

        string message = constraints switch
        {
            LevelConstraints.TIME => Msgs.constraintTime,
            LevelConstraints.CANT_BREAK_RALLY => Msgs.constraintRally,
            _ => "",
        };
        Overlay.ShowViewSimpleClick(message, () => IsShown = true);
        return true;
    }
}
