namespace Velotta.Game.Menus;

public static class GameSettingLayout
{
    private const float RowWidth = 640;
    private const float RowHeight = 88;
    private const float SchemeWidth = 312;
    private const float SchemeHeight = 216;
    private const float LongestTrail = 0.5f;

    public static GameSettingView Build()
    {
        var (sound, music, effects) = (new KitToggle("Sound"), new KitToggle("Music"), new KitToggle("Effects"));
        var trail = new KitSlider("Trail", 296, Theme.Gold) { Max = LongestTrail };
        trail.StateChanged += () => trail.Alpha = trail.Interactable ? 1 : 0.35f;
        var (dragMark, swipeMark) = (ChosenMark(), ChosenMark());
        var drag = Scheme("Drag", "icons/drag", "The racket follows your hand", dragMark);
        var swipe = Scheme("Swipe", "icons/swipe", "The racket finds the ball; flick to hit", swipeMark);
        var close = KitButton.Close();

        var drawer = new Drawer("SettingsPanel", RowWidth + 80);
        drawer.Sheet.With(
            Kit.Column(
                12,
                Header(close),
                Section("Audio"),
                Setting("icons/sound", "Sound", sound),
                Setting("icons/music", "Music", music),
                Section("Picture"),
                Setting("icons/sparkles", "Special effects", effects),
                Setting("icons/ball", "Ball trail", trail, inset: 36),
                Section("Control"),
                Kit.Row(16, drag, swipe)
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
            }
        );
        sound.Clicked += view.OnSoundToggle;
        music.Clicked += view.OnMusicToggle;
        effects.Clicked += view.OnSpecialEffectsToggle;
        trail.Changed += view.OnBallTrailValueChange;
        drag.Clicked += view.OnSwipeToggle;
        swipe.Clicked += view.OnSwipeToggle;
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

    private static Panel Setting(string icon, string text, Widget control, float inset = 16) =>
        Kit.Panel(Theme.Raised, RowWidth, RowHeight)
            .With(
                Kit.Icon(icon, 40, Theme.Cyan).Anchored(Anchors.Left, 24),
                Kit.Line(text, Theme.Strong with { Size = 28 }, 220).Aligned(Anchors.Left).Anchored(Anchors.Left, 84),
                control.Anchored(Anchors.Right, -inset)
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
