namespace Velotta.Game.Levels;

/// <summary>Gifts of level energy between friends, on three tabs: ask for one, answer a request, claim what was sent.</summary>
public sealed partial class GiftView : Component
{
    /// <summary>The friends ticked on the ask tab.</summary>
    private readonly List<string> facebookFriendsGifts = [];

    private IReadOnlyList<CloudFriend> fbFriends = [];

    public required Widget container { get; init; }
    public required Widget loadingPanel { get; init; }
    public required Widget facebookLoginPanel { get; init; }

    /// <summary>The tabs and their list, for a player who is signed in.</summary>
    public required Widget exchangePanel { get; init; }
    public required Widget emptyPanel { get; init; }

    /// <summary>Fills the space that a short list leaves, behind its rows.</summary>
    public required Widget watermark { get; init; }

    /// <summary>The rows that leave the lower half of the list empty.</summary>
    private const int ShortList = 4;
    public required Label message { get; init; }
    public required Label advice { get; init; }
    public required KitButton buttonRequestGift { get; init; }
    public required KitButton buttonSendGift { get; init; }
    public required KitButton buttonReceivedGifts { get; init; }

    /// <summary>Asks the ticked friends on the ask tab, and sends a gift to everyone asking on the answer tab.</summary>
    public required KitButton sendButton { get; init; }

    private static AppWarpGiftManager Gifts => AppWarpManager.Instance.appWarpGiftManager;
    private static AppWarpDatabaseManagerNew Database => AppWarpManager.Instance.appWarpDatabaseManager;
    private static FBUser Me => FacebookManager1.instance.fbUser!;

    public void OnLoginToFacebook()
    {
        Hide();
        Link();
    }

    /// <summary>The ask tab.</summary>
    public void OnRequestGiftToFriends()
    {
        OpenTab(buttonRequestGift, "Tick the friends you want to ask for one energy.");
        if (fbFriends.Count > 0)
        {
            ListFriends();
            return;
        }

        Gifts.GetFacebookFriends(
            friends =>
            {
                fbFriends = friends;
                ListFriends();
            },
            Failure("=== OnFBFrinedFail ")
        );
    }

    /// <summary>The answer tab.</summary>
    public void OnSendGiftToFriend()
    {
        OpenTab(buttonSendGift, "Sending a gift costs you nothing.");
        Gifts.GetGiftRequest(Me.id, ListRequests, Failure());
    }

    /// <summary>The claim tab. Friends may have answered since the record arrived, so it looks first.</summary>
    public void OnReceivedGiftFromFriends()
    {
        OpenTab(buttonReceivedGifts, "A gift adds one energy, even when you are full.");
        Database.FetchAskedFriends(
            ListGifts,
            error =>
            {
                Failure()(error);
                ListGifts();
            }
        );
    }

    protected override void OnEnable() => Open(mayLink: true);

    /// <summary>
    /// A player who has signed in elsewhere, from the home screen say, is not asked again: the record moves to that
    /// account behind the wait overlay, once, and the friends follow.
    /// </summary>
    private void Open(bool mayLink)
    {
        bool isLinked = Prefs.GetBool(SettingKeys.IsSocialLoggedIn);
        bool linksNow = !isLinked && mayLink && FacebookManager1.instance is { IsLoggedIn: true };
        (facebookLoginPanel.Active, exchangePanel.Active) = (!isLinked && !linksNow, isLinked || linksNow);
        loadingPanel.Active = linksNow;
        if (linksNow)
        {
            Link();
            return;
        }
        if (!isLinked)
            return;

        if (FacebookManager1.instance is { IsLoggedIn: true, fbUser: not null })
            OnRequestGiftToFriends();
        else
            OnLoginToFacebook();
    }

    private void Link()
    {
        Database.Linked -= ComeBack;
        Database.Linked += ComeBack;
        Database.RegisterWithFacebook();
    }

    // The account may have brought a record of its own, so the map is drawn afresh.
    private void ComeBack()
    {
        Database.Linked -= ComeBack;
        var map = GuiManager.instance.levelSelectionView;
        map.Redraw();
        if (!map.IsShown)
            Owner.Active = false;
        else if (Owner.Active)
            Open(mayLink: false);
        else
            Owner.Active = true;
    }

    private void OpenTab(KitButton tab, string explanation)
    {
        loadingPanel.Show();
        emptyPanel.Hide();
        watermark.Hide();
        container.DestroyChildren();
        facebookFriendsGifts.Clear();
        foreach (var button in (KitButton[])[buttonRequestGift, buttonSendGift, buttonReceivedGifts])
            (button.TakesInput, button.Tone) = button == tab ? (false, ButtonTone.Second) : (true, ButtonTone.Quiet);
        (sendButton.Active, sendButton.Interactable) = (tab != buttonReceivedGifts, false);
        (sendButton.Text, sendButton.Icon) =
            tab == buttonSendGift ? ("Send to all", "icons/gift") : ("Ask friends", "icons/heart");
        advice.Text = explanation;
    }

    private void ListFriends() =>
        Fill(
            fbFriends
                .Where(friend => !AskedFriends.IsCoolingDown(friend.Id))
                .Select(friend => GiftRowLayouts.Friend(friend, this).Owner),
            fbFriends.Count == 0 ? "No Friends To Show" : "You have asked everyone. Look under Claim in a moment."
        );

    private void ListRequests(IReadOnlyList<GiftRequest> requests)
    {
        requestRows.Clear();
        foreach (var request in requests)
        {
            if (GiftRequestMessage.Parse(request.Message) is { } said)
                requestRows.Add(
                    GiftRowLayouts.Request(
                        request,
                        said,
                        fbFriends.FirstOrDefault(friend => friend.Id == request.Sender),
                        this
                    )
                );
        }
        Fill(requestRows.Select(row => row.Owner), "No Gift Requests");
        ChooseEveryAsker();
    }

    private void ListGifts() =>
        Fill(
            fbFriends
                .Where(friend => AskedFriends.HasGift(friend.Id))
                .Select(friend => GiftRowLayouts.Received(friend, this).Owner),
            "No REceived Gifts"
        );

    private void Fill(IEnumerable<SceneObject> rows, string whenEmpty)
    {
        container.DestroyChildren();
        container.With(rows);
        (message.Text, emptyPanel.Active) = (whenEmpty, container.Children.Count == 0);
        watermark.Active = container.Children.Count is > 0 and <= ShortList;
        loadingPanel.Hide();
    }

    /// <summary>The failure handler of a cloud call.</summary>
    public Action<Exception> Failure(string logged = "Exception : ") =>
        error =>
        {
            Log.Warning(logged + error.Message);
            advice.Text = "That did not work. Please try again.";
            loadingPanel.Hide();
        };
}
