/*
 * Names the serving side; PLAYER is zero, so an unset field reads as PLAYER.
 */
namespace Velotta.Game.Common;

/// <summary>Who serves.</summary>
public enum ServiceTurn
{
    PLAYER,
    AI,
}
