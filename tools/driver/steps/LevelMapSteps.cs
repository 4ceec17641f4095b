using Velotta.Game.Levels;

namespace Velotta.Driver;

public static class LevelMapSteps
{
    private const float PoseSeconds = 0.6f;

    extension(GameDriver game)
    {
        /// <summary>The challenge-level record as it is now.</summary>
        public LevelPlayerData LevelRecord => DataManager.instance.levelPlayerData;

        /// <summary>From the home screen.</summary>
        public void OpenLevelMap()
        {
            game.ReachHome();
            game.Press("Levels");
            game.WaitFor("LevelMap");
        }

        /// <summary>A picture of a popup that has finished opening.</summary>
        public void PosedShot(string name)
        {
            game.Wait(PoseSeconds);
            game.Shot(name);
        }

        /// <summary>Presses whatever a hint points at.</summary>
        public void FollowGuide() => game.Press("Guide/GuideTarget");
    }
}
