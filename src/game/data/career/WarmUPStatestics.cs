/*
 * Looks up a warm-up match's reward by index; an index outside the list throws.
 */
namespace Velotta.Game.Data;

/// <summary>What the warm-up matches pay.</summary>
public sealed class WarmUPStatestics
{
    public List<int> RewardGB { get; set; } = [];
    public ProductType SkipInAppProduct { get; set; }

    public int GetRewardGB(int matchIndex) => RewardGB[matchIndex];
}
