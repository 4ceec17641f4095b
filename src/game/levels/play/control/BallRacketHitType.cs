/*
 * Tells listeners of a racket hit whether it was a serve or a return.
 */
namespace Velotta.Game.Levels;

public enum BallRacketHitType
{
    SERVICE,
    RETURN,
}
