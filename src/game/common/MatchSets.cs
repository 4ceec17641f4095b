namespace Velotta.Game.Common;

/// <summary>The lengths that a match of several sets can have.</summary>
public enum MatchSets
{
    _3SET,
    _5SET,
    _7SET,
}
