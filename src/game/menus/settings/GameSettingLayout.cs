/*
 * Builds the settings drawer and wires it to a GameSettingView. Build makes the controls, stacks
 * them in sections on the drawer's sheet, hands the view those it must read or change, and
 * connects the events last, since the handlers belong to the view. The marks and the lock are
 * overlays: a mark covers the control scheme in use, the lock covers the difficulty buttons, and
 * the view decides when each is shown.
 */
namespace Velotta.Game.Menus;

public static class GameSettingLayout
{
    private const float RowWidth = 640;
    private const float RowHeight = 88;
    /// <summary>
    /// Equals HalfWidth, (640 - 16) / 2 = 312, but is written out, so it has to be changed by hand
    /// along with RowWidth.
    /// </summary>
    private const float SchemeWidth = 312;
    private const float SchemeHeight = 200;
    private const float HalfWidth = (RowWidth - 16) / 2;
    /// <summary>
    /// Two gaps of 16 are taken off before three buttons share the rest: (640 - 32) / 3, about
    /// 202.7.
    /// </summary>
    private const float DifficultyWidth = (RowWidth - 32) / 3;
    private const float DifficultyHeight = 72;
    /// <summary>
    /// In seconds, since the slider's value becomes the lifetime of the ball's trail. The view's
    /// default of 0.15 has to stay within it.
    /// </summary>
    private const float LongestTrail = 0.5f;

    private static readonly (DifficultyLevel Level, string Name, string Trophy)[] Difficulties =
    [
        (DifficultyLevel.EASY, "Easy", "items/trophy-bronze"),
        (DifficultyLevel.MEDIUM, "Medium", "items/trophy-silver"),
        (DifficultyLevel.HARD, "Hard", Art.Trophy),
    ];

    public static GameSettingView Build()
    {
        var (sound, music, effects) = (new KitToggle("Sound"), new KitToggle("Music"), new KitToggle("Effects"));
        var trail = new KitSlider("Trail", 296, Theme.Gold) { Max = LongestTrail };
        // The view makes the slider inactive while special effects are off; this handler fades it
        // to match, so the view need not know how that looks.
        trail.StateChanged += () => trail.Alpha = trail.Interactable ? 1 : 0.35f;
        // Each scheme needs a mark of its own, as each mark becomes a child of its tile. The view
        // shows one and hides the other.
        var (dragMark, swipeMark) = (ChosenMark(), ChosenMark());
        var drag = Scheme("Drag", "icons/drag", "The racket follows your hand", dragMark);
        var swipe = Scheme("Swipe", "icons/swipe", "The racket finds the ball; flick to hit", swipeMark);
        var close = KitButton.Close();
        var difficulties = Array.ConvertAll(
            Difficulties,
            entry => new KitButton(
                entry.Name,
                entry.Name,
                entry.Trophy,
                ButtonTone.Quiet,
                DifficultyWidth,
                DifficultyHeight
            )
        );
        // Has the size of the box that holds the difficulty buttons, 640 by 72, and is added after
        // them, so that it covers the whole row.
        var quickPlayLock = QuickPlayLock();

        // The 80 beyond the row width leaves 40 on either side of the rows when they are centred.
        var drawer = new Drawer("SettingsPanel", RowWidth + 80);
        drawer.Sheet.With(
            Kit.Column(
                12,
                Header(close),
                Section("Audio"),
                Kit.Row(
                    16,
                    Setting("icons/sound", "Sound", sound, HalfWidth),
                    Setting("icons/music", "Music", music, HalfWidth)
                ),
                Section("Picture"),
                Setting("icons/sparkles", "Special effects", effects),
                Setting("icons/ball", "Ball trail", trail, inset: 36),
                Section("Control"),
                Kit.Row(16, drag, swipe),
                Section("Quick match"),
                Kit.Box(RowWidth, DifficultyHeight).With(Kit.Row(16, difficulties), quickPlayLock)
            )
        );

        var view = drawer.Add(
            new GameSettingView
            {
                content = drawer.Sheet,
                alphaImage = drawer.Backdrop,
                from = drawer.Away,
                to = Vector2.Zero,
                soundToggle = sound,
                musicToggle = music,
                specialEffectToggle = effects,
                trailSizeSlider = trail,
                swipeMark = swipeMark,
                dragMark = dragMark,
                difficultyButtons = difficulties,
                quickPlayLock = quickPlayLock,
            }
        );
        // Buttons were made from the same array, so pairing by position gives each its own level,
        // and each pass of the loop captures its own entry.
        foreach (var (button, entry) in difficulties.Zip(Difficulties))
            button.Clicked += () => view.OnDifficulty(entry.Level);
        // On a click the view stores the opposite value and then sets the switch from what was
        // stored, so the switch follows the setting.
        sound.Clicked += view.OnSoundToggle;
        music.Clicked += view.OnMusicToggle;
        effects.Clicked += view.OnSpecialEffectsToggle;
        trail.Changed += view.OnBallTrailValueChange;
        // Both schemes can share one toggle because the mark blocks the one in use, so a press can
        // only mean a change to the other. Without the mark, pressing the current scheme would
        // switch away from it.
        drag.Clicked += view.OnSwipeToggle;
        swipe.Clicked += view.OnSwipeToggle;
        // OnGameSetting opens a closed drawer and closes an open one, so it also serves here.
        close.Clicked += view.OnGameSetting;
        drawer.Outside.Clicked += view.OnGameSetting;
        return view;
    }

    private static Widget Header(Widget close) =>
        Kit.Box(RowWidth, 72)
            .With(
                Kit.Icon("icons/settings", 52, Theme.Gold).Anchored(Anchors.Left),
                Kit.Line("Settings", Theme.Title, 400).Aligned(Anchors.Left).Anchored(Anchors.Left, 72),
                close.Anchored(Anchors.Right)
            );

    private static Label Section(string text) =>
        Kit.Text(text, Theme.Overline, RowWidth, 36, Theme.SoftText).Aligned(Anchors.BottomLeft);

    private static Panel Setting(string icon, string text, Widget control, float width = RowWidth, float inset = 16)
    {
        // A half-width row brings its icon and name closer to the edge, to leave room before the switch.
        float edge = width < RowWidth ? 16 : 24;
        // The name gets the width less 200, which is 440 in a full row and 112 in a half one. It
        // starts 52 after the icon's edge: 40 for the icon and 12 of gap.
        return Kit.Panel(Theme.Raised, width, RowHeight)
            .With(
                Kit.Icon(icon, 40, Theme.Cyan).Anchored(Anchors.Left, edge),
                Kit.Line(text, Theme.Strong with { Size = 28 }, width - 200)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, edge + 52),
                control.Anchored(Anchors.Right, -inset)
            );
    }

    /// <summary>Stands over the difficulties for as long as quick play is locked on the home screen.</summary>
    private static Panel QuickPlayLock() =>
        Kit.Panel(Theme.Raised with { Edge = Theme.Gold.WithAlpha(0.6f) }, RowWidth, DifficultyHeight)
            .Named("QuickPlayLock")
            .With(
                Kit.Icon(Art.Lock, 48).Anchored(Anchors.Left, 20),
                Kit.Line(MainLayout.LocalRequirement, Theme.Strong with { Size = 24 }, RowWidth - 100)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 84)
            );

    /// <summary>The mark lies over the scheme in use and takes its presses, so only the other one can be chosen.</summary>
    private static Widget ChosenMark() =>
        new Panel(
            new PanelStyle(Theme.Cyan.WithAlpha(0.12f))
            {
                Radius = Theme.Corner,
                Edge = Theme.Cyan,
                EdgeWidth = 3,
            },
            "Chosen"
        )
        {
            BlocksPointer = true,
        }
            .Filling()
            .With(
                Kit.Panel(Theme.Solid(Theme.Cyan), 40, 40)
                    .Anchored(Anchors.TopRight, -12, -12)
                    .With(Kit.Icon("icons/check", 24, Theme.Ground))
            );

    /// <summary>
    /// The mark goes in after the picture and the text and fills the tile, so that it lies over
    /// them.
    /// </summary>
    private static TileButton Scheme(string name, string icon, string description, Widget mark) =>
        new TileButton(name, SchemeWidth, SchemeHeight)
            .Showing(
                new Panel(Theme.Raised).Filling(),
                Kit.Glow(160, Theme.Cyan.WithAlpha(0.35f)).Placed(0, 52),
                Kit.Column(
                    4,
                    Kit.Icon(icon, 72),
                    Kit.Line(name, Theme.Title with { Size = 32 }, 240),
                    Kit.Text(description, Theme.Caption, 248, 60, Theme.SoftText)
                )
            )
            .With(mark);
}
