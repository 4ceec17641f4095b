namespace Velotta.Game.Levels;

/// <summary>The managers of the challenge levels that live for the whole run and have nothing to show.</summary>
public static class ChallengeSystems
{
    public static SceneObject Build()
    {
        var guideLines = GuideLines.Build();
        var catalogue = RegionsData.Load();
        var systems = new SceneObject("ChallengeLevels")
        {
            Components =
            {
                new LevelUnlockManager(catalogue),
                new RegionUpgradeManager(UpgradeDataList.Load()),
                new BoostManager(BoostInfo.LoadAll()),
                new GemSales(GemPack.LoadAll()),
                new LevelGuider(GuideLineMsg.Load(), guideLines),
                new EditorHelper(catalogue),
            },
        };

        // A hint's later steps wait for the screens that its earlier ones open.
        foreach (var guideLine in guideLines)
            systems.Add(guideLine);
        return systems;
    }
}
