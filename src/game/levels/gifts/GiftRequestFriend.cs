namespace Velotta.Game.Levels;

/// <summary>A row of the answer tab: one friend's request for a gift.</summary>
public sealed class GiftRequestFriend(GiftRequest request, string friendDocumentId, GiftView giftView) : Component
{
    private static AppWarpManager Cloud => AppWarpManager.Instance;

    /// <summary>The friend asking.</summary>
    public string Sender => request.Sender;

    public void OnAcceptGiftRequest() => Answer(giftView.OnSendGiftToFriend);

    /// <summary>Answers the request and then runs <paramref name="then"/>; a failure stops there.</summary>
    public void Answer(Action then)
    {
        giftView.loadingPanel.Show();
        Log.Info($"Accept Gift Request {request.Recipient}");
        Cloud.appWarpGiftManager.GetUser(request.Sender, sender => OnSenderFound(sender, then), giftView.Failure());
    }

    // The message is the sender's own text and could name anybody's document. Such a request is closed unanswered.
    private void OnSenderFound(CloudUser sender, Action then)
    {
        if (sender.LastName == friendDocumentId)
            Cloud.appWarpDatabaseManager.UpdateFriendData(
                request.Recipient,
                friendDocumentId,
                _ => CloseRequest(then),
                giftView.Failure()
            );
        else
            CloseRequest(then);
    }

    // Last, so that a request whose answer did not get through can be answered again.
    private void CloseRequest(Action then) =>
        Cloud.appWarpGiftManager.AcceptGiftRequest(
            request.RequestId,
            request.Recipient,
            _ =>
            {
                Log.Info("ON GIFT SEND SUCCESS");
                then();
            },
            giftView.Failure()
        );
}
