/*
 * Lays 18 levels with three stars each and a large balance, lets the ticket box lead to level 19,
 * then swipes back through the earlier regions and pictures each.
 */
using Velotta.Game.Levels;

namespace Velotta.Driver.Journeys;

/// <summary>Walks the whole path of a player who holds every ticket of three regions, and opens the last one.</summary>
public sealed class LevelsMapJourney() : Journey("levels-map")
{
    private const float SwipeSeconds = 0.4f;

    protected override void Prepare(GameDriver game) =>
        game.LayLevelProgress(Enumerable.Repeat(3, 18), record => record.CreditUnsaved(123_456_789, 987_654));

    protected override void Play(GameDriver game)
    {
        game.OpenLevelMap();
        game.Press("LevelMap/TicketBox");
        game.Reach("TicketHint/Go");
        game.Press("TicketHint/Go");
        game.Reach("LevelMap/Level19");
        game.PosedShot("neon-city");

        var regions = LevelUnlockManager.instance.regionsData.regions;
        // The last region is pictured above, so the walk starts one before it: with four regions
        // it visits indexes 2, 1 and 0. Each drag to the right must move the map by one region, or
        // the pictures get the wrong names.
        for (int region = regions.Length - 2; region >= 0; region--)
        {
            var middle = GameDriver.PointOf(game.WaitFor("LevelMap"));
            game.Drag(middle - new Vector2(500, 0), middle + new Vector2(700, 0), SwipeSeconds);
            game.Wait(1);
            game.Shot(regions[region].name.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
