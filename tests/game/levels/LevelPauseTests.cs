/*
 * Checks that a level's time and flow stay right when the pause menu, a slow-motion shot or an
 * offer overlaps with them. Each test lays level progress, starts a level through the driver and
 * reads Time.Scale, which must be 0 while the menu holds the level and Level.gameSpeed in ordinary
 * play. The driver's own waits still pass at a scale of 0, so the tests can wait behind the menu
 * and see that nothing moved on.
 */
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

        // The wait of 1 lies well inside the 3 that follow, so a count still at 0 shows that the
        // pause holds the service back, not its own delay.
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
        // A single step leaves the menu still closing, so the next Back has to turn that closing
        // round.
        Driver.Step();
        Driver.Back();
        Driver.Reach("Resume");
        Assert.Equal(0, Time.Scale);

        Driver.Back();
        Driver.WaitUntil(() => !Driver.IsVisible("Resume"), "the menu has closed");
        // The extra half second would show a late change of pace left over from the interrupted
        // closing.
        Driver.Wait(0.5f);
        Assert.Equal(pace, Time.Scale);
        Assert.False(Level.isLevelPause);
    }

    [Fact]
    public void ASuperShotsSlowMotionLeavesAPausedLevelStill()
    {
        OpenMap([3, 0]);
        Driver.StartLevel(BoardLevel);
        var speed = LevelPlayer.Instance.superSpeed;
        speed.Init(1);
        speed.Fill(1);
        Driver.PlayLevelUntil(BotSkill.Expert, () => speed.isActive, "a super speed stroke");
        Driver.Step();
        // The lower bound is the smallest positive float, so a stopped clock fails as surely as
        // one above half speed.
        Assert.InRange(Time.Scale, float.Epsilon, Level.gameSpeed * 0.5f);

        Driver.Back();
        Driver.Reach("Resume");
        Driver.Wait(3);
        Assert.Equal(0, Time.Scale);

        Driver.Back();
        Driver.WaitUntil(() => !Driver.IsVisible("Resume"), "the menu has closed");
        Driver.WaitUntil(() => Time.Scale == Level.gameSpeed, "full speed once the shot has landed");
    }

    [Fact]
    public void ResumingDuringASuperShotsSlowMotionKeepsTheCountdownHeld()
    {
        const int UnbrokenTimedLevel = 5;
        OpenMap([3, 3, 3, 3, 2]);
        Driver.StartLevel(UnbrokenTimedLevel);
        var speed = LevelPlayer.Instance.superSpeed;
        speed.Init(1);
        speed.Fill(1);
        Driver.PlayLevelUntil(BotSkill.Expert, () => speed.isActive, "a super speed stroke");

        Driver.Back();
        Driver.Reach("Resume");
        Driver.Back();
        Driver.WaitUntil(() => !Driver.IsVisible("Resume"), "the menu has closed");
        // Read only once the menu has gone, so that the difference covers just the slow motion
        // left after resuming.
        int remaining = Level.currentLevel.RemainingTime;
        var offer = Hub.gamePlayLevelView.levelPopUpView;
        // An offer ends the wait as well, in case the rally breaks before the shot is over.
        Driver.PlayLevelUntil(BotSkill.Expert, () => !speed.isActive || offer.IsShown, "the slow motion is over");

        // A second that had begun before the shot may still end; the clock must not run on through the slow motion.
        Assert.InRange(remaining - Level.currentLevel.RemainingTime, 0, 1);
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

    [Fact]
    public void TimeThatRunsOutBehindAReviveOfferIsOfferedAfterIt()
    {
        const int UnbrokenTimedLevel = 5;
        OpenMap([3, 3, 3, 3, 2]);
        Driver.StartLevel(UnbrokenTimedLevel);
        var offer = Hub.gamePlayLevelView.levelPopUpView;
        while (true)
        {
            Driver.PlayLevelUntil(
                BotSkill.Loser,
                () => offer.IsShown || Level.currentLevel.RemainingTime <= 1,
                "a broken rally or the last second"
            );
            // Both conditions can hold at once. The offer is then accepted first, so the loop ends
            // only with no offer up and at most one second left.
            if (!offer.IsShown)
                break;
            Driver.Press("LevelOffer/Yes");
        }

        // The last second has begun when the rally breaks.
        LevelManager.RaiseOnServiceOver(LevelPlayerType.RETURN_BOARD);
        // Two seconds outlast the one that remains: the clock reaches 0 while the revive offer is
        // still up, and its text must not be replaced.
        Driver.Wait(2);
        Assert.Equal(("Want to Revive?", 0), (offer.textDis.Text, Level.currentLevel.RemainingTime));

        Driver.Press("LevelOffer/Yes");
        Driver.WaitUntil(() => offer.IsShown && offer.textDis.Text == "Want 30s more times?", "the time is offered");
        Assert.Equal(0, Time.Scale);
        Driver.Press("LevelOffer/Yes");
        Assert.Equal(30, Level.currentLevel.RemainingTime);
        Driver.WaitUntil(() => Level.isServiceStarted, "somebody serves");
    }
}
