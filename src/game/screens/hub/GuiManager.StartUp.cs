namespace Velotta.Game.Screens;

// The first frames: default settings, and where a player who has not finished the first steps is sent.
public sealed partial class GuiManager
{
    private const float DefaultTrailLength = 0.15f;
    private const int SettlingFrames = 4;

    /// <summary>Long enough for a loader that starts at the same moment to have covered the screen.</summary>
    private const float SecondsUntilCovered = 2.5f;

    public void ShowProfileView(bool withDelay)
    {
        if (withDelay)
        {
            After(Wait.Seconds(SecondsUntilCovered), () => ShowProfileView(withDelay: false));
            return;
        }

        profileView.Show();
        mainPanel.Show();
    }

    /// <summary>Makes a new player's first press the career button.</summary>
    public void HandleFirstTimeEntryToMainPanel() =>
        guideLineMsgView.ShowViewForceClickNoMsg(mainView.careerButton, OnGuidedCareerPress, height: 450, width: 330);

    protected override void OnCreate()
    {
        instance = this;
        After(Wait.EndOfFrame, StoreMissingSettings);
        foreach (var card in batSelectionListPanel.bats)
            card.OnUpgrade();
    }

    protected override void OnFirstFrame()
    {
        CheckForProfile();
        if (Data.careerData is not null)
            Record.RefreshBalance();
        CheckForUpgrade(isRaise: true);
        GameManager.onGBUpdate += () => CheckForUpgrade(isRaise: true);
    }

    private static void SetPrefrences(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!Prefs.HasKey(name))
                Prefs.SetInt(name, 1);
        }
    }

    private void OnGuidedCareerPress()
    {
        OnCareerMode();
        mainView.EnableOverLayImage();
        guideLineMsgView.HideView();
    }

    private void StoreMissingSettings()
    {
        SetPrefrences(
            SettingKeys.Sound,
            SettingKeys.GraphicsQuality,
            SettingKeys.SpecialEffects,
            SettingKeys.UserControl,
            SettingKeys.AutoCamera
        );
        if (!Prefs.HasKey(SettingKeys.TrailLength))
            Prefs.SetFloat(SettingKeys.TrailLength, DefaultTrailLength);
        SetGameMode();
    }

    /// <summary>A new player sees the tutorial's backdrop, not the menu, until the loader has covered the screen.</summary>
    private Routine CarryIntoTutorial()
    {
        var backdrop = PracticeModeManager.instance.imageBG;
        backdrop.Show();
        yield return Wait.Frames(SettlingFrames);
        OnTutorialPlay();
        yield return Wait.Seconds(SecondsUntilCovered);
        backdrop.Hide();
    }

    private void CheckForProfile()
    {
        if (!Record.IsPracticeCompleted)
            StartRoutine(CarryIntoTutorial());
        else if (!Record.HasProfileCreated)
            ShowProfileView(withDelay: false);
        else if (Record.IsFirstMatch)
            After(Wait.Frames(SettlingFrames), HandleFirstTimeEntryToMainPanel);
    }
}
