namespace Velotta.Game.Levels;

public sealed partial class GiftView
{
    /// <summary>The rows of the answer tab, in the order the requests came.</summary>
    private readonly List<GiftRequestFriend> requestRows = [];

    // The answer tab's rows have no tick, so its action is for everyone who is asking.
    private void ChooseEveryAsker()
    {
        facebookFriendsGifts.AddRange(requestRows.Select(row => row.Sender).Distinct());
        sendButton.Interactable = facebookFriendsGifts.Count > 0;
    }

    /// <summary>Sends the cloud's gift to everyone asking, then answers their requests one after another.</summary>
    private void SendGiftToAskers()
    {
        loadingPanel.Show();
        GiftRequestFriend[] rows = [.. requestRows];
        Gifts.SendGift(
            Me.id,
            [.. facebookFriendsGifts],
            _ =>
            {
                Log.Info("GIFT RESILT SUCCESS");
                loadingPanel.Hide();
                AnswerFrom(0);
            },
            Failure("GIFT RESULT FAILED ")
        );

        void AnswerFrom(int index)
        {
            if (index < rows.Length)
                rows[index].Answer(() => AnswerFrom(index + 1));
            else
                OnSendGiftToFriend();
        }
    }
}
