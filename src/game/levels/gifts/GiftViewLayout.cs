/*
 * Builds the gift dialog and connects it to a GiftView. The body holds two layers, the tabs with
 * their list and the invitation to sign in, and GiftView shows one of them according to whether
 * the player is linked. The widgets are made first because the view requires them at construction,
 * and the clicks are wired last because they call the view.
 */
namespace Velotta.Game.Levels;

public static class GiftViewLayout
{
    private const float InnerWidth = 1120;
    /// <summary>
    /// The list gets 424 of this. Four friends make two lines, 128 + 12 + 128 = 268 high, which
    /// leaves room for the watermark; a third line brings it to 408, and GiftView hides the
    /// watermark from five rows on.
    /// </summary>
    private const float ListHeight = 432;

    public static GiftView Build()
    {
        var frame = LevelKit.Dialog("GiftView", "Gifts", "icons/gift", InnerWidth + 64, 760);
        var (ask, answer, claim) = (
            Tab("AskTab", "Ask", "icons/users"),
            Tab("AnswerTab", "Answer", "icons/mail"),
            Tab("ClaimTab", "Claim", "icons/gift")
        );
        // GiftView fills this grid and empties it again on each change of tab. Two cells and the
        // gap take 528 + 12 + 528 = 1068 of the inner width of 1120.
        var rows = new Grid
        {
            Columns = 2,
            CellSize = GiftRowLayouts.Size,
            Spacing = 12,
        };
        // Blank until GiftView fills the list and sets the text that suits the open tab.
        var message = Kit.Line("", Theme.Heading, 1000, Theme.SoftText);
        var watermark = Kit.Layer("Watermark")
            .Hidden()
            .With(
                Kit.Rays(360, Theme.Gold.WithAlpha(0.08f)).Anchored(Anchors.BottomRight, -60, -40),
                Kit.Picture("levels/gift", 240, 192).Anchored(Anchors.BottomRight, -32, 20)
            );
        watermark.Alpha = 0.35f;
        var empty = Kit.Column(16, Kit.Picture("levels/gift", 320, 256), message);
        var advice = Kit.Text("", Theme.Body, 780, 72, Theme.SoftText).Aligned(Anchors.Left);
        // The text and icon are only a start: opening a tab sets both, and hides the button on the
        // claim tab.
        var send = new KitButton("GiftAction", "Ask friends", "icons/heart", ButtonTone.Main, 300);
        // The watermark is added ahead of the list so that it lies behind the rows.
        var exchange = Kit.Layer()
            .With(
                Kit.Row(16, ask, answer, claim).Anchored(Anchors.Top),
                Kit.Panel(Theme.Well, InnerWidth, ListHeight)
                    .Placed(0, 4)
                    .With(watermark, new KitList("Friends", InnerWidth, ListHeight - 8, rows), empty),
                advice.Anchored(Anchors.BottomLeft, 8),
                send.Anchored(Anchors.BottomRight)
            );
        var signIn = new KitButton("SignIn", "Sign in", "icons/user", ButtonTone.Main, 320, 88);
        var invitation = Invitation(signIn);
        frame.Body.With(exchange, invitation);

        var view = frame.Add(
            new GiftView
            {
                container = rows,
                loadingPanel = frame.AddChild(LevelKit.WaitCover()),
                facebookLoginPanel = invitation,
                exchangePanel = exchange,
                emptyPanel = empty,
                watermark = watermark,
                message = message,
                advice = advice,
                buttonRequestGift = ask,
                buttonSendGift = answer,
                buttonReceivedGifts = claim,
                sendButton = send,
            }
        );
        ask.Clicked += view.OnRequestGiftToFriends;
        answer.Clicked += view.OnSendGiftToFriend;
        claim.Clicked += view.OnReceivedGiftFromFriends;
        send.Clicked += view.OnSendButtonClicked;
        signIn.Clicked += view.OnLoginToFacebook;
        frame.CloseWith(view.Hide);
        return view;
    }

    /// <summary>
    /// Three tabs and the two gaps of 16 between them fill the inner width: (1120 - 32) / 3 is
    /// about 362.7 for each.
    /// </summary>
    private static KitButton Tab(string name, string text, string icon) =>
        new(name, text, icon, ButtonTone.Quiet, (InnerWidth - 32) / 3, 68);

    private static Widget Invitation(KitButton signIn) =>
        Kit.Layer()
            .With(
                Kit.Rays(600, Theme.Gold.WithAlpha(0.4f)).Placed(-280, 0),
                Kit.Picture("levels/gift", 520, 416).Placed(-280, 0),
                Kit.Column(
                        28,
                        Kit.Text("Friends keep you playing", Theme.Title, 500, 120),
                        Kit.Text(
                            "Sign in to ask your friends for energy and to send them some back. Your progress comes with you.",
                            Theme.Body,
                            480,
                            120,
                            Theme.SoftText
                        ),
                        signIn
                    )
                    .Placed(290, 0)
            );
}
