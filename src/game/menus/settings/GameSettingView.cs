/*
 * Keeps the stored settings, the controls of the drawer and the running game in step. A handler
 * for a switch writes the new value through Change and then runs the matching Set method, which
 * reads it back and applies it; InitializeSetting runs the same methods on what is already stored.
 * The trail depends on special effects as well as on its own length, so switching the effects
 * applies the length again.
 */
namespace Velotta.Game.Menus;

/// <summary>The settings drawer. Each setting is stored, mirrored into the match controller and applied at once.</summary>
public sealed class GameSettingView : SlidingPanel
{
    private const float DefaultTrailSeconds = 0.15f;

    public required Toggle soundToggle { get; init; }
    public required Toggle musicToggle { get; init; }
    public required Toggle specialEffectToggle { get; init; }
    public required Slider trailSizeSlider { get; init; }

    /// <summary>Shown on the control scheme that is in use.</summary>
    public required Widget swipeMark { get; init; }
    public required Widget dragMark { get; init; }

    /// <summary>Start a quick match, like the home screen's difficulty buttons.</summary>
    public required IReadOnlyList<Widget> difficultyButtons { get; init; }

    /// <summary>Says what opens quick play, and keeps it shut until then.</summary>
    public required Widget quickPlayLock { get; init; }

    private static GameManager Game => GameManager.instance;
    private static TableTennisBall Ball => TableTennisBall.instance;

    public void InitializeSetting()
    {
        SetSound();
        SetMusic();
        SetSpecialEffects();
        SetSwipeorDrag();
    }

    public void SetSwipeorDrag()
    {
        // The stored switch stands for drag, and a missing one reads as on, so a new player starts
        // with drag.
        Game.isSwipeOn = swipeMark.Active = !Read(SettingKeys.UserControl);
        dragMark.Active = !Game.isSwipeOn;
    }

    public void OnGameSetting()
    {
        // The lock is copied from the home screen on each call, before the drawer moves, so that
        // it is up to date when the drawer opens.
        bool isLocked = GuiManager.instance.mainView.lock_QuickPlay.Active;
        quickPlayLock.Active = isLocked;
        foreach (var button in difficultyButtons)
            button.Active = !isLocked;
        Toggle();
    }

    public void OnSoundToggle() => Change(SettingKeys.Sound, !Game.isSoundOn, SetSound);

    public void OnMusicToggle() => Change(SettingKeys.Music, !Game.isMusicEnabled, SetMusic);

    public void OnSpecialEffectsToggle() =>
        Change(SettingKeys.SpecialEffects, !Game.isSpecialEffectsOn, SetSpecialEffects);

    /// <summary>
    /// The stored value is the opposite of isSwipeOn, so passing the flag unchanged is what flips
    /// it: with swipe on, true is stored and drag takes over.
    /// </summary>
    public void OnSwipeToggle() => Change(SettingKeys.UserControl, Game.isSwipeOn, SetSwipeorDrag);

    public void OnBallTrailValueChange(float seconds)
    {
        // The length is stored even while effects are off and the trail's lifetime is 0, so it
        // comes back when they are turned on.
        Prefs.SetFloat(SettingKeys.TrailLength, seconds);
        Ball.trail.Lifetime = Game.isSpecialEffectsOn ? seconds : 0;
    }

    public void OnDifficulty(DifficultyLevel level)
    {
        InitializeSetting();
        SlideOut();
        QuickMatch.Start(level);
    }

    private static void Change(string key, bool value, Action apply)
    {
        // Has to come before apply, which reads the value back from Prefs and would otherwise
        // apply the old one.
        Prefs.SetBool(key, value);
        apply();
    }

    /// <summary>Reads a switch, which is on until it is stored otherwise, with the click that goes with setting it.</summary>
    private static bool Read(string key)
    {
        SoundManager.instance.PlayButtonClickDuo();
        return Prefs.GetInt(key, 1) != 0;
    }

    private void SetSound() => Game.isSoundOn = soundToggle.IsOn = Read(SettingKeys.Sound);

    private void SetMusic()
    {
        Game.isMusicEnabled = musicToggle.IsOn = Read(SettingKeys.Music);
        if (Game.isMusicEnabled)
            SoundManager.instance.PlayMainMenuMusic();
        else
            SoundManager.instance.StopMusic();
    }

    private void SetSpecialEffects()
    {
        bool isOn = Read(SettingKeys.SpecialEffects);
        Game.isSpecialEffectsOn = specialEffectToggle.IsOn = trailSizeSlider.Interactable = isOn;
        Ball.trailRenderer.Texture = isOn ? Ball.trailYellowTexture : Ball.trailSimple;
        Ball.selfParticleSystem.IsEmitting = isOn;
        if (!isOn)
            Ball.PutEffectsAway();
        // Comes after isSpecialEffectsOn is set, because the trail's lifetime is worked out from
        // that flag.
        SetTrailVal();
    }

    private void SetTrailVal()
    {
        if (!Prefs.HasKey(SettingKeys.TrailLength))
            Prefs.SetFloat(SettingKeys.TrailLength, DefaultTrailSeconds);
        trailSizeSlider.Value = Prefs.GetFloat(SettingKeys.TrailLength);
        // Called directly, so that the lifetime follows the effects switch even when the length
        // has not changed.
        OnBallTrailValueChange(trailSizeSlider.Value);
    }
}
