/*
 * Builds the camera panel and returns its CameraSettingContent with the controls wired to it. The
 * card rests at the top right and slides sideways, and a click on the faint cover behind it closes
 * the panel. The handlers are attached last, as they are methods of the view, which needs the
 * controls first.
 */
namespace Velotta.Game.Screens;

public static class CameraSettingContentLayout
{
    private const float Width = 480;
    private const float RowWidth = Width - 32;

    public static CameraSettingContent Build()
    {
        var toggle = new KitToggle("AutoCamera");
        var zoom = new KitSlider("Zoom", 264, Theme.Cyan);
        var close = KitButton.Close();
        var card = Kit.Card(Width, 300)
            .Named("CameraPanel")
            .Anchored(Anchors.TopRight, -80, -104)
            .With(Kit.Column(8, Header(close), AutoRow(toggle), ZoomRow(zoom)));

        // Barely dimmed, since the player is judging the view behind it.
        var outside = new Button("OutsideCameraPanel").Filling();
        // The outside button is a child of the cover, so it can be clicked only while the cover is
        // shown.
        var cover = Kit.Cover("CameraCover", Theme.Ground.WithAlpha(0.15f)).With(outside);
        var root = Kit.Layer().With(cover, card);
        // The card's place is read after Anchored has set it, so the slide's other position
        // differs only in X, at 480.
        var view = root.Add(
            new CameraSettingContent
            {
                slide = root.Add(new PanelSlide(card, card.At with { X = Width })),
                autoCameraOnOff = toggle,
                zoomSlider = zoom,
                imageAlpha = cover,
            }
        );
        // Without this the cover would stay up and the game speed at 0 after the panel has closed.
        view.slide.Closed += view.OnAnimationReverse;
        toggle.Clicked += view.OnAutoCameraOnOff;
        zoom.Changed += view.OnCameraZoomingSliderValueChange;
        close.Clicked += view.OnCameraSetting;
        outside.Clicked += view.OnCameraSetting;
        return view;
    }

    private static Widget Header(Widget close) =>
        Kit.Box(RowWidth, 72)
            .With(
                Kit.Icon("icons/camera", 44, Theme.Gold).Anchored(Anchors.Left, 12),
                Kit.Line("Camera", Theme.Title with { Size = 36 }, 260)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 72),
                close.Anchored(Anchors.Right)
            );

    private static Widget AutoRow(Widget toggle) =>
        Kit.Panel(Theme.Raised, RowWidth, 90)
            .With(
                Kit.Line("Follow the play", Theme.Strong, 260).Aligned(Anchors.Left).Anchored(Anchors.Left, 24),
                toggle.Anchored(Anchors.Right, -16)
            );

    /// <summary>
    /// A slider 264 wide, centred in the 448 wide row, leaves 92 on each side; the icons, 40 wide
    /// and 24 from the edges, take 64 of that.
    /// </summary>
    private static Widget ZoomRow(Widget slider) =>
        Kit.Panel(Theme.Raised, RowWidth, 90)
            .With(
                Kit.Icon("icons/zoom-out", 40, Theme.SoftText).Anchored(Anchors.Left, 24),
                slider,
                Kit.Icon("icons/zoom-in", 40, Theme.SoftText).Anchored(Anchors.Right, -24)
            );
}
