namespace Velotta.Game.Scenery;

/// <summary>Everything that lives for the whole run. Objects are created in the order in which they stand here.</summary>
public static class StartScene
{
    public static SceneObject Build() => new("Start") { Children = { Managers(new MatchLayout()) } };

    private static SceneObject Managers(MatchLayout match) =>
        new("Managers")
        {
            Components = { new Lasting() },
            Children =
            {
                match.Root,
                LevelPlayLayout.Build(match),
                Records(),
                ServicesLayout.Build(),
                ChallengeSystems.Build(),
                AppWarpManager.Build(OutsideServices.Current.Cloud),
                InterfaceLayout.Build(),
            },
        };

    private static SceneObject Records() =>
        new("Records") { Components = { new DataManager(), new AchievementManager() } };

    /// <summary>The start scene gives way to the menu scene at once, and must not take the managers with it.</summary>
    private sealed class Lasting : Component
    {
        protected override void OnCreate() => Owner.KeepAcrossScenes();
    }
}
