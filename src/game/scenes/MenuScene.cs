namespace Velotta.Game.Scenery;

/// <summary>What the menus stand before: the arena between matches, seen from low down by a drifting camera.</summary>
internal static class MenuScene
{
    public static SceneObject Build() =>
        new("Menu")
        {
            Components = { new SceneLighting(Arena.Lighting), new MeshRenderer(Arena.Scenery) },
            Children =
            {
                TableModel.Build(Arena.TableColor),
                Arena.Atmosphere(yaw: 0),
                Arena.Atmosphere(yaw: 90),
                RestingRacket(0, new Vector3(-1.9f, TableModel.Height + 0.1f, -4.6f), yaw: 35),
                RestingRacket(1, new Vector3(1.6f, TableModel.Height + 0.1f, 3.8f), yaw: 200),
                new SceneObject("Ball")
                {
                    LocalPosition = new Vector3(-0.7f, TableModel.Height + 0.12f, -5.1f),
                    Components = { BallModel.Renderer() },
                },
                new DriftingCamera
                {
                    Distance = 18,
                    Pitch = 12,
                    Yaw = 42,
                    Swing = 14,
                }.Mount(fieldOfView: 42),
            },
        };

    private static RacketModel RestingRacket(int id, Vector3 place, float yaw)
    {
        var racket = RacketModel.Build(id);
        (racket.LocalPosition, racket.LocalEuler) = (place, new Vector3(90, yaw, 0));
        return racket;
    }
}
