using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>
/// Lets two people play head-to-head at one desktop: without a touch screen the arrow keys move a finger of their own
/// over the half of the screen that the mouse is not in. The keys move it as the mouse would, across the screen; it
/// comes down with the first key and lifts with the last.
/// </summary>
public sealed class KeyboardFinger : Component
{
    /// <summary>Apart from the mouse, which is finger -1.</summary>
    public const long FingerId = -2;

    /// <summary>Pixels a second: a swipe of this speed is a brisk stroke; a dragged racket can still be placed.</summary>
    public const float SwipeSpeed = 4000;
    public const float DragSpeed = 1600;

    /// <summary>The finger keeps this far from the middle, where the pause button is, and from the screen's edges.</summary>
    private const float MiddleGap = 64;
    private const float EdgeGap = 8;

    /// <summary>
    /// A dragged racket goes no wider than a blade or so past the table's side, and no farther back than a racket
    /// ever retreats: the arrows cannot lose it off the table or out of its view, where no ball will come.
    /// </summary>
    private const float ReachAcross = TableModel.HalfWidth + 1.5f;

    private const float RayLength = 100;

    private static readonly (Key Key, Vector2 Way)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
    ];

    private bool isDown;
    private bool isMouseOnLeft = true;
    private Vector2 point;

    public required HToHPlayer rackets { get; init; }

    /// <summary>Where the finger is, or where the next key will put it down.</summary>
    public Vector2 Point => isDown ? point : KeepInHalf(RacketPoint());

    /// <summary>The racket whose half the keys play, which is the one that the mouse does not.</summary>
    public TableTennisHToHPlayer Racket => isMouseOnLeft ? rackets.backPlayer : rackets.frontPlayer;

    private static GameManager Game => GameManager.instance;
    private static InputSystem Fingers => World.Current.Input;

    protected override void OnDisable() => Lift();

    protected override void OnUpdate()
    {
        if (!isDown && Fingers.MousePosition is { } mouse)
            isMouseOnLeft = mouse.X < Screen.Width / 2f;

        var way = Way();
        if (Input.HasTouchScreen || Game.isGameOver || Time.Scale == 0 || way == Vector2.Zero)
        {
            Lift();
            return;
        }

        if (!isDown)
        {
            point = Point;
            Fingers.FingerDown(FingerId, point);
            isDown = true;
            return;
        }

        float speed = Game.isSwipeOn ? SwipeSpeed : DragSpeed;
        point = KeepInReach(point + way.Normalized * speed * Time.Delta);
        Fingers.FingerMove(FingerId, point);
    }

    private static Vector2 Way()
    {
        var way = Vector2.Zero;
        foreach (var (key, direction) in Arrows)
        {
            if (Input.IsHeld(key))
                way += direction;
        }
        return way;
    }

    private void Lift()
    {
        if (isDown)
            Fingers.FingerUp(FingerId, point);
        isDown = false;
    }

    /// <summary>Where the racket is seen, so that a dragged racket does not leap at the first key.</summary>
    private Vector2 RacketPoint() => Racket.dragDetector.mainCamera.WorldToScreenPoint(Racket.Position).XY;

    /// <summary>In drag control the finger is where the racket is, so it keeps to the ground that the racket plays.</summary>
    private Vector2 KeepInReach(Vector2 at)
    {
        at = KeepInHalf(at);
        var hand = Racket.dragDetector;
        var lens = hand.mainCamera;
        if (
            Game.isSwipeOn
            || !World.Current.Physics.Raycast(lens.ScreenPointToRay(at), RayLength, hand.mask, out var hit)
        )
            return at;

        float sign = Racket.player == Player.PLAYER ? -1 : 1;
        var (nearest, farthest) = (sign * StrokeInput.NetGap, sign * RacketLayout.RetreatDepth);
        var place = new Vector3(
            Maths.Clamp(hit.Point.X, -ReachAcross, ReachAcross),
            hit.Point.Y,
            Maths.Clamp(hit.Point.Z, MathF.Min(nearest, farthest), MathF.Max(nearest, farthest))
        );
        return place == hit.Point ? at : KeepInHalf(lens.WorldToScreenPoint(place).XY);
    }

    private Vector2 KeepInHalf(Vector2 at)
    {
        float middle = Screen.Width / 2f;
        var (low, high) =
            Racket.player == Player.PLAYER
                ? (new Vector2(EdgeGap), new Vector2(middle - MiddleGap, Screen.Height - EdgeGap))
                : (
                    new Vector2(middle + MiddleGap, EdgeGap),
                    new Vector2(Screen.Width - EdgeGap, Screen.Height - EdgeGap)
                );
        return Vector2.Clamp(at, low, high);
    }
}
