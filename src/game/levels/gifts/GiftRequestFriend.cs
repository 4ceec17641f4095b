namespace Velotta.Game.Levels;

/// <summary>A row of the answer tab: one friend's request for a gift.</summary>
public sealed class GiftRequestFriend(GiftRequest request, string friendDocumentId, GiftView giftView) : Component
{
    private static AppWarpManager Cloud => AppWarpManager.Instance;

    public void OnAcceptGiftRequest()
    {
        giftView.loadingPanel.Show();
        Log.Info($"Accept Gift Request {request.Recipient}");
        Cloud.appWarpGiftManager.GetUser(request.Sender, OnSenderFound, giftView.Failure());
    }

    // The message is the sender's own text and could name anybody's document. Such a request is closed unanswered.
    private void OnSenderFound(CloudUser sender)
    {
        if (sender.LastName == friendDocumentId)
            Cloud.appWarpDatabaseManager.UpdateFriendData(
                request.Recipient,
                friendDocumentId,
                _ => CloseRequest(),
                giftView.Failure()
            );
        else
            CloseRequest();
    }

    // Last, so that a request whose answer did not get through can be answered again.
    private void CloseRequest() =>
        Cloud.appWarpGiftManager.AcceptGiftRequest(
            request.RequestId,
            request.Recipient,
            _ =>
            {
                Log.Info("ON GIFT SEND SUCCESS");
                giftView.OnSendGiftToFriend();
            },
            giftView.Failure()
        );
}
