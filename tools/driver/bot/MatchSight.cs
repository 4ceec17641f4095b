/*
 * Lets Bot play either end of a match alike: the side picks the camera, the rival and whose turn
 * counts, and BotSight turns points by it.
 */
using Velotta.Engine.Rendering;

namespace Velotta.Driver;

/// <summary>The view of one end of any match that the match controller runs.</summary>
public sealed class MatchSight(PlayerSide side = PlayerSide.FRONT) : BotSight
{
    /// <summary>
    /// In a rally with isPlayerTurn false, the front end gets Wait and the back end Serve or
    /// Return.
    /// </summary>
    public override Cue Cue =>
        !Game.IsRallyInPlay || Game.isPlayerTurn != IsFront ? Cue.Wait
        : Game.isServiceStarted ? Cue.Serve
        : Cue.Return;

    protected override Camera Camera => (IsFront ? Game.frontPlayer : Game.backPlayer).dragDetector.mainCamera;
    protected override SceneObject Ball => TableTennisBall.instance.Owner;
    protected override SceneObject Rival => (IsFront ? Game.backPlayer : Game.frontPlayer).Owner;
    protected override PlayerSide Side => side;

    private static GameManager Game => GameManager.instance;
    private bool IsFront => side == PlayerSide.FRONT;
}
