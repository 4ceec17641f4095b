using Velotta.Game.Levels;

namespace Velotta.Driver.Journeys;

/// <summary>Wins every mode that can be won, with the racket dragged and then swiped, and opens the second region.</summary>
public sealed class LevelsModesJourney() : Journey("levels-modes")
{
    /// <summary>The first level of each mode, as the map numbers them, with the stars already won there.</summary>
    private static readonly (int Level, LevelTemplate Mode)[] Modes =
    [
        (2, LevelTemplate.RETURN_BOARD),
        (3, LevelTemplate.BALLOON),
        (4, LevelTemplate.RALLY),
        (6, LevelTemplate.TARGET_AREA),
    ];

    private static readonly (int Level, LevelTemplate Mode)[] SecondRegionModes =
    [
        (7, LevelTemplate.CRICKET),
        (8, LevelTemplate.POINTS),
    ];

    /// <summary>The tutorials are still to do; the other levels of the first region have one star each.</summary>
    protected override void Prepare(GameDriver game) => game.LayLevelProgress([0, 1, 1, 1, 1, 1]);

    protected override void Play(GameDriver game)
    {
        // The first tutorial teaches the dragged racket whatever the setting.
        game.ChooseControl("Swipe");
        game.OpenLevelMap();
        WinAll(game, [(1, LevelTemplate.FIRST_TUTORIAL), (1, LevelTemplate.FAST_SHOT_TUTORIAL)], "swipe");
        WinAll(game, Modes, "swipe");
        OpenSecondRegion(game);
        WinAll(game, SecondRegionModes, "swipe");

        game.Press("LevelMap/Back");
        game.ChooseControl("Drag");
        game.OpenLevelMap();
        WinAll(game, [.. Modes, .. SecondRegionModes], "drag");
    }

    private static void WinAll(GameDriver game, (int Level, LevelTemplate Mode)[] levels, string control)
    {
        foreach (var (number, mode) in levels)
        {
            game.StartLevel(number);
            var level = LevelManager.Instance;
            game.ExpectEqual(mode, level.currentLevel.levelSO.levelTemplate, $"the mode of level {number}");
            bool isTutorial = mode is LevelTemplate.FIRST_TUTORIAL or LevelTemplate.FAST_SHOT_TUTORIAL;
            bool isDragged = control == "drag" || mode == LevelTemplate.FIRST_TUTORIAL;
            game.ExpectEqual(!isDragged, level.IsSwipeControl, $"whether level {number} is swiped");
            string name = $"{mode.ToString().ToLowerInvariant().Replace('_', '-')}{(isTutorial ? "" : $"-{control}")}";
            game.PlayLevelUntil(BotSkill.Expert, () => level.isServiceOver || level.isLevelOver, "a rally is on");
            game.Shot(name);
            game.WinLevel();
            game.PosedShot($"{name}-won");
            game.LeaveSuccess();
        }
    }

    private static void OpenSecondRegion(GameDriver game)
    {
        game.Press("LevelMap/TicketBox");
        game.Reach("TicketHint/Go");
        game.PosedShot("ticket-box-full");
        game.Press("TicketHint/Go");
        game.Reach("LevelMap/Level7");
    }
}
