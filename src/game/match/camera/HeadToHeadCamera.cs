namespace Velotta.Game.Match;

/// <summary>
/// The camera of one end of a head-to-head match. Its half of the screen shows the whole width of the table, so it
/// keeps the table in the middle of that half rather than following the ball across: two players sharing a screen
/// each watch a table that stands still beside the other's.
/// </summary>
public sealed class HeadToHeadCamera : MainCamera
{
    protected override float Across => 0;
}
