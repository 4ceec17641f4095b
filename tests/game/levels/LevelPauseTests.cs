using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Levels;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class LevelPauseTests : LevelTest
{
    private const int BoardLevel = 2;

    [Fact]
    public void AServiceThatFallsDueBehindThePauseMenuWaitsForIt()
    {
        OpenMap([3, 0]);
        Driver.StartLevel(BoardLevel);
        int services = 0;
        void Count(LevelPlayerType server) => services++;
        LevelManager.onServiceStarted += Count;
        Driver.Press("LevelDisplay/Pause");
        Driver.Reach("Resume");

        Level.StartService(LevelPlayerType.PLAYER, wait: 1);
        Driver.Wait(3);
        Assert.Equal((0, 0f), (services, Time.Scale));

        Driver.Press("Resume");
        Driver.WaitUntil(() => services == 1, "the service comes after the menu");
        LevelManager.onServiceStarted -= Count;
        Assert.Equal(Level.gameSpeed, Time.Scale);
    }

    [Fact]
    public void PausingAgainWhileTheMenuClosesKeepsThePaceOfPlay()
    {
        OpenMap([3, 0]);
        Driver.StartLevel(BoardLevel);
        float pace = Time.Scale;
        Driver.Back();
        Driver.Reach("Resume");
        Driver.Back();
        Driver.Step();
        Driver.Back();
        Driver.Reach("Resume");
        Assert.Equal(0, Time.Scale);

        Driver.Back();
        Driver.WaitUntil(() => !Driver.IsVisible("Resume"), "the menu has closed");
        Driver.Wait(0.5f);
        Assert.Equal(pace, Time.Scale);
        Assert.False(Level.isLevelPause);
    }

    [Fact]
    public void LeavingFromThePauseMenuGivesTheMenusTheirOwnTimeAndMusic()
    {
        OpenMap([3, 0]);
        Driver.StartLevel(BoardLevel);
        Driver.Press("LevelDisplay/Pause");
        Driver.Press("Leave");
        Driver.ReturnToMap();
        Assert.Equal(1, Time.Scale);
        Assert.True(Level.isLevelOver);
        Assert.True(Level.currentLevel.Owner.IsDestroyed);
        Assert.False(Hub.gamePlayLevelView.IsShown || Level.levelGameplayObject.IsLive);
        Assert.True(SoundManager.instance.musicsObjects[0].Active);
    }
}
