/*
 * Builds one row for each kind of entry in the gift screen's tabs. Each builder takes the common
 * panel from Row, adds its control at the right edge, attaches the component that acts on the
 * friend or request, and wires the control to it. The component is returned, and GiftView puts its
 * Owner, the row itself, in the list.
 */
namespace Velotta.Game.Levels;

/// <summary>The rows of the gift screen's three tabs.</summary>
public static class GiftRowLayouts
{
    public static readonly Vector2 Size = new(528, 128);

    public static FacebookFriendGift Friend(CloudFriend friend, GiftView giftView)
    {
        // The tick and the status text share the right edge. FacebookFriendGift shows one of them
        // when it is enabled, so they do not overlap.
        var tick = new KitToggle($"Ask{friend.Id}").Anchored(Anchors.Right, -20);
        var status = Kit.Text("", Theme.Caption, 140, 64, Theme.Gold).Anchored(Anchors.Right, -16);
        var row = Row(friend.Name, friend.PictureUrl, "Can send you energy").With(tick, status);
        var view = row.Add(new FacebookFriendGift(friend.Id, giftView) { buttonAddFriend = tick, message = status });
        tick.Changed += isOn => (isOn ? (Action)view.AddFriend : view.RemoveFriend)();
        return view;
    }

    /// <summary>
    /// The sender is null when the asker is not among the friends loaded so far. The row then keeps
    /// the default portrait, and its name comes from the request's message in either case.
    /// </summary>
    public static GiftRequestFriend Request(
        GiftRequest request,
        GiftRequestMessage said,
        CloudFriend? sender,
        GiftView giftView
    )
    {
        var send = RowButton($"Send{request.Sender}", "Send", "icons/gift", ButtonTone.Green);
        var view = Row(said.FriendName, sender?.PictureUrl, "Asks for energy")
            .With(send)
            .Add(new GiftRequestFriend(request, said.DocumentId, giftView));
        send.Clicked += view.OnAcceptGiftRequest;
        return view;
    }

    public static GiftResponseFriend Received(CloudFriend friend, GiftView giftView)
    {
        var claim = RowButton($"Claim{friend.Id}", "Claim", Art.Heart, ButtonTone.Gold);
        var view = Row(friend.Name, friend.PictureUrl, "Sent you energy")
            .With(claim)
            .Add(new GiftResponseFriend(friend.Id, giftView));
        claim.Clicked += view.OnClaimGift;
        return view;
    }

    private static KitButton RowButton(string name, string text, string icon, ButtonTone tone) =>
        new KitButton(name, text, icon, tone, 160, 64).Anchored(Anchors.Right, -16);

    /// <summary>
    /// The text starts at 128, which is the portrait's margin of 16, its width of 96 and a gap of
    /// 16. It ends at 344, just short of a row button, which starts at 528 - 16 - 160 = 352.
    /// </summary>
    private static Panel Row(string name, string? pictureAddress, string note)
    {
        var portrait = new Picture(Art.Avatar)
        {
            Size = new Vector2(96),
            Fit = PictureFit.Cover,
            Radius = 48,
        };
        if (pictureAddress is not null)
            portrait.Add(new PictureLoader(portrait, pictureAddress));
        return Kit.Panel(Theme.Raised, Size.X, Size.Y)
            .With(
                portrait.Anchored(Anchors.Left, 16),
                Kit.Line(name, Theme.Strong, 216).Plain().Aligned(Anchors.Left).Anchored(Anchors.Left, 128, 18),
                Kit.Line(note, Theme.Caption, 216, Theme.SoftText)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 128, -18)
            );
    }

    private sealed class PictureLoader(Picture picture, string address) : Component
    {
        protected override void OnEnable()
        {
            // The download starts when the row is enabled, not when it is built, and the row can
            // be used while it runs.
            var request = Web.Get(address);
            After(request.Done, () => picture.Encoded = request.Error is null ? request.Bytes : null);
        }
    }
}
