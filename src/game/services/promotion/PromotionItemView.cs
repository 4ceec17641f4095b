/*
 * Fills the widgets of a tile from one promotion's data in Init, and keeps that data so that a
 * later click can open its link; a click before Init passes a null link.
 */
namespace Velotta.Game.Services;

/// <summary>The tile of one promoted game.</summary>
public sealed class PromotionItemView : Component
{
    private PromotionItemViewData? data;

    public required Picture imagePromotion { get; init; }
    public required Graphic imageBorder { get; init; }
    public bool isSetBorderColor { get; init; }
    public MainItemFx? fx { get; init; }

    public void Init(PromotionItemViewData data)
    {
        this.data = data;
        imagePromotion.Encoded = data.sprite;
        if (isSetBorderColor)
            imageBorder.Color = data.color;
        fx?.SetColor(data.color);
    }

    public void OnClick() => Web.OpenLink(data?.appUrl);
}
