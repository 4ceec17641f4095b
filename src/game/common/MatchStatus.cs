namespace Velotta.Game.Common;

/// <summary>The state of a match, for analytics and the advert rules.</summary>
public enum MatchStatus
{
    START,
    ABANDONED,
    END,
}
