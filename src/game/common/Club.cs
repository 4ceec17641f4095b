namespace Velotta.Game.Common;

/// <summary>The five clubs of a career level.</summary>
public enum Club
{
    CLUB1,
    CLUB2,
    CLUB3,
    CLUB4,
    CLUB5,
}
