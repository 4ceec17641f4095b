/*
 * Builds the stake dialog and connects its buttons to a BetView. Each entry of Stake.All gets a
 * card whose labels start empty; BetView fills them through SetBet when it is created, and then
 * places, scales and fades the cards. The layout therefore fixes only what stands inside a card,
 * while the view decides where each card stands.
 */
namespace Velotta.Game.Multiplayer;

/// <summary>The host's stake carousel: a large middle card between two smaller ones, arrows and the host button.</summary>
public static class BetLayout
{
    /// <summary>
    /// BetView shrinks side cards to 0.66 and sets them 420 from the middle. A side card is then
    /// 264 wide and, scaled about its centre, reaches 552, inside the carousel's half width of 660.
    /// </summary>
    private const float CardWidth = 400;
    private const float CardHeight = 460;

    public static BetView Build()
    {
        var frame = new DialogFrame("Stakes", "Choose your stake", Art.GoldenBall, 1440, 800);
        var carousel = Kit.Box(1320, CardHeight, "Carousel").Anchored(Anchors.Top, 0, -8);
        // List order must follow Stake.All, because BetView pairs card and stake by index and
        // OnBet passes the same index on to the match.
        List<BetItem> cards = [.. Stake.All.Select((_, index) => Card(index))];
        foreach (var card in cards)
            carousel.AddChild(card.Owner);

        var previous = KitButton.Round("Previous", "icons/chevron-left", ButtonTone.Second).Anchored(Anchors.Left, 8);
        var next = KitButton.Round("Next", "icons/chevron-right", ButtonTone.Second).Anchored(Anchors.Right, -8);
        var play = new KitButton("PlayBet", "Host this game", "icons/wifi", ButtonTone.Main, 400);
        frame.Body.With(
            carousel.With(previous, next),
            Kit.Line("Both players stake the same. The winner takes both.", Theme.Body, 900, Theme.SoftText)
                .Anchored(Anchors.Bottom, 0, 96),
            play.Anchored(Anchors.Bottom, 0, 4)
        );

        var view = frame.Add(new BetView { betItems = cards });
        previous.Clicked += view.OnArrowLeft;
        next.Clicked += view.OnArrowRight;
        // One button serves all the cards: OnPlayBet looks up the selected card at the moment of
        // the click.
        play.Clicked += view.OnPlayBet;
        frame.CloseButton.Clicked += view.OnClose;
        return view;
    }

    private static BetItem Card(int index)
    {
        var price = Kit.Line("", Theme.Title, CardWidth - 32).Named("Price");
        var reward = Kit.Line("", Theme.Heading, CardWidth - 32, Theme.Gold);
        var room = Kit.Line("", Theme.Strong, CardWidth - 120, Theme.SoftText).Aligned(Anchors.Left);
        var card = Kit.Panel(Theme.Selected, CardWidth, CardHeight).Named($"Stake{index}");
        // Heights down the 460 card: the picture takes 12 to 222, the price starts at 232, the
        // reward at 300, and the room strip takes 364 to 436.
        card.With(
            Kit.Box(CardWidth, 210)
                .Anchored(Anchors.Top, 0, -12)
                .With(Kit.Icon(Art.Rays, 260, Theme.Gold.WithAlpha(0.5f)), Kit.Icon(Art.GoldenBall, 150)),
            price.Anchored(Anchors.Top, 0, -232),
            reward.Anchored(Anchors.Top, 0, -300),
            Kit.Panel(Theme.Well, CardWidth - 48, 72)
                .Anchored(Anchors.Bottom, 0, 24)
                .With(
                    Kit.Icon("icons/room", 40, Theme.Cyan).Anchored(Anchors.Left, 24),
                    room.Anchored(Anchors.Left, 80)
                )
        );
        // The panel is handed over as well, since BetItem switches off its input while the hotspot
        // is being made and BetView sets its alpha.
        return card.Add(
            new BetItem
            {
                index = index,
                price_Lable = price,
                reward_Lable = reward,
                roomLabel = room,
                card = card,
            }
        );
    }
}
