namespace Velotta.Game.Menus;

/// <summary>
/// The header over the menus and the result card. A screen that is left slides it out; the next one chooses its content
/// groups and title and shows it again.
/// </summary>
public sealed partial class TopBarView : Component
{
    public const string SlideClip = "TopBar";
    public const string FadeClip = "AlphaAnimation";

    private const float ShareOfFadeBeforeHiding = 0.9f;

    public required Widget bar { get; init; }
    public required ClipPlayer topBarAnimation { get; init; }
    public required Label labelTitle { get; init; }

    public required Widget mainContent { get; init; }
    public required Widget onlyBackContent { get; init; }
    public required Widget scoreDisplayContent { get; init; }
    public required Widget careerContent { get; init; }
    public required Widget careerModeContent { get; init; }
    public required Widget energyContent { get; init; }

    public required Button careerModeBackButton { get; init; }
    public required Button gamePlayBack { get; init; }
    public required Button rateUs { get; init; }

    public required Label coinsLabelMain { get; init; }
    public required Label coinsLabelScoreDisplay { get; init; }
    public required Label coinsLabelShop { get; init; }
    public required Label careerContentUILabel { get; init; }

    /// <summary>The golden ball of the wallet, on which rewards land. Every content group has its wallet there.</summary>
    public required Widget coinIcon { get; init; }

    /// <summary>The flash on the gauge while energy is spent or won.</summary>
    public required Widget energyViewAnimationObject { get; init; }

    private static GuiManager Gui => GuiManager.instance;

    /// <summary>Slides the bar out and hides it after <paramref name="time"/> seconds; 0 means once it has faded.</summary>
    public void ReverseAnimation(float time)
    {
        if (!IsRunning)
            return;

        bar.TakesInput = false;
        topBarAnimation.PlayBackwards(SlideClip);
        topBarAnimation.PlayBackwards(FadeClip);
        After(Wait.RealSeconds(time == 0 ? ShareOfFadeBeforeHiding * topBarAnimation[FadeClip].Length : time), Hide);
    }

    /// <summary>Writes the balance on every wallet, unless a count-up is about to arrive at it.</summary>
    public void ShowBalance(long balance)
    {
        if (!isCounting)
            WriteWallets(balance);
    }

    public void OnShop()
    {
        SoundManager.instance.PlayButtonClickDuo();
        ReverseAnimation(0);
        labelTitle.Text = "[Shop]";
        Gui.StartFadeInOutAlpha(
            [Gui.selectionPanel.Owner],
            [Gui.mainPanel],
            [Owner, onlyBackContent, labelTitle],
            [mainContent, careerModeContent]
        );
    }

    public void OnStore()
    {
        SoundManager.instance.PlayButtonClickDuo();
        Gui.inAppView.Show();
    }

    public void OnEnergyShop()
    {
        if (DataManager.instance.careerData is { UserEnergy.IsPackageActive: true })
        {
            Gui.popUpMessagePanel.ShowMessage("Sorry! An Energy pack is already active.");
            return;
        }

        SoundManager.instance.PlayButtonClickDuo();
        Gui.energyShop.Show();
    }

    public void OnFreeVideo()
    {
        Gui.OnGetExtaGBs();
    }

    public void OnPost()
    {
        GameAnalyticsManager.Instance.TrackSocialSharing(GameAnalyticsManager.SocialSharingTrack.FBSimpleMatchFeed);
        FacebookManager1.instance.ShareOnFacebook();
        AnalyticsManager.Instance.TrackFbPosting();
    }

    internal void WriteWallets(long balance) =>
        coinsLabelMain.Text =
            coinsLabelScoreDisplay.Text =
            coinsLabelShop.Text =
            careerContentUILabel.Text =
                RewardEffects.Digits(balance);

    protected override void OnEnable()
    {
        bar.TakesInput = true;
        DataManager.instance.tableTennisData.RefreshBalance();
        topBarAnimation.Play(SlideClip);
        topBarAnimation.Play(FadeClip);
    }

    protected override void OnDisable() => CutOffCountUp();
}
