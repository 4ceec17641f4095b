/*
 * Holds the fixed set of invented adverts, each with the picture, words and accent colour that
 * AdvertCardLayout draws.
 */
namespace Velotta.Offline;

/// <summary>An advert for something that does not exist.</summary>
internal sealed record Poster(string Art, string Brand, string Slogan, string Detail, Color Accent)
{
    /// <summary>
    /// The order here is the order of showing. LocalAdNetwork divides by Count to find the next
    /// poster, so the list must not be empty.
    /// </summary>
    public static IReadOnlyList<Poster> All { get; } =
    [
        new(
            "adverts/drink",
            "Orla Drink",
            "Never run\nout of rally",
            "Lime, ginger and a little lightning.",
            Theme.Energy
        ),
        new(
            "adverts/racket",
            "Velotta Pro Series",
            "Spin they\nwon't read",
            "Seven plies. One very unfair advantage.",
            Theme.Gold
        ),
        new(
            "adverts/open",
            "The Midnight Open",
            "One night.\nOne champion.",
            "Sixteen players under the city lights.",
            Theme.Cyan
        ),
    ];
}
