/*
 * Asks the network to invite friends or share a post, and pays when the answer reports success.
 * Invitations pay a fixed sum for each recipient, while a share pays the amount in the career's
 * reward settings. Both go through Pay, which shows the message, adds the balls and saves.
 */
namespace Velotta.Game.Services;

// Invitations and posts, both of which pay golden balls.
public sealed partial class FacebookManager1
{
    private const string FriendSelectorTitle = "";
    private const string FriendSelectorMessage = "Derp";
    private const int maxFriendsSelector = 5;
    private const int RewardPerInvitation = 20;

    private readonly string storePage = Config.GetString(ConfigKeys.StorePage);
    private readonly string otherStorePage = Config.GetString(ConfigKeys.OtherStorePage);

    private static GuiManager Gui => GuiManager.instance;
    private static DataManager Data => DataManager.instance;

    public static void ShowFailure() =>
        Gui.popUpMessagePanel.ShowMessage("Sorry ! There Is Something Wrong. Please Try Again.");

    public static void OnFriendsInvited(SocialResult result)
    {
        if (result.HasFailed)
            return;

        // Without a recipients entry this is an empty text, which counts as nobody and pays
        // nothing.
        string recipients = $"{result.ResultDictionary.GetValueOrDefault(SocialResult.RecipientsKey)}";
        // Empty entries are dropped, so "12, 34,,56" counts as 3 and pays 3 * 20 = 60 balls.
        int count = recipients
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Length;
        if (count > 0)
        {
            Pay("Congratulations ! You Get Free Gold Balls ", count * RewardPerInvitation);
            Data.achievementData.UpdateAchievementValues(AchievementType.INVITE_FRIENDS, count);
        }
        Gui.loaderPopup.HideLoader(false);
    }

    /// <summary>Takes one step at a time: initialises the client, or signs in, or opens the friend picker.</summary>
    /// <param name="onClosed">Told when the step is over: the picker has closed, or the sign-in has been answered.</param>
    public void InviteFriends(Action? onClosed = null)
    {
        if (!IsInitialized)
        {
            Log.Info("Initialize! ");
            InitializeFacebook();
            // Called at once, without waiting for the client to report that it is ready.
            onClosed?.Invoke();
        }
        else if (!IsLoggedIn)
        {
            // The picker does not open after the sign-in. AuthCallback raises onFacebookLogin when
            // there is a token, and it takes another call to get to the picker.
            LoginToFacebook(onClosed);
        }
        else
        {
            var request = new AppRequest(
                FriendSelectorTitle,
                FriendSelectorMessage,
                AppRequest.NonUsers,
                maxFriendsSelector
            );
            Network.SendAppRequest(
                request,
                result =>
                {
                    // The payout comes first, so the caller hears of the closing with the balls
                    // already added.
                    OnFriendsInvited(result);
                    onClosed?.Invoke();
                }
            );
        }
    }

    public void ShareOnFacebook()
    {
        string linkName =
            $"Play Velotta!!\nAvailable on:-\n PlayStore :-<href>{storePage}</href>\nItunes :-<href>{otherStorePage}</href>";
        Network.Share(new FeedPost(storePage, linkName), OnSharedOnFacebook);
    }

    private static void OnSharedOnFacebook(SocialResult result)
    {
        if (result.Error is null)
            Log.Info(result.RawResult);
        // Read when the answer arrives, so the message and the payout use the same current amount.
        int reward = Data.Career.RewardAndAddvertising.FBShareReward;
        // A cancelled share may carry no error, so its key is looked for as well.
        if (result.Error is not null || result.ResultDictionary.ContainsKey(SocialResult.CancelledKey))
            ShowFailure();
        else
            Pay($"Success! \n You Get {reward} Free GB", reward);
        Gui.loaderPopup.HideLoader(false);
    }

    private static void Pay(string message, int goldenBalls)
    {
        Gui.popUpMessagePanel.ShowGoldenBalls(message, goldenBalls);
        // The balls must be added before the write, or the save would lack them.
        Data.tableTennisData.TotalPoints += goldenBalls;
        Data.WriteDataInApp();
    }
}
