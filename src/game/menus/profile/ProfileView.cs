/*
 * Keeps the chosen country code and turns it, with the typed name, into a stored PlayerProfile. A
 * change of country goes through SetCountry, which keeps the code, the label and the flag in step.
 * OnCreateProfile either shows a hint for a while or saves the profile, destroys the screen and
 * lets GuiManager go on, in that order.
 */
namespace Velotta.Game.Menus;

/// <summary>Where a new player gives a name and a country. It is destroyed once the profile exists.</summary>
public sealed class ProfileView : Component
{
    private const string DefaultCountry = "US";
    private const float HintSeconds = 5;

    private string countryCode = DefaultCountry;

    public required Widget countrySelectionView { get; init; }
    public required Label countryName_Label { get; init; }
    public required Picture countrySprite { get; init; }
    public required TextField profileInput { get; init; }
    public required Label inputInstruction { get; init; }

    private static DataManager Data => DataManager.instance;

    public void OnSelectCountry()
    {
        SoundManager.instance.PlayButtonClickDuo();
        countrySelectionView.Show();
    }

    public void SelectCountry(string code)
    {
        countrySelectionView.Hide();
        SetCountry(code);
        profileInput.Focus();
    }

    /// <summary>
    /// Lowercase comes before the check, so " Anna " is stored as "anna" if the typeface draws
    /// those letters.
    /// </summary>
    public void OnCreateProfile()
    {
        // Only what the typeface draws is kept, so that a name blank to the eye counts as blank.
        string name = TypefaceLetters.Keep(profileInput.Text.ToLowerInvariant()).Trim();
        if (!TypefaceLetters.IsVisible(name))
        {
            // Restarting under one name gives a second refusal its full five seconds, instead of
            // letting the first routine hide the hint early.
            RestartRoutine(ShowHint("Please Enter Valid Name"), nameof(ShowHint));
            return;
        }

        SoundManager.instance.PlaySpecialButtonClick();
        CreateProfile(name);
        Owner.Destroy();
        GuiManager.instance.HandleFirstTimeEntryToMainPanel();
    }

    protected override void OnFirstFrame()
    {
        // The code already holds the default; the call is needed to bring the label and the flag
        // in line with it.
        SetCountry(DefaultCountry);
        profileInput.Focus();
    }

    protected override bool OnBackKey()
    {
        // Selecting the current country again closes the picker and returns the focus to the name
        // without changing anything.
        if (countrySelectionView.Active)
            SelectCountry(countryCode);
        else
            GuiManager.instance.mainView.AskToExit();
        return true;
    }

    private void SetCountry(string code)
    {
        countryCode = code;
        countryName_Label.Text = Data.GetDataCountryNameCode(Data.mainScriptable.countries, code);
        countrySprite.Source = GameManager.LoadCountryTextureFromResource(code);
    }

    private void CreateProfile(string name)
    {
        var profile = new PlayerProfile
        {
            UserProfileName = name,
            CountryCode = Data.GetDataCountryIDCode(Data.mainScriptable.countries, countryCode),
        };
        GameManager.instance.currentSelectedProfile = profile;
        // The record refers to the selected profile by name, while GameManager holds the object
        // itself.
        var record = Data.tableTennisData;
        record.PlayerProfiles.Add(profile);
        (record.SelectedProfile, record.HasProfileCreated) = (name, true);
        DataManager.SaveTogether(() =>
        {
            Data.WriteData();
            Data.WriteCareerData();
        });
        GameManager.instance.CheckForRewardAndAdvertisingUpdate();
    }

    private Routine ShowHint(string text)
    {
        inputInstruction.Text = text;
        inputInstruction.Show();
        yield return Wait.Seconds(HintSeconds);
        inputInstruction.Hide();
    }
}
