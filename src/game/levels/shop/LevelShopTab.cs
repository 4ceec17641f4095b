namespace Velotta.Game.Levels;

/// <summary>One page of the level shop, with the title that turns to it.</summary>
public abstract class LevelShopTab : Component
{
    private static readonly Color ActiveColor = Theme.Orange;
    private static readonly Color DeactiveColor = Theme.SoftText;

    public required Label textTitle { get; init; }
    public required Graphic textTitleBg { get; init; }

    public void SetShown(bool isShown)
    {
        (textTitle.Color, textTitleBg.Color) = isShown ? (Color.White, ActiveColor) : (Color.Black, DeactiveColor);
        Owner.Active = isShown;
    }
}
