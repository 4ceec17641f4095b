namespace Velotta.Driver;

/// <summary>
/// The arrow keys, which move the game's own keyboard finger at its one speed in one of eight ways. A player sees
/// where that finger has put the racket, so the hand steers by where the finger is.
/// </summary>
internal sealed class KeyHand(GameDriver game) : IBotHand
{
    /// <summary>A way within this share of a diagonal takes two keys.</summary>
    private const float DiagonalShare = 0.38f;

    private readonly HashSet<Key> held = [];

    /// <summary>The point that the hand has come close enough to, until it heads elsewhere.</summary>
    private Vector2? reached;

    public Vector2 Point => reached ?? Finger.Point;

    private static KeyboardFinger Finger => HToHPlayer.instance.Owner.Get<KeyboardFinger>()!;

    public void Press(Vector2 point) => Lift();

    public void Approach(Vector2 point, float pixelsPerSecond = BotHand.TopSpeed)
    {
        var way = point - Finger.Point;
        float step =
            (GameManager.instance.isSwipeOn ? KeyboardFinger.SwipeSpeed : KeyboardFinger.DragSpeed) * Time.Delta;
        reached = way.Length() <= step ? point : null;
        float diagonal = DiagonalShare * way.Length();
        Hold(Key.Right, reached is null && way.X > diagonal);
        Hold(Key.Left, reached is null && way.X < -diagonal);
        Hold(Key.Up, reached is null && way.Y > diagonal);
        Hold(Key.Down, reached is null && way.Y < -diagonal);
    }

    public void Lift()
    {
        reached = null;
        foreach (var key in held)
            game.ReleaseKey(key);
        held.Clear();
    }

    private void Hold(Key key, bool isWanted)
    {
        if (isWanted && held.Add(key))
            game.HoldKey(key);
        else if (!isWanted && held.Remove(key))
            game.ReleaseKey(key);
    }
}
