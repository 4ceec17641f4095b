/*
 * Carries a sub-level's three tunable values from its definition into the file and back.
 */
namespace Velotta.Game.Data;

/// <summary>One sub-level in the level-data file.</summary>
public sealed class SubLevelData
{
    public List<LevelConstraints> constraints = [];
    public int targetPoint;
    public int time = 60;

    public static SubLevelData Of(BaseLevelSO definition) =>
        new()
        {
            constraints = definition.constraints,
            targetPoint = definition.targetPoint,
            time = definition.time,
        };

    /// <summary>
    /// This changes the definition itself, so sub-levels that share one end up with the values of
    /// the last entry applied.
    /// </summary>
    public void ApplyTo(BaseLevelSO definition) =>
        (definition.constraints, definition.targetPoint, definition.time) = (constraints, targetPoint, time);
}
