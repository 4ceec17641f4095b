/*
 * Builds the widgets of the pre-match card and ties them to a GamePlayInfo. Build makes the parts
 * that change from match to match first, places them in the poster, title plate and footer, and
 * then hands the same objects to the component, which writes to them when it is enabled. The
 * helpers below only shape and place what they are given, so Build alone knows which widget plays
 * which role. Offsets count upwards and to the right, so a negative one from a top edge points
 * inwards.
 */
namespace Velotta.Game.Screens;

/// <summary>The player on the left in orange, the opponent on the right in blue, and the terms of the match below.</summary>
public static class GamePlayInfoLayout
{
    /// <summary>
    /// The poster keeps 12 units clear at the top and sides, and the footer takes the remaining
    /// height: 660 - 480 - 12 = 168. Changing the card or poster height therefore resizes the
    /// footer, whose contents have fixed heights of up to 120.
    /// </summary>
    private const float CardWidth = 1240;
    private const float CardHeight = 660;
    private const float PosterWidth = CardWidth - 24;
    private const float PosterHeight = 480;
    private const float FooterHeight = CardHeight - PosterHeight - 12;
    private const float PortraitSize = 300;
    private const float RingWidth = 8;

    /// <summary>Each face stands in the middle of its half, above its name plate.</summary>
    private const float PortraitAcross = 330;
    /// <summary>
    /// Lifts the face clear of its name plate: its lower edge lies 240 + 44 - 150 = 134 above the
    /// poster's bottom, and the plate ends at 20 + 80 = 100.
    /// </summary>
    private const float PortraitUp = 44;

    /// <summary>The top bar counts energy in matches.</summary>
    private const int CostOnTheGauge = 1;

    public static GamePlayInfo Build()
    {
        var title = Kit.Line("", Theme.Title, 480).Named("MatchTitle");
        var (playerName, cpuName) = (Name("PlayerName"), Name("CpuName"));
        var (playerFlag, cpuFlag) = (Kit.Flag(84), Kit.Flag(84));
        var rings = GlowRings();
        // Only the opponent's face is kept, because GamePlayInfo changes it for each match; the
        // player's is a fixed avatar, so just its frame is used below.
        var (cpuFrame, cpuPortrait) = Portrait(null, Theme.Cyan);
        var format = Kit.Line("", Theme.Heading with { Size = 28 }, 336).Named("Format");
        var reward = Kit.Line("", Theme.Title, 160, Theme.Gold).Aligned(Anchors.Left).Named("Reward");
        var play = new KitButton("Play", "Play", "icons/play", ButtonTone.Main, 400, 104);
        var skip = new KitButton("Skip", "Skip", "icons/skip", ButtonTone.Quiet, 168, 64);
        var buySkip = new KitButton("BuySkip", "Skip match", "icons/skip", ButtonTone.Gold, 360);
        var skipPopup = SkipPopup(buySkip);

        // The rings come first so that they lie behind the faces and the lettering. The name
        // plates mirror each other through side: at -1 the plate stands at -340, its flag at -166
        // towards the outer edge and its name at 46 towards the middle.
        var poster = Poster()
            .With(
                rings,
                Portrait(Art.Avatar, Theme.Orange).Frame.Placed(-PortraitAcross, PortraitUp),
                cpuFrame.Placed(PortraitAcross, PortraitUp),
                Kit.Text("VS", Theme.Display with { Size = 104 }).Placed(-4, 0),
                NamePlate(playerName, playerFlag, side: -1),
                NamePlate(cpuName, cpuFlag, side: 1),
                skip.Anchored(Anchors.TopRight, 0, 40)
            );
        var card = Kit.Card(CardWidth, CardHeight)
            .Placed(0, -56)
            .With(poster, TitlePlate(title), Footer(format, play, reward));
        // The popup is a sibling of the card and comes after it, so it stands in front. Both hang
        // from the root, which is also the alphaPanel, so one fade and one input switch govern
        // them together.
        var root = Kit.Cover("PreMatch", Theme.Ground.WithAlpha(0.62f)).With(card, skipPopup);
        var view = new GamePlayInfo
        {
            alphaPanel = root,
            labelMatchTitel = title,
            labelPlayerName = playerName,
            labelCpuName = cpuName,
            spritePlayerCountry = playerFlag,
            spriteCpuCountry = cpuFlag,
            cpuPortrait = cpuPortrait,
            matchInfo = format,
            lableGoldCoins = reward,
            skipButton = skip,
            skipPopup = skipPopup,
            glowRings = rings,
        };
        // Skipping takes two steps: the card's own button opens the popup, and only the button
        // inside it leads on to the confirmation and the purchase.
        play.Clicked += view.OnPlay;
        skip.Clicked += view.OnSkipMisssion;
        buySkip.Clicked += view.OnSkip;
        skipPopup.CloseButton.Clicked += view.OnSkipPopupClose;
        // The match's ball, effects and trails go to the graphics card while the card is read, not in the first frame.
        root.Add(new StandbyTextures { Of = () => GameManager.instance.gamePlayGenerals });
        // Adding the view makes root its Owner, which is the widget that InterfaceLayout puts into
        // a layer.
        return root.Add(view);
    }

    /// <summary>A face in a ring of its side's colour, standing over its name.</summary>
    private static (Widget Frame, Picture Face) Portrait(string? source, Color ring)
    {
        // The face is smaller than its frame by the ring's width on each side, 300 - 16 = 284, and
        // its radius drops from 150 to 142, so both are circles and an even 8-unit ring shows.
        var face = new Picture(source)
        {
            Size = new Vector2(PortraitSize - 2 * RingWidth),
            Radius = PortraitSize / 2 - RingWidth,
            Fit = PictureFit.Cover,
        };
        var frame = Kit.Panel(Theme.Solid(ring, PortraitSize / 2) with { Shadow = 24 }, PortraitSize, PortraitSize);
        return (frame.With(face), face);
    }

    private static Label Name(string name) => Kit.Line("", Theme.Title, 300).Plain().Named(name);

    private static Picture Poster() =>
        new("match/versus")
        {
            Size = new Vector2(PosterWidth, PosterHeight),
            Anchor = Anchors.Top,
            At = new Vector2(0, -12),
            Fit = PictureFit.Cover,
            Radius = 18,
        };

    private static Widget TitlePlate(Label title) =>
        Kit.Panel(Theme.Card with { Radius = Theme.Round, Edge = Theme.Gold, EdgeWidth = 2, Shadow = 16 }, 560, 80)
            .Anchored(Anchors.Top, 0, 32)
            .With(title);

    /// <param name="side">-1 for the left half, 1 for the right.</param>
    private static Widget NamePlate(Label name, Picture flag, int side) =>
        Kit.Panel(Theme.Glass with { Shadow = 12 }, 440, 80)
            .Anchored(Anchors.Bottom, side * 340, 20)
            .With(flag.Placed(side * 166, 0), name.Placed(side * -46, 0));

    /// <summary>
    /// The two rings run half a cycle apart, so one is midway through its growth as the other
    /// starts again. The box has no size of its own and only gives them a common centre.
    /// </summary>
    private static Widget GlowRings() => Kit.Box(0, 0).With(Ring(0), Ring(0.5f), Kit.Twinkle(220, 220, Theme.Gold));

    private static Picture Ring(float phase)
    {
        var ring = Kit.Icon("fx/ring", 380, Theme.Gold);
        return ring.Looping(
            2.4f,
            progress =>
            {
                // Shifts the loop by the phase and wraps it into one cycle: progress 0.75 with
                // phase 0.5 gives age 0.25, and so a scale of 0.7.
                float age = Maths.Repeat(progress + phase, 1);
                (ring.Scale, ring.Alpha) = (Maths.Lerp(0.6f, 1, age), 0.6f * Curve.Pulse.Evaluate(age));
            }
        );
    }

    /// <summary>
    /// The three parts fit the card's width with even gaps: the left term ends at 24 + 368 = 392,
    /// the 400-wide button spans 420 to 820, and the right term starts at 848. A wider button or
    /// term eats into those 28 units.
    /// </summary>
    private static Widget Footer(Label format, KitButton play, Label reward)
    {
        play.Caption.Style = Theme.Title;
        var cost = Kit.Panel(Theme.Pill with { Edge = Theme.Energy }, 88, 44)
            .With(Kit.Line(Kit.Amount(Art.Energy, CostOnTheGauge), Theme.Strong, 72));
        // The positive offsets push the cost badge out past the button's top right corner, away
        // from the caption.
        play.Showing(cost.Anchored(Anchors.TopRight, 14, 16));
        return Kit.Box(CardWidth, FooterHeight)
            .Anchored(Anchors.Bottom)
            .With(
                Term("Format", format).Anchored(Anchors.Left, 24),
                play,
                Term(
                        "Win to earn",
                        Kit.Box(232, 56).With(Kit.Icon(Art.GoldenBall, 52).Placed(-60, 0), reward.Placed(60, 0))
                    )
                    .Anchored(Anchors.Right, -24)
            );
    }

    /// <summary>
    /// The heading sits above the centre and the value below it, so a value much taller than the
    /// 56-unit reward box would run into the heading.
    /// </summary>
    private static Widget Term(string heading, Widget value) =>
        Kit.Panel(Theme.Well, 368, 120)
            .With(Kit.Line(heading, Theme.Overline, 320, Theme.SoftText).Placed(0, 32), value.Placed(0, -16));

    /// <summary>
    /// The buy button is made by the caller, which needs it to attach the click. The return type
    /// stays DialogFrame, not Widget, because Build also needs its CloseButton.
    /// </summary>
    private static DialogFrame SkipPopup(Widget buy)
    {
        var frame = new DialogFrame("SkipPanel", "Skip match", "icons/skip", 760, 460);
        // The glow comes before the trophy at the same spot, so it shines from behind. The text is
        // 440 wide around 112 and so starts at -108, 36 units right of the trophy's edge at -144.
        frame.Body.With(
            Kit.Glow(280, Theme.Gold.WithAlpha(0.5f)).Placed(-232, 48),
            Kit.Icon(Art.Trophy, 176).Placed(-232, 48),
            Kit.Text("Go on to the next match.\nThis one counts as won.", Theme.Body with { Size = 30 }, 440, 160)
                .Aligned(Anchors.Left)
                .Placed(112, 48),
            buy.Anchored(Anchors.Bottom)
        );
        return frame;
    }
}
