namespace Velotta.Game.Common;

/// <summary>The end of the table at which a human's racket stands; FRONT is the near one.</summary>
public enum PlayerSide
{
    FRONT,
    BACK,
}
