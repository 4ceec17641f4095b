/*
 * Assembles the top bar: one strip with several overlapping groups of content, most of them hidden
 * at first, which TopBarView receives to switch between. Build creates the labels and buttons,
 * places them in groups, passes them to the view and then connects the clicks, some of which need
 * the view to exist. Positions on the right are sums of widths, so wallet, gauge and extra buttons
 * line up from the edge inwards. The coin icon and the logo keep themselves up to date by watching
 * other widgets.
 */
namespace Velotta.Game.Menus;

public static class TopBarLayout
{
    /// <summary>
    /// Entry also slides the strip by this height, from a full offset at progress 0 to none at 1.
    /// </summary>
    internal const float StripHeight = Theme.TopBarHeight - 8;
    private const float Inset = 24;
    private const float Gap = 32;
    private const float WalletWidth = 296;
    /// <summary>
    /// Distances from the strip's right edge: the wallet ends at 24 + 296 = 320, so the gauge
    /// starts at 352, and the extra buttons start at 352 + 296 + 32 = 680.
    /// </summary>
    private const float GaugeRight = Inset + WalletWidth + Gap;
    private const float ExtrasRight = GaugeRight + EnergyViewLayout.Width + Gap;
    private const float EntrySeconds = 0.4f;

    private static readonly PanelStyle Strip = new(Color.Hex(0x0A1330).WithAlpha(0.96f), Theme.CardBlue.WithAlpha(0.9f))
    {
        Shadow = 20,
    };

    public static TopBarView Build()
    {
        // One label for each wallet, since each wallet sits in its own group; the view gets all
        // four so that it can write the balance on them.
        var (main, shop, score, career) = (Balance(), Balance(), Balance(), Balance());
        // The order matters: the groups below pick wallets by index, 0 for main, 1 for shop, 2 for
        // score and 3 for career, and the view's labels must match.
        Button[] wallets = [Wallet(main), Wallet(shop), Wallet(score), Wallet(career)];
        Button[] gauges = [Gauge(), Gauge()];
        var (back, careerBack, playBack) = (Back("Back"), Back("Back"), Back("PlayBack").Hidden());
        var rate = KitButton.Round("Rate", "icons/star");
        var invite = KitButton.Round("Invite", "icons/invite");
        var post = KitButton.Round("Share", "icons/share");
        var video = KitButton.Round("FreeVideo", "icons/video");

        var title = Title();
        var root = Kit.Layer("TopBar");
        var strip = root.AddChild(
            new Panel(Strip)
            {
                Anchor = Anchors.Top,
                Stretch = Axes.X,
                Height = StripHeight,
            }
        );
        strip.With(
            new Panel(Theme.Flat)
            {
                Anchor = Anchors.Bottom,
                Stretch = Axes.X,
                Height = 2,
                Color = Theme.LightEdge,
            }
        );
        var view = root.Add(
            new TopBarView
            {
                bar = strip,
                topBarAnimation = strip.Add(Entry(strip)),
                labelTitle = strip.AddChild(title),
                mainContent = Group(
                    "MainContent",
                    PlayerBadgeLayout.Build().Anchored(Anchors.Left, Inset),
                    Extras(rate, invite),
                    wallets[0]
                ),
                onlyBackContent = Group("OnlyBackContent", back, wallets[1]).Hidden(),
                scoreDisplayContent = Group("ScoreDisplayContent", Logo(title), Extras(video, post), wallets[2])
                    .Hidden(),
                careerContent = Group("CareerContent", gauges[0], wallets[3]).Hidden(),
                careerModeContent = Group("CareerModeContent", careerBack).Hidden(),
                energyContent = Group("EnergyContent", gauges[1]),
                careerModeBackButton = careerBack,
                gamePlayBack = strip.AddChild(playBack),
                rateUs = rate,
                coinsLabelMain = main,
                coinsLabelShop = shop,
                coinsLabelScoreDisplay = score,
                careerContentUILabel = career,
                coinIcon = strip.AddChild(CoinIcon(wallets)),
                energyViewAnimationObject = strip.AddChild(EnergyFlash()),
                rewardCoinsSprite = root.AddChild(RewardEffects.Flier(Art.GoldenBall)),
                topBarParticles = root.AddChild(Kit.Burst(Theme.Gold)),
                topBarCounterParticles = root.AddChild(RewardEffects.CounterParticles()),
            }
        );

        Array.ForEach(wallets, wallet => wallet.Clicked += view.OnStore);
        Array.ForEach(gauges, gauge => gauge.Clicked += view.OnEnergyShop);
        // The instance is looked up at the click, so GuiManager need not be ready while the bar is
        // being built.
        Array.ForEach([back, careerBack], arrow => arrow.Clicked += () => GuiManager.instance.OnTopBackButton());
        playBack.Clicked += () => GuiManager.instance.mainView.OnBackGamePlayButtons();
        rate.Clicked += () => GuiManager.instance.mainView.OnRateUs();
        invite.Clicked += () => GuiManager.instance.mainView.OnFacebook();
        post.Clicked += view.OnPost;
        video.Clicked += view.OnFreeVideo;
        return view;

        Widget Group(string name, params Widget[] content) => strip.AddChild(Kit.Layer(name).With(content));
    }

    /// <summary>A counter of the bar, which opens the place where more can be had.</summary>
    internal static TileButton Counter(string name, float width, Color color, params Widget[] content)
    {
        var well = new Panel(Theme.Well with { Radius = Theme.Round, Edge = color.WithAlpha(0.45f) });
        var plus = Kit.Panel(Theme.Solid(color), 48, 48).Anchored(Anchors.Right, -8);
        return new TileButton(name, width, 64, Theme.Round).Showing([
            well.Filling(),
            .. content,
            plus.With(Kit.Icon("icons/plus", 28, Theme.Ground)),
        ]);
    }

    // The bar belongs to the menus, which keep moving over a paused match.
    private static ClipPlayer Entry(Widget strip) =>
        new(
            new Clip(
                TopBarView.SlideClip,
                EntrySeconds,
                progress => strip.At = new Vector2(0, StripHeight * (1 - Curve.EaseOut.Evaluate(progress)))
            )
            {
                TimeBase = TimeBase.Real,
            },
            new Clip(TopBarView.FadeClip, EntrySeconds, progress => strip.Alpha = progress) { TimeBase = TimeBase.Real }
        );

    /// <summary>
    /// Starts at 136, which is the 24 inset, the 88 wide back button and another 24, so title and
    /// button do not touch.
    /// </summary>
    private static Label Title() =>
        Kit.Line("", Theme.Title, 720).Aligned(Anchors.Left).Anchored(Anchors.Left, 136).Named("Title").Hidden();

    private static Picture Logo(Widget title)
    {
        var logo = Kit.Picture("logo", 222, 80).Anchored(Anchors.Left, Inset);
        logo.Add(new GiveWay(logo, title));
        return logo;
    }

    private static KitButton Back(string name) =>
        new KitButton(name, "", "icons/back", ButtonTone.Quiet, 88, 64).Anchored(Anchors.Left, Inset);

    private static Row Extras(params Widget[] buttons) => Kit.Row(16, buttons).Anchored(Anchors.Right, -ExtrasRight);

    private static Label Balance() => Kit.Line("0", Theme.Heading, WalletWidth - 148, Theme.Gold).Named("Balance");

    private static Button Wallet(Label balance) =>
        Counter("Wallet", WalletWidth, Theme.Gold, balance).Anchored(Anchors.Right, -Inset);

    /// <summary>One golden ball stands on whichever wallet is shown.</summary>
    private static Widget CoinIcon(Button[] wallets)
    {
        const float Size = 72;
        // Works out to 72 - 24 - 296 - 8 = -256, which puts the ball's left edge 328 from the
        // right, 8 beyond the wallet's own left edge at 320.
        var ball = Kit.Icon(Art.GoldenBall, Size).Anchored(Anchors.Right, Size - Inset - WalletWidth - 8);
        // The loop serves as a steady check and ignores its progress: the ball shows while any
        // wallet is live and turns transparent when none is.
        return ball.Looping(1, _ => ball.Alpha = Array.Exists(wallets, static wallet => wallet.IsLive) ? 1 : 0);
    }

    private static Button Gauge() => EnergyViewLayout.Build().Anchored(Anchors.Right, -GaugeRight);

    private static Widget EnergyFlash()
    {
        const float Size = 72;
        var ring = Kit.Icon("fx/ring", Size, Theme.Energy);
        // Every half second the ring grows from scale 1 to 2 while it fades out; halfway it is at
        // 1.5 with alpha 0.5.
        ring.Looping(0.5f, progress => (ring.Scale, ring.Alpha) = (1 + progress, 1 - progress));
        // The offset is 72 - 352 - 296 - 8 = -584, so the flash covers the gauge's icon, which
        // also sticks out 8 past the gauge's left edge at 648.
        return Kit.Box(Size, Size, "EnergyFlash")
            .Anchored(Anchors.Right, Size - GaugeRight - EnergyViewLayout.Width - 8)
            .With(Kit.Glow(200, Theme.Energy), ring, Kit.Icon(Art.Energy, Size), Kit.Twinkle(Size, Size, Theme.Energy))
            .Hidden();
    }

    /// <summary>The logo stands where a title would, and is seen only while there is none.</summary>
    private sealed class GiveWay(Widget logo, Widget title) : Component
    {
        /// <summary>
        /// Alpha leaves the logo active, so this component, which is attached to it, keeps running
        /// and can bring it back.
        /// </summary>
        protected override void OnLateUpdate() => logo.Alpha = title.Active ? 0 : 1;
    }
}
