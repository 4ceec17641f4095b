/*
 * Checks that settings act at once and outlast a restart, then that Escape leads home from the
 * game's screens. Play flips the settings, restarts, and flips them back, so the later steps run
 * with sound, music and effects on. The helpers that visit screens start from home and return
 * there, which lets them follow one another. Exit has to come last, because it ends with a request
 * to quit.
 */
using Velotta.Engine.Storage;
using Velotta.Game.Levels;

namespace Velotta.Driver.Journeys;

/// <summary>Each setting takes effect and survives a restart, and Escape backs out of every screen to the exit question.</summary>
public sealed class SettingsJourney() : Journey("settings")
{
    private const float DefaultTrail = 0.15f;
    /// <summary>
    /// The length that one press on the trail's slider gives.
    /// </summary>
    private const float TrailAtMiddleOfSlider = 0.25f;

    /// <summary>The buttons that lead from the home screen to a screen, and a control of that screen.</summary>
    private static readonly (string[] Buttons, string Opened)[] Screens =
    [
        (["Home/Settings"], "SettingsPanel/Close"),
        (["Home/Career"], "CareerMap/WARMUP"),
        (["Home/CupAndPractice"], "PlayButtons/Practice"),
        (["Home/CupAndPractice", "PlayButtons/QuickTournament"], "Chart/Play"),
        (["Home/Multiplayer"], "MultiplayerOptions/Close"),
        (["Home/Credits"], "CreditsPanel/Back"),
        (["Home/QuickPlay"], "Difficulty/Easy"),
        (["Home/Shop"], "TopBar/Back"),
        (["Home/Achievements"], "Achievements/Close"),
        (["Home/Leaderboard"], "SignIn/Cancel"),
        (["Home/Exit"], "Confirmation/No"),
        (["TopBar/Energy"], "EnergyShop/Close"),
        (["TopBar/Wallet"], "Store/Close"),
    ];

    private static GameManager Match => GameManager.instance;
    /// <summary>
    /// Rounded to two places so that the exact comparison with 0.15 or 0.25 does not fail on a tiny
    /// floating-point difference.
    /// </summary>
    private static float Trail => MathF.Round(TableTennisBall.instance.trail.Lifetime, 2);
    private static bool IsMusicPlaying => SoundManager.instance.musicsObjects.Any(music => music.Active);

    /// <summary>The welcome to the levels is a walk into the first one, which would hold the map open.</summary>
    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(
            SavedStage.Unlocked,
            data =>
            {
                data.tableTennisData.HasPurchasedStarterPack = true;
                Prefs.SetBool($"{GuideLineType.FORCE_PLAY}", true);
            }
        );

    protected override void Play(GameDriver game)
    {
        OpenSettings(game);
        game.Shot("defaults");
        ExpectSettings(game, areOn: true, DefaultTrail);

        // Done while the effects are on, since the trail's length reads 0 once they are off. The
        // chosen 0.25 must come back when they are switched on again after the restart, without
        // another press on the slider.
        game.Press("SettingsPanel/Trail");
        game.ExpectEqual(TrailAtMiddleOfSlider, Trail, "the trail's length");
        Flip(game, "Swipe");
        game.Shot("changed");
        ExpectSettings(game, areOn: false, trail: 0);

        game.Restart();
        // Checked before the settings are opened, so the values must come from starting the game
        // and not from showing the panel.
        ExpectSettings(game, areOn: false, trail: 0);
        OpenSettings(game);
        Flip(game, "Drag");
        ExpectSettings(game, areOn: true, TrailAtMiddleOfSlider);
        game.Press("SettingsPanel/Close");

        game.ReachHome();
        ChooseADifficulty(game);
        BackOutOfEveryScreen(game);
        BackOutOfTheLevelMap(game);
        Exit(game);
    }

    private static void OpenSettings(GameDriver game)
    {
        game.Press("Home/Settings");
        game.Reach("SettingsPanel/Close");
    }

    /// <summary>
    /// Sound, music and effects are toggles, so a second call undoes the first. The control scheme
    /// is a choice between two buttons, so the caller names the one to change to: "Swipe" on the
    /// way out, "Drag" on the way back.
    /// </summary>
    private static void Flip(GameDriver game, string controlScheme)
    {
        foreach (string control in (string[])["Sound", "Music", "Effects", controlScheme])
            game.Press($"SettingsPanel/{control}");
        game.Wait(0.3f);
    }

    /// <summary>
    /// One flag stands for four settings that Flip changes together. Dragging counts as "on", which
    /// is why the swipe flag is negated. The trail is passed separately because its length can
    /// differ while the effects are on: 0.15 at first, 0.25 later.
    /// </summary>
    private static void ExpectSettings(GameDriver game, bool areOn, float trail)
    {
        game.ExpectEqual(areOn, SoundManager.instance.IsEnable(), "whether sounds play");
        game.ExpectEqual(areOn, IsMusicPlaying, "whether music plays");
        game.ExpectEqual(areOn, Match.isSpecialEffectsOn, "whether effects are on");
        game.ExpectEqual(areOn, !Match.isSwipeOn, "whether the racket is dragged");
        game.ExpectEqual(trail, Trail, "the trail's length");
    }

    private static void BackOutOfEveryScreen(GameDriver game)
    {
        // A screen may lie two buttons deep, yet a single Back must lead home from it. The last
        // button, buttons[^1], names the screen in the message: for the tournament chart that is
        // "PlayButtons/QuickTournament".
        foreach (var (buttons, opened) in Screens)
        {
            Array.ForEach(buttons, button => game.Press(button));
            // Without this, the check below that the control is gone would also pass for a screen
            // that never opened.
            game.Reach(opened);

            // Long enough for the career map to have drawn its way, before which it keeps the player.
            game.Wait(3);
            game.Back();
            game.ReachHome();
            game.Expect(!game.IsVisible(opened), $"Escape has closed {buttons[^1]}");
        }
    }

    /// <summary>A difficulty in the settings leads to a quick match against that opponent, and is kept.</summary>
    private static void ChooseADifficulty(GameDriver game)
    {
        OpenSettings(game);
        game.Press("SettingsPanel/Hard");
        game.Reach("PreMatch/Play");
        game.ExpectEqual(DifficultyLevel.HARD, Match.difficultyLevel, "the opponent's difficulty");
        game.ExpectEqual("300", game.Read("PreMatch/Reward"), "the reward of a hard match");
        // The match is left unplayed, so the choice itself must be what stores the difficulty.
        game.Back();
        game.ReachHome();
        game.Restart();
        game.ReachHome();
        game.ExpectEqual(DifficultyLevel.HARD, Match.difficultyLevel, "the difficulty after a restart");
    }

    /// <summary>The map opens with the day's reward, which has to be claimed first.</summary>
    private static void BackOutOfTheLevelMap(GameDriver game)
    {
        game.Press("Home/Levels");
        game.Press("DailyReward/Claim");
        game.ClearTheWayTo("LevelMap/Gifts");
        game.Wait(1);
        game.Back();
        game.ReachHome();
        game.Expect(!game.IsVisible("LevelMap"), "Escape has closed the level map");
    }

    private static void Exit(GameDriver game)
    {
        // Back on the home screen must raise the same question as the exit button does further
        // down. Both answers are tried, No first, since Yes asks the game to quit.
        game.Back();
        game.Press("Confirmation/No");
        game.Expect(!game.World.App.IsQuitRequested, "the game goes on after No");
        game.Press("Home/Exit");
        game.Press("Confirmation/Yes");
        game.Expect(game.World.App.IsQuitRequested, "the game quits after Yes");
    }
}
