using Velotta.Engine.Rendering;
using Velotta.Game.Scenery;

namespace Velotta.Driver;

/// <summary>What the play on the screen asks of a player.</summary>
public enum Cue
{
    Wait,
    Serve,
    Return,
}

/// <summary>One look at the table, in the bot's own space: its end is at -z and its right hand at +x.</summary>
public readonly record struct Glimpse(double Time, Cue Cue, Vector3 Ball, float RivalX);

/// <summary>
/// All that the bot knows of the game: whose ball it is, and the pixels at which things are drawn. Each kind of play
/// says where to look.
/// </summary>
public abstract class BotSight
{
    public abstract Cue Cue { get; }

    public virtual bool IsSwipeControl => GameManager.instance.isSwipeOn;

    protected abstract Camera Camera { get; }
    protected abstract SceneObject Ball { get; }
    protected abstract SceneObject? Rival { get; }
    protected virtual PlayerSide Side => PlayerSide.FRONT;

    public Glimpse Look() => new(Time.RealNow, Cue, Locate(Ball), Rival is null ? 0 : Locate(Rival).X);

    /// <summary>The pixel of a point of the bot's own space, kept inside its part of the screen.</summary>
    public Vector2 PixelOf(Vector3 point) => KeepInView(Pixel(Turn(point)));

    public Vector2 KeepInView(Vector2 pixel)
    {
        var margin = new Vector2(8);
        return Vector2.Clamp(pixel, Camera.PixelRect.Min + margin, Camera.PixelRect.Max - margin);
    }

    /// <summary>The way on the screen of a stroke that goes forwards, and <paramref name="sideways"/> (-1..1) across.</summary>
    public Vector2 StrokeDirection(float sideways)
    {
        var middle = new Vector3(0, TableModel.Height, 0);
        var right = (Pixel(Turn(middle + Vector3.UnitX * 3)) - Pixel(Turn(middle - Vector3.UnitX * 3))).Normalized;
        return right * sideways + new Vector2(-right.Y, right.X) * MathF.Sqrt(1 - sideways * sideways);
    }

    /// <summary>Reads depth from the shadow on the table, as a person does, and height from how far above it a thing is.</summary>
    private Vector3 Locate(SceneObject thing)
    {
        var toShadow = Camera.ScreenPointToRay(Pixel(thing.DrawnPosition.WithY(TableModel.Height)));
        var shadow = toShadow.PointAt((TableModel.Height - toShadow.Origin.Y) / toShadow.Direction.Y);
        var toThing = Camera.ScreenPointToRay(Pixel(thing.DrawnPosition));
        return Turn(shadow.WithY(toThing.PointAt((shadow.Z - toThing.Origin.Z) / toThing.Direction.Z).Y));
    }

    private Vector2 Pixel(Vector3 world) => Vector2.Round(Camera.WorldToScreenPoint(world).XY);

    private Vector3 Turn(Vector3 point) => Side == PlayerSide.FRONT ? point : new Vector3(-point.X, point.Y, -point.Z);
}
