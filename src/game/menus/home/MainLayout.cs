/*
 * Builds the home screen's widget tree and the MainView that runs it, then connects the buttons.
 * Build first makes the cards and tiles, then the root layer with its panels, and attaches clicks
 * last, since many handlers are methods of the finished view. Handlers that lead to other screens
 * go through GuiManager when clicked. The lock widgets are made here, but MainView decides when
 * they go.
 */
namespace Velotta.Game.Menus;

public static class MainLayout
{
    private const float Gap = 16;
    /// <summary>
    /// The lower row fills this exactly: its buttons take 330 + 288 + 272 + 212 + 196 + 80 = 1378,
    /// and five gaps of 16 add 80. Widening one button means narrowing another.
    /// </summary>
    private const float BlockWidth = 1458;

    /// <summary>Between a choice popup's cards and the sides of its card.</summary>
    private const float ChoiceMargin = 32;

    // Two columns of cards as wide as three standard ones.
    private static readonly Vector2 WideCard = new((3 * ModeCard.StandardSize.X + Gap) / 2, ModeCard.StandardSize.Y);
    /// <summary>
    /// Sent to analytics as the screen from which a free reward was requested.
    /// </summary>
    private const string ScreenName = "MainScreen";
    /// <summary>
    /// Only the text on the lock. The test itself is in MainView.OpenUnlockedModes, so the two have
    /// to be changed together.
    /// </summary>
    private const string StateRequirement = "Enter the 5th State tournament in Career";

    /// <summary>What opens quick play, wherever a quick match can be started.</summary>
    internal const string LocalRequirement = "Enter the 5th Local tournament in Career";

    private static GuiManager Gui => GuiManager.instance;

    public static MainView Build()
    {
        var career = new CareerCard();
        // WideCard makes up for the missing gap: two wide cards and one gap of 16 are as wide as
        // three standard cards and two gaps.
        var (quick, levels) = (ModeCard.QuickPlay(WideCard), ModeCard.Levels(WideCard));
        var (cupAndPractice, multiplayer) = (ModeCard.CupAndPractice(WideCard), ModeCard.Multiplayer(WideCard));
        // These two appear in the multiplayer popup, not on the home screen, but they are made
        // here because MainView needs their locks as well.
        var (headToHead, wifi) = (ModeCard.HeadToHead(), ModeCard.WifiPlay());
        var modes = new Grid
        {
            Columns = 2,
            CellSize = WideCard,
            Spacing = Gap,
        };
        modes.With(cupAndPractice, levels, quick, multiplayer);

        var shine = HomeTiles.Shine();
        var shop = HomeTiles.Shop(shine);
        var achievements = HomeTiles.Dock("Achievements", "icons/medal", 288);
        var leaderboard = HomeTiles.Dock("Leaderboard", "icons/leaderboard", 272);
        var settings = HomeTiles.Dock("Settings", "icons/settings", 212);
        var credits = HomeTiles.Dock("Credits", "icons/credits", 196);
        var exit = HomeTiles.Exit();

        var starterPack = HomeTiles.Offer("StarterPack", "Starter\npack", "items/gift", Theme.Orange);
        var freeEnergy = HomeTiles.Offer("FreeEnergy", "Free\nenergy", "items/energy-drink", Theme.Energy);
        var freeBalls = HomeTiles.Offer("FreeGoldenBalls", "Free\nballs", Art.GoldenBall, Theme.Gold);

        // The promotion's offset of 220 is the starter pack's width of 204 plus one gap of 16.
        var buttons = Kit.Box(BlockWidth, 776)
            .Placed(0, -Theme.TopBarHeight / 2 + 8)
            .With(
                Kit.Picture("logo", 520, 188).Anchored(Anchors.Top),
                starterPack.Anchored(Anchors.TopLeft, 0, -88),
                PromotionLayout.Build().Anchored(Anchors.TopLeft, 220, -58),
                Kit.Row(Gap, freeEnergy, freeBalls).Anchored(Anchors.TopRight, 0, -88),
                Kit.Column(
                        24,
                        Kit.Row(Gap, career.Card, modes),
                        Kit.Row(Gap, shop, achievements, leaderboard, settings, credits, exit)
                    )
                    .Anchored(Anchors.Bottom, 0, 16)
            );

        // The shade is added before the buttons so that it dims the room and not them.
        var root = Kit.Layer("Home").With(Shade(), buttons);
        // The initializers run from top to bottom, so the AddChild calls also set the stacking
        // order over the buttons: credits, play buttons, multiplayer options and then the overlay.
        // The overlay has to stay last among them, as it must cover the others to keep input away.
        var view = root.Add(
            new MainView
            {
                mainButtons = buttons,
                careerButton = career.Card,
                shopButton = shop,
                starterPackButton = starterPack,
                shopPannelShine = shine,
                lock_QuickPlay = quick.Lock(LocalRequirement),
                lock_HeadToHead = headToHead.Lock(StateRequirement),
                lock_WifiMultiplayer = wifi.Lock(StateRequirement),
                textBackground = career.TextBackground,
                credits = root.AddChild(CreditsLayout.Build()),
                gamePlayButtons = root.AddChild(PlayButtons()),
                multiPlayerOptionsPanel = root.AddChild(MultiplayerOptions(headToHead, wifi)),
                overlayImage = root.AddChild(Kit.Cover("Overlay", Color.Clear)),
                connectionProbe = root.Add(new CheckInternet()),
            }
        );

        // The lambdas look up their screen at the moment of the click. Written as a method group,
        // such as Gui.topBarView.OnShop, the lookup would happen during Build and bind to whatever
        // was there then.
        career.Card.Clicked += OpenCareer;
        quick.Clicked += OpenQuickPlay;
        levels.Clicked += OpenLevels;
        cupAndPractice.Clicked += view.OnGamePlayButtons;
        multiplayer.Clicked += view.OnMultiplayer;
        headToHead.Clicked += OpenHeadToHead;
        wifi.Clicked += view.OnWifiMultiplayer;
        shop.Clicked += () => Gui.topBarView.OnShop();
        achievements.Clicked += () => Gui.achievementPopup.achievementsPanels.Show();
        leaderboard.Clicked += () => Gui.leaderboardView.Open();
        settings.Clicked += () => Gui.gameSettingView.OnGameSetting();
        credits.Clicked += view.OnCredits;
        exit.Clicked += view.AskToExit;
        starterPack.Clicked += view.OnStarterPackClicked;
        // A lambda is needed only to supply the screen name, which Clicked does not pass.
        freeEnergy.Clicked += () => view.OnFreeEnergy(ScreenName);
        freeBalls.Clicked += () => view.OnFreeGB(ScreenName);
        return view;
    }

    private static void OpenCareer() => Gui.OnCareerMode();

    private static void OpenQuickPlay() => Gui.difficultyPopup.ShowView();

    /// <summary>
    /// Like OpenPractice, this is run through MainView.OnGamePlayButtonChosen, which first hides
    /// the popup and restores the top bar.
    /// </summary>
    private static void OpenQuickTournament() => Gui.tournamentGui.OnTournament();

    private static void OpenPractice() => Gui.OnPracticeMode();

    private static void OpenLevels() => Gui.levelSelectionView.ShowView();

    /// <summary>
    /// The view's part only fades out the multiplayer popup. HeadToHeadGUI then opens the mode,
    /// without waiting for the fade.
    /// </summary>
    private static void OpenHeadToHead()
    {
        Gui.mainView.OnHeadToHead();
        HeadToHeadGUI.instance.OnHeadToHead();
    }

    /// <summary>Dims the room, so that the logo and the cards stand out from it.</summary>
    private static Panel Shade() =>
        new Panel(new PanelStyle(Theme.Ground.WithAlpha(0.15f), Theme.Ground.WithAlpha(0.35f))).Filling();

    /// <summary>Its way back is the top bar's back button, which shows while it is open, or its own close button.</summary>
    private static DialogFrame PlayButtons() =>
        Choice(
            "PlayButtons",
            "Cup & Practice",
            "icons/trophy",
            () => Gui.mainView.OnBackGamePlayButtons(),
            ModeCard.QuickTournament().Doing(() => Gui.mainView.OnGamePlayButtonChosen(OpenQuickTournament)),
            ModeCard.Practice().Doing(() => Gui.mainView.OnGamePlayButtonChosen(OpenPractice))
        );

    /// <summary>
    /// Takes the cards ready-made, because Build has already put locks on them and attaches their
    /// clicks later. The close action finds mainView when clicked, as the view does not exist yet
    /// when this runs.
    /// </summary>
    private static DialogFrame MultiplayerOptions(ModeCard headToHead, ModeCard wifi) =>
        Choice(
            "MultiplayerOptions",
            "Multiplayer",
            "icons/users",
            () => Gui.mainView.OnMultiplayerCloseButton(),
            headToHead,
            wifi
        );

    /// <summary>A popup like the others: its cards side by side under a title plate with a close button.</summary>
    private static DialogFrame Choice(string name, string title, string icon, Action close, params ModeCard[] cards)
    {
        var card = ModeCard.StandardSize;
        // Each card counts with a gap after it, and the last gap is taken off again. Two cards of
        // width w give 2 * (w + 16) - 16 + 2 * 32 = 2w + 80.
        float width = cards.Length * (card.X + Gap) - Gap + 2 * ChoiceMargin;
        float height = DialogFrame.BodyTop + card.Y + DialogFrame.BodyBottom;
        var frame = new DialogFrame(name, title, icon, width, height);
        frame.Body.With(Kit.Row(Gap, cards));
        // A press beside the card does nothing: the second click of a quick double click lands there.
        frame.CloseButton.Clicked += close;
        return frame;
    }
}
