namespace Velotta.Game.Data;

/// <summary>What the tournaments of one career level cost and pay.</summary>
public sealed class CareerTournamentLevel
{
    public PlayerLevel PlayerLevel { get; set; }
    public int[] EntryFees { get; set; } = [];

    /// <summary>The whole purse of each tournament, which its four rounds share.</summary>
    public int[] RewardGB { get; set; } = [];
    public ProductType SkipInAppProduct { get; set; }

    public int GetRewardGB(int tournamentIndex, MatchType matchType)
    {
        var share = matchType switch
        {
            MatchType.MATCH => 0.1f,
            MatchType.QUATERFINAL => 0.2f,
            MatchType.SEMIFINAL => 0.3f,
            MatchType.FINAL => 0.4f,
            _ => 0f,
        };
        return (int)(share * RewardGB[tournamentIndex]);
    }
}
