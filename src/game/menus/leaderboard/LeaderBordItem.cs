/*
 * Holds a built row's labels and picture, so that the view can fill them without searching.
 */
namespace Velotta.Game.Menus;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderBordItem : Component
{
    public required Label rank { get; init; }
    public required Label name { get; init; }
    public required Label score { get; init; }
    public required Picture photo { get; init; }
}
