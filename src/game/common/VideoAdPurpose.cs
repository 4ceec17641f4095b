namespace Velotta.Game.Common;

/// <summary>What a rewarded advert grants.</summary>
public enum VideoAdPurpose
{
    XTRAENERGY,
    XTRAGB,
    REWARDPOINTS,
    NONE,
}
