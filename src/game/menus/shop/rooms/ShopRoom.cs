namespace Velotta.Game.Menus;

/// <summary>A room as the shop offers it.</summary>
/// <param name="Price">In golden balls.</param>
public sealed record ShopRoom(string Name, int Price, string Description)
{
    /// <summary>By room id.</summary>
    public static IReadOnlyList<ShopRoom> All { get; } =
    [
        new("Drawing Room", 0, "Lamp light, a warm rug and nobody watching."),
        new("Stadium", 5_000, "Full stands that roar at every point."),
        new("Tournament Arena", 15_000, "One table under the spotlights."),
    ];
}
