namespace Velotta.Game.Data;

/// <summary>What adverts and sharing pay. The remote settings may replace these values.</summary>
public sealed class RewardAndAddvertising
{
    /// <summary>Golden balls for a rewarded advert, for each career level reached.</summary>
    public int FreeRewardGB { get; set; } = 20;
    public int FreeRewardEnergy { get; set; } = 5;
    public int ChartBoostPerchantage { get; set; } = 50;
    public int RevMobPercentage { get; set; } = 50;
    public int LeadboltPercentage { get; set; }
    public int FBInviteReverd { get; set; } = 20;
    public int FBShareReward { get; set; } = 50;
}
