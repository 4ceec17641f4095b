namespace Velotta.Game.Common;

/// <summary>The round of a tournament; MATCH is the first.</summary>
public enum MatchType
{
    MATCH,
    QUATERFINAL,
    SEMIFINAL,
    FINAL,
}
