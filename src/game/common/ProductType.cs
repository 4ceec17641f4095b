namespace Velotta.Game.Common;

/// <summary>What the store sells. The career's fee table saves these by number.</summary>
public enum ProductType
{
    None,
    GoldenBall1000,
    GoldenBall2500,
    GoldenBall5000,
    GoldenBall10000,
    GoldenBall25000,
    GoldenBall100000,
    GoldenBall250000,
    GoldenBall999999,
    SkipWarmUP,
    SkipLocalLevel,
    SkipStateLevel,
    SkipInterStateLevel,
    SkipContinetalLevel,
    SkipInternationalLevel,
    LevelSC1,
    LevelSC2,
    LevelSC3,
    LevelSC4,
    LevelSC5,
    LevelSC6,
    StarterPack,
}
