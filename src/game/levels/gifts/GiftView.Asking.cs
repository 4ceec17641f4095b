/*
 * Keeps the list of ticked friends and carries out the action button of the gift screen. Asking
 * goes in three steps, each begun only when the one before has succeeded: the gift request, the
 * cloud record, then the stamps on this device.
 */
namespace Velotta.Game.Levels;

public sealed partial class GiftView
{
    public void Tick(string friendId, bool isTicked)
    {
        // Removing first keeps a friend from being listed twice when ticked again.
        facebookFriendsGifts.Remove(friendId);
        if (isTicked)
            facebookFriendsGifts.Add(friendId);
        sendButton.Interactable = facebookFriendsGifts.Count > 0;
    }

    public void OnSendButtonClicked()
    {
        // OpenTab stops the open tab's button from taking input, which is how the open tab is
        // known here.
        if (!buttonRequestGift.TakesInput)
            AskTickedFriends();
        else if (!buttonSendGift.TakesInput)
            SendGiftToAskers();
    }

    private void AskTickedFriends()
    {
        loadingPanel.Show();
        // A copy, because opening a tab clears the list while the calls may still be running.
        string[] asked = [.. facebookFriendsGifts];
        Gifts.RequestGift(
            Me.id,
            Me.name,
            asked,
            _ => Database.AddAskedFriends(asked, OnAsked, Failure()),
            Failure("GIFT RESULT FAILED ")
        );

        void OnAsked()
        {
            // The stamps come before the tab is redrawn, so the friends just asked are cooling
            // down and drop out of the list. The advice comes after, since opening the tab
            // overwrites it.
            Array.ForEach(asked, AskedFriends.Stamp);
            OnRequestGiftToFriends();
            advice.Text = "Request sent. Answers arrive under Claim.";
        }
    }
}
