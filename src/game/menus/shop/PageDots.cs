namespace Velotta.Game.Menus;

/// <summary>A row of dots, of which the lit one tells where the player is among a few pages.</summary>
public sealed class PageDots : Row
{
    private const float DotSize = 14;

    private readonly Panel[] dots;

    public PageDots(int count, int current = 0)
    {
        Spacing = 10;
        dots = [.. Enumerable.Range(0, count).Select(_ => AddChild(new Panel(Theme.Solid(Color.White))))];
        Light(current);
    }

    public void Light(int page)
    {
        foreach (var (index, dot) in dots.Index())
        {
            dot.Size = new Vector2(index == page ? 3 * DotSize : DotSize, DotSize);
            dot.Color = index == page ? Theme.Gold : Theme.SoftText.WithAlpha(0.5f);
        }
    }
}
