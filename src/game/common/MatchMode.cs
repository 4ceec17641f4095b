namespace Velotta.Game.Common;

/// <summary>The kind of match: quick, two people on one screen, network (MULTIPLAYER), career or practice.</summary>
public enum MatchMode
{
    SIMPLE,
    HTOH,
    BLUETOOTH,
    MULTIPLAYER,
    CAREER,
    PRACTICE,
}
