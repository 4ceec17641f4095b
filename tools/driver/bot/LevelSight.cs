/*
 * Tells BotSight where to look in a challenge level; Side stays FRONT, so the bot's space is the
 * world's own.
 */
using Velotta.Engine.Rendering;
using Velotta.Game.Levels;

namespace Velotta.Driver;

/// <summary>The player's view of a challenge level.</summary>
public sealed class LevelSight : BotSight
{
    public override Cue Cue =>
        !Game.IsRallyInPlay || !Game.isPlayerTurn || LevelManager.IsFrozen ? Cue.Wait
        : Game.isServiceStarted ? Cue.Serve
        : Cue.Return;

    public override bool IsSwipeControl => Game.IsSwipeControl;

    protected override Camera Camera => LevelCamera.instance.Camera;
    protected override SceneObject Ball => LevelBall.Instance.Owner;
    /// <summary>
    /// Without an AI opponent Look gives RivalX as 0, for which ChooseSideways takes +CornerX as
    /// the open corner.
    /// </summary>
    protected override SceneObject? Rival => Game.Opponent == LevelPlayerType.AI ? LevelAIPlayer.Instance.Owner : null;

    private static LevelManager Game => LevelManager.Instance;
}
