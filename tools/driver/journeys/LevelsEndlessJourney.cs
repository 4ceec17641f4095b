using Velotta.Engine.Storage;
using Velotta.Game.Levels;

namespace Velotta.Driver.Journeys;

/// <summary>
/// The endless mode, which no level of the map offers since it cannot be won, played through the developer setting
/// until its clock runs out.
/// </summary>
public sealed class LevelsEndlessJourney() : Journey("levels-endless")
{
    protected override void Prepare(GameDriver game)
    {
        game.LayLevelProgress([1]);
        File.WriteAllText(
            Path.Combine(game.DataFolder, ConfigStore.FileName),
            $$"""{ "developerTools": true, "testLevel": "{{LevelTemplate.ENDLESS}}" }"""
        );
    }

    protected override void Play(GameDriver game)
    {
        game.OpenLevelMap();
        game.StartLevel(1);
        game.ExpectEqual(LevelTemplate.ENDLESS, LevelManager.Instance.currentLevel.levelSO.levelTemplate, "the mode");
        game.PlayLevelUntil(BotSkill.Expert, () => LevelManager.Instance.isServiceOver, "a rally is on");
        game.Shot("rally");
        game.Expect(!game.PlayLevel(BotSkill.Expert), "the endless mode cannot be won");
        game.PosedShot("over");
        game.Expect(game.Sees(LevelFailedView.FreePlayHeadline), "free play ends as time running out");
        game.Expect(!game.IsVisible("LevelFailed/Score"), "free play shows no count of a goal that it has not");
        game.Press("LevelFailed/Map");
        game.ReturnToMap();
    }
}
