namespace Velotta.Game.Common;

/// <summary>The result of a match, for the advert rules.</summary>
public enum MatchResult
{
    WIN,
    LOSE,
}
