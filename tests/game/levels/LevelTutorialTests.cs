using Velotta.Driver;
using Velotta.Game.Levels;

namespace Velotta.Tests.Game;

public sealed class LevelTutorialTests : LevelTest
{
    /// <summary>
    /// The first level is played by dragging whichever control is chosen, and says so to a player who chose swipe.
    /// Between the coach's messages the level waits for a move, and the top of the table says which, until it is made.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstLevelAlwaysSaysWhatItWaitsFor(bool isSwipeChosen)
    {
        Driver.LayLevelProgress([0]);
        Driver.Start();
        Driver.ReachHome();
        if (isSwipeChosen)
        {
            Driver.Press("Home/Settings");
            Driver.Press("SettingsPanel/Swipe");
            Driver.Press("SettingsPanel/Close");
        }
        Driver.OpenLevelMap();
        Driver.Press("LevelMap/Level1");
        Driver.Press("LevelInfo/Play");
        Driver.Reach("Guide/GuideContinue");
        Assert.Equal(isSwipeChosen, Driver.Read("Guide").Contains(LevelRallyModeWithTutorial.DragLesson));

        for (int exercise = 0; exercise < 2; exercise++)
        {
            Driver.Press("Guide/GuideContinue");
            Driver.Wait(3);
            Assert.Contains("Hold and drag to move your racket", Driver.Read("LevelDisplay/TaskHint"));
            SweepTheRacket();
            Driver.Reach("Guide/GuideContinue");
            Assert.False(Driver.IsVisible("LevelDisplay/TaskHint"), "the move is made");
            while (!Driver.Read("Guide").Contains(exercise == 0 ? Msgs.moveBatAgain : Msgs.serveBall))
                Driver.Press("Guide/GuideContinue");
        }

        Driver.Press("Guide/GuideContinue");
        Driver.Wait(3);
        Assert.Contains("Draw the racket back behind the ball", Driver.Read("LevelDisplay/TaskHint"));
    }

    private static GuideLineMsg Msgs => LevelGuider.Instance.msgs;

    private void SweepTheRacket()
    {
        var (left, right) = (new Vector2(760, 300), new Vector2(1160, 300));
        for (int sweep = 0; sweep < 4 && !Driver.IsVisible("Guide/GuideContinue"); sweep++)
            Driver.Drag(sweep % 2 == 0 ? left : right, sweep % 2 == 0 ? right : left, 0.6f);
    }
}
