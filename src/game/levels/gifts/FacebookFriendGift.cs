namespace Velotta.Game.Levels;

/// <summary>A row of the ask tab: a friend with a tick, or with the reason why they cannot be asked now.</summary>
public sealed class FacebookFriendGift(string playerId, GiftView giftView) : Component
{
    public required Widget buttonAddFriend { get; init; }
    public required Label message { get; init; }

    public void AddFriend() => giftView.Tick(playerId, true);

    public void RemoveFriend() => giftView.Tick(playerId, false);

    protected override void OnEnable()
    {
        bool hasGift = AskedFriends.HasGift(playerId);
        message.Text = hasGift ? "Already Received" : "Waiting";
        message.Active = hasGift || AskedFriends.IsWaiting(playerId);
        buttonAddFriend.Active = !message.Active;
    }
}
