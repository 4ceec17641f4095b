namespace Velotta.Game.Levels;

/// <summary>One leaf of the calendar.</summary>
public sealed class DailyRewardItem : Component
{
    /// <summary>Today's leaf is lit in the gold of what is won, on a warm paper that keeps the amounts dark.</summary>
    private static readonly (Color Header, Color Background) Offered = (Theme.Gold, Color.Hex(0xFFF1CF));
    private static readonly (Color Header, Color Background) Other = (Color.Hex(0x3893AF), Color.White);

    /// <summary>Today's leaf also stands a little forward of the others, into the gap between them.</summary>
    private const float TodayLift = 1.06f;

    /// <summary>The level-data file replaces it.</summary>
    public Rewards reward;

    public required Label textTitle { get; init; }
    public required Label textPC { get; init; }
    public required Label textSC { get; init; }
    public required Graphic colorChangeImageHeader { get; init; }
    public required Graphic colorChangeImageBackground { get; init; }
    public required Widget todayImage { get; init; }
    public required Widget todayRibbon { get; init; }
    public required Widget claimedMark { get; init; }

    public void SetActive(bool canActiveReward)
    {
        (textPC.Text, textSC.Text) = (Kit.Amount(Art.Coin, reward.pc), Kit.Amount(Art.Gem, reward.sc));
        (colorChangeImageHeader.Color, colorChangeImageBackground.Color) = canActiveReward ? Offered : Other;
        textTitle.Color = canActiveReward ? Theme.Ground : Color.White;
        todayImage.Active = todayRibbon.Active = canActiveReward;
        colorChangeImageBackground.Scale = canActiveReward ? TodayLift : 1;
    }
}
