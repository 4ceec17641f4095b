namespace Velotta.Game.Levels;

/// <summary>The managers of the challenge levels that live for the whole run and have nothing to show.</summary>
public static class ChallengeSystems
{
    public static SceneObject Build() =>
        new("ChallengeLevels")
        {
            Components =
            {
                new LevelUnlockManager(RegionsData.Load()),
                new RegionUpgradeManager(UpgradeDataList.Load()),
                new BoostManager(BoostInfo.LoadAll()),
                new GemSales(GemPack.LoadAll()),
                new LevelGuider(GuideLineMsg.Load()),
            },
        };
}
