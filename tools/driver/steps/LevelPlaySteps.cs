using Velotta.Game.Levels;
using Velotta.Game.Screens;

namespace Velotta.Driver;

/// <summary>The ways into a challenge level and out of it. <see cref="BotLevels"/> plays it.</summary>
public static class LevelPlaySteps
{
    /// <summary>From the map into play.</summary>
    /// <param name="number">As the map shows it, from 1.</param>
    public static void StartLevel(this GameDriver game, int number)
    {
        game.Press($"LevelMap/Level{number}");
        game.BeginLevel();
    }

    /// <summary>Presses Play on the information popup and waits until the level runs.</summary>
    public static void BeginLevel(this GameDriver game)
    {
        game.Press("LevelInfo/Play");
        game.WaitUntil(() => !LevelManager.Instance.isLevelOver, "the level has begun");
    }

    /// <summary>From the success popup, past the news of any unlocked upgrade, to the map.</summary>
    public static void LeaveSuccess(this GameDriver game)
    {
        if (GuiManager.instance.unlockUpgradeView.IsShown)
        {
            game.Wait(1);
            game.Back();
        }
        game.Press("LevelSuccess/Continue");
        game.ReturnToMap();
    }

    /// <summary>Waits until the cover that hides the way out of a level has lifted.</summary>
    public static void ReturnToMap(this GameDriver game)
    {
        game.WaitFor("LevelMap");
        game.WaitUntil(
            () => GuiManager.instance is { fadeController.IsShown: false, topBarView.IsShown: true },
            "the map is uncovered"
        );
    }

    /// <summary>From the map, wins the level's next sub-level and comes back.</summary>
    /// <returns>The mode that was played, and the plays that the win took.</returns>
    public static (LevelTemplate Mode, int Plays) WinFromMap(
        this GameDriver game,
        int number,
        BotSkill? skill = null,
        int mostPlays = 8
    )
    {
        game.StartLevel(number);
        var mode = LevelManager.Instance.currentLevel.levelSO.levelTemplate;
        int plays = game.WinLevel(skill, mostPlays);
        game.LeaveSuccess();
        return (mode, plays);
    }

    /// <summary>From the home screen, sets how the racket is moved.</summary>
    /// <param name="control">"Swipe" or "Drag".</param>
    public static void ChooseControl(this GameDriver game, string control)
    {
        game.ReachHome();
        game.Press("Home/Settings");
        game.Press($"SettingsPanel/{control}");
        game.Press("SettingsPanel/Close");
    }
}
