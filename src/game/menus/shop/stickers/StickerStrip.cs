namespace Velotta.Game.Menus;

/// <summary>A racket's stickers in a line: the chosen one in the middle, and its neighbours smaller at the sides.</summary>
public sealed class StickerStrip : Widget
{
    private const float ThumbnailSize = 260;
    private const float SlotOffset = 240;
    private const float SideScale = 0.65f;

    private readonly TileButton[] thumbnails;
    private readonly PageDots dots;

    /// <summary>Empty places at the sides, so that the strip stays balanced at its first and last sticker.</summary>
    private readonly Panel leftSlot = EmptySlot(-SlotOffset);
    private readonly Panel rightSlot = EmptySlot(SlotOffset);

    public StickerStrip(BatData bat)
    {
        thumbnails = [.. bat.stickers.Select(Thumbnail)];
        dots = new PageDots(thumbnails.Length).Placed(0, -168);
        this.With([leftSlot, rightSlot, .. thumbnails, dots]);
    }

    /// <summary>The thumbnail of this sticker was clicked.</summary>
    public event Action<int>? Tapped;

    public int Count => thumbnails.Length;

    /// <param name="place">A sticker's index, or a point between two while the strip moves.</param>
    public void CenterOn(float place)
    {
        dots.Light((int)MathF.Round(place));
        leftSlot.Alpha = Maths.Clamp01(1 - place);
        rightSlot.Alpha = Maths.Clamp01(place - (Count - 2));
        foreach (var (index, thumbnail) in thumbnails.Index())
        {
            float side = Maths.Clamp(index - place, -1, 1);
            thumbnail.At = new Vector2(side * SlotOffset, 0);
            thumbnail.Scale = Maths.Lerp(1, SideScale, MathF.Abs(side));
            thumbnail.Alpha = Maths.Clamp01(2 - MathF.Abs(index - place));
            thumbnail.Active = thumbnail.Alpha > 0;
        }
    }

    private static Panel EmptySlot(float x)
    {
        const float Size = ThumbnailSize * SideScale;
        var style = Theme.Solid(Theme.SoftText.WithAlpha(0.1f)) with
        {
            Radius = Size / 2,
            Edge = Theme.SoftText.WithAlpha(0.35f),
            EdgeWidth = 3,
        };
        return new Panel(style) { Size = new Vector2(Size), At = new Vector2(x, 0) };
    }

    private TileButton Thumbnail(AvailableSticker sticker, int index)
    {
        const float Rim = 6;
        var thumbnail = new TileButton($"Sticker{index}", ThumbnailSize, ThumbnailSize, Theme.Round).Showing(
            new Panel(Theme.Solid(Theme.SoftText) with { Shadow = 20 }).Filling(),
            new Picture(sticker.texture) { Radius = ThumbnailSize / 2 - Rim }.Filling(Rim)
        );
        thumbnail.Clicked += () => Tapped?.Invoke(index);
        return thumbnail;
    }
}
