namespace Velotta.Game.Levels;

/// <summary>A boost as the level shop sells it.</summary>
/// <param name="unlockLevelNo">The boost opens once this many levels are cleared.</param>
/// <param name="scToBuy">The price of one pack, in gems.</param>
/// <param name="countToAdd">The boosts in one pack.</param>
public sealed record BoostInfo(BoostType type, string name, int unlockLevelNo, int scToBuy, int countToAdd)
{
    public static List<BoostInfo> LoadAll() =>
        Content.Load<List<BoostInfo>>(
            "tables/levels/boosts.json",
            (boosts, check) => check.Unique(boosts.Select(boost => boost.type), "type")
        );
}
