namespace Velotta.Game.Menus;

/// <summary>What the store popup and the starter pack offer share.</summary>
internal static class StoreParts
{
    /// <summary>A small red label that is pinned on an offer.</summary>
    public static Panel Tag(string text, float width) =>
        Kit.Panel(Theme.Solid(Theme.Danger) with { Shadow = 8 }, width, 36)
            .With(Kit.Line(text, Theme.Overline with { Tracking = 0.04f }, width - 16));
}
