/*
 * Reads the tips from a JSON table and checks that there are at least RandomText.Choices.
 */
namespace Velotta.Game.Menus;

public static class LoadingTips
{
    public static IReadOnlyList<string> Load() =>
        Content.Load<string[]>(
            "tables/loading-tips.json",
            (tips, check) => check.AtLeast(tips, RandomText.Choices, "tips")
        );
}
