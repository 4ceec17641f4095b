/*
 * Opens and closes the camera panel and keeps its two settings in Prefs. Opening sets the game
 * speed to 0, and it returns to 1 only when the slide reports that it has closed, through
 * OnAnimationReverse. The toggle works by way of the stored AutoCamera value, from which
 * SetAutoCameraButton sets toggle, slider and camera alike.
 */
namespace Velotta.Game.Screens;

/// <summary>The camera panel: the following view or the fixed one, and the fixed view's zoom. The match waits for it.</summary>
public sealed class CameraSettingContent : Component
{
    private const float LockedAlpha = 0.35f;

    public required PanelSlide slide { get; init; }
    public required Toggle autoCameraOnOff { get; init; }
    public required Slider zoomSlider { get; init; }

    /// <summary>The cover behind the open panel.</summary>
    public required Widget imageAlpha { get; init; }

    /// <summary>Opens the panel or closes it; not while it slides.</summary>
    public void OnCameraSetting()
    {
        if (slide.IsOpen)
        {
            slide.Reverse();
            SoundManager.instance.PlayPanelSlideOut();
        }
        else if (slide.IsAway)
        {
            imageAlpha.Show();
            slide.Forward();
            GameManager.instance.SetGameSpeed(0);
            SoundManager.instance.PlayPanelSlideIn();
        }
    }

    public void OnAnimationReverse()
    {
        imageAlpha.Hide();
        GameManager.instance.SetGameSpeed(1);
    }

    public void OnAutoCameraOnOff()
    {
        // A static camera is the opposite of an automatic one, so storing IsStaticCamera as
        // AutoCamera flips the mode: a static camera stores true and becomes the following one.
        Prefs.SetBool(SettingKeys.AutoCamera, MainCamera.instance.IsStaticCamera);
        SetAutoCameraButton();
    }

    public void OnCameraZoomingSliderValueChange(float zoom)
    {
        if (MainCamera.instance is not { } camera)
            return;

        Prefs.SetFloat(SettingKeys.CameraZooming, zoom);
        camera.IsStaticCamera = true;
    }

    protected override void OnEnable()
    {
        imageAlpha.Hide();
        zoomSlider.Value = Prefs.GetFloat(SettingKeys.CameraZooming, zoomSlider.Value);
        // Comes after the slider, so the stored mode has the last word on IsStaticCamera, which
        // the zoom handler sets to true.
        SetAutoCameraButton();
    }

    protected override bool OnBackKey()
    {
        // While the panel slides, this still returns true, though OnCameraSetting then does
        // nothing.
        if (slide.IsAway)
            return false;

        OnCameraSetting();
        return true;
    }

    private void SetAutoCameraButton()
    {
        if (!Prefs.HasKey(SettingKeys.AutoCamera))
            Prefs.SetBool(SettingKeys.AutoCamera, true);
        bool isAutomatic = Prefs.GetBool(SettingKeys.AutoCamera);
        autoCameraOnOff.IsOn = isAutomatic;
        (zoomSlider.Interactable, zoomSlider.Alpha) = (!isAutomatic, isAutomatic ? LockedAlpha : 1);
        MainCamera.instance?.IsStaticCamera = !isAutomatic;
    }
}
