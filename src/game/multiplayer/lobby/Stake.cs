namespace Velotta.Game.Multiplayer;

/// <summary>A stake card's golden balls and room. Both copies read the card by its index, so the order is fixed.</summary>
public sealed record Stake(int price, int sceneID)
{
    public static IReadOnlyList<Stake> All { get; } =
    [new(200, 0), new(500, 0), new(1_000, 1), new(2_500, 1), new(5_000, 2), new(10_000, 2)];

    public int Reward => 2 * price;
    public string RoomName => ShopRoom.All[sceneID].Name;
}
