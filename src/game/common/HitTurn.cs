namespace Velotta.Game.Common;

/// <summary>Whose stroke a bounce or a power bar belongs to.</summary>
public enum HitTurn
{
    PLAYER,
    AI,
}
