namespace Velotta.Game.Levels;

/// <summary>The tabs of the level shop.</summary>
public enum LevelShopViewType
{
    BOOST,
    IAP,
}
