using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>
/// Where two copies of a Wi-Fi match can honestly see one flight end differently. Each copy runs its own physics from
/// the same stroke, and the balls part by a little over the flight; only a ball that passes within that little of an
/// edge of the table or of the net can be in at one copy and out at the other. The margins come from both copies'
/// bounce points, logged over a whole match between two copies on a poor link.
/// </summary>
public static class CloseBall
{
    /// <summary>
    /// How near a side edge of the table a bounce, or a ball coming down past the table's height, may come and still
    /// fall either way. A spin's sideways swing is what parts the copies: over a link that held each datagram back by
    /// 100 ms and lost one in twenty, their first bounces lay up to 0.51 apart across the table (0.41 for all but one
    /// in a hundred), while along it they kept within 0.002.
    /// </summary>
    public const float SideMargin = 0.6f;

    /// <summary>
    /// How near an end line or the net's line a bounce may come and still fall either way. Along the table, and in
    /// height, the copies' balls kept within 0.002 of each other; this leaves room for a step more or less of flight.
    /// </summary>
    public const float EndMargin = 0.1f;

    /// <summary>How far over the net's top, or beyond its ends, a ball's centre may pass and still touch it at the other copy.</summary>
    public const float NetMargin = 0.1f;

    /// <summary>The height of the ball's centre as it touches the table.</summary>
    private const float TableTop = TableModel.Height + Court.BallRadius;

    /// <summary>A ball whose centre passes under this over the net's line touches the net's give.</summary>
    private const float NetTop = TableModel.NetTop - Court.BallRadius;

    /// <summary>Whether a bounce at <paramref name="point"/>, on a table half, lay near enough an edge to fall either way.</summary>
    public static bool IsAtAnEdge(Vector3 point) => IsNearTheOutline(point.X, point.Z);

    /// <summary>
    /// Whether the ball, moving from <paramref name="from"/> to <paramref name="to"/> in one step, passed close over the
    /// net, or came down past the table's height close beside it.
    /// </summary>
    public static bool IsPassingClose(Vector3 from, Vector3 to)
    {
        bool isOverTheNet = MathF.Sign(from.Z) != MathF.Sign(to.Z);
        if (isOverTheNet)
        {
            var crossing = Vector3.Lerp(from, to, from.Z / (from.Z - to.Z));
            return crossing.Y < NetTop + NetMargin && MathF.Abs(crossing.X) < TableModel.NetHalfWidth + NetMargin;
        }
        bool isComingDown = from.Y >= TableTop && to.Y < TableTop;
        if (!isComingDown)
            return false;
        var level = Vector3.Lerp(from, to, (from.Y - TableTop) / (from.Y - to.Y));
        return IsNearTheOutline(level.X, level.Z);
    }

    /// <summary>Near a side edge or an end line of the table, inside or out, or near the net's line across it.</summary>
    private static bool IsNearTheOutline(float x, float z)
    {
        var (across, along) = (MathF.Abs(x), MathF.Abs(z));
        bool isBySide =
            MathF.Abs(across - TableModel.HalfWidth) < SideMargin && along < TableModel.HalfLength + EndMargin;
        bool isByEnd =
            MathF.Abs(along - TableModel.HalfLength) < EndMargin && across < TableModel.HalfWidth + SideMargin;
        bool isByNet = along < EndMargin && across < TableModel.HalfWidth + SideMargin;
        return isBySide || isByEnd || isByNet;
    }
}
