/*
 * Runs the home screen and its panels through the driver: which modes are open, when the rating
 * request and starter pack appear, how panels open and close, and how profiles are made and shown.
 * A test usually boots with a prepared saved game, presses controls and reads what can be seen or
 * pressed. Several leave the screen in the middle of something and return, to show that nothing
 * stays stuck or is repeated.
 */
using System.Globalization;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Menus;

namespace Velotta.Tests.Game;

public sealed class HomeTests : MenuTest
{
    /// <summary>
    /// Quick play opens with the fifth local club or, with none there, by the fourth state club.
    /// Two-player modes need more, yet a single interstate club opens them while quick play stays
    /// shut.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, false, false)]
    [InlineData(5, 0, 0, true, false)]
    [InlineData(0, 4, 0, true, false)]
    [InlineData(5, 5, 0, true, true)]
    [InlineData(0, 0, 1, false, true)]
    public void CareerProgressOpensTheModes(int local, int state, int interstate, bool quickPlay, bool twoPlayers)
    {
        Boot(data =>
        {
            Enter(data.Career[PlayerLevel.LOCAL], local);
            Enter(data.Career[PlayerLevel.STATE], state);
            Enter(data.Career[PlayerLevel.INTERSTATE], interstate);
        });

        Assert.Equal(quickPlay, Game.CanPress("Home/QuickPlay"));
        Game.Press("Home/Multiplayer");
        Game.Reach("MultiplayerOptions/Close");
        Assert.Equal(
            (twoPlayers, twoPlayers),
            (Game.CanPress("MultiplayerOptions/HeadToHead"), Game.CanPress("MultiplayerOptions/WifiPlay"))
        );
        Game.Press("MultiplayerOptions/Close");
        Game.WaitUntilGone("MultiplayerOptions");
        Game.Press("Home/Settings");
        Game.Reach("SettingsPanel/Close");
        // The lock must show exactly when the difficulty cannot be chosen, so the two are compared
        // as opposites.
        Assert.Equal((quickPlay, !quickPlay), (Game.CanPress("SettingsPanel/Easy"), Game.IsVisible("QuickPlayLock")));

        static void Enter(CareerLevel level, int count)
        {
            // A club counts as entered once it has a tournament, so the first clubs of the level
            // each get one.
            for (int club = 0; club < count; club++)
                level.CreateTournament(club);
        }
    }

    /// <summary>
    /// The counter must reach 6. State 1 is never asked, and state 2, a postponed request, waits 48
    /// hours, which the rows for 47 and 49 enclose. A postponed request whose time cannot be read
    /// is not asked either.
    /// </summary>
    [Theory]
    [InlineData(5, 0, null, false)]
    [InlineData(6, 0, null, true)]
    [InlineData(6, 1, null, false)]
    [InlineData(6, 2, 47, false)]
    [InlineData(6, 2, 49, true)]
    [InlineData(6, 2, null, false)]
    public void RatingIsAskedForOnlyWhenDue(int counter, int state, int? hoursSinceLater, bool isAsked)
    {
        Boot(data =>
        {
            var later = hoursSinceLater is { } hours ? Time.UtcNow.AddHours(-hours) : (DateTime?)null;
            (data.tableTennisData.AddCounter, data.tableTennisData.TotalPoints) = (counter, 0);
            Prefs.SetInt(SettingKeys.IsRated, state);
            // The date is written in the invariant culture, so the machine's language does not
            // change its form.
            Prefs.SetString(SettingKeys.LastLaterTime, later?.ToString(CultureInfo.InvariantCulture) ?? "unreadable");
        });

        // The request comes with a delay, so its absence means something only after this wait.
        Game.Wait(6.5f);
        Assert.Equal(isAsked, Game.CanPress("Confirmation/RateNow"));
    }

    [Fact]
    public void RatingPostponedWithTheClockAYearAheadIsAskedForTwoDaysAfterTheClockIsRight()
    {
        Boot(data =>
        {
            (data.tableTennisData.AddCounter, data.tableTennisData.TotalPoints) = (6, 0);
            Prefs.SetInt(SettingKeys.IsRated, 2);
            // A date in the future stands for a clock that was wrong when the player chose to
            // wait.
            Prefs.SetString(SettingKeys.LastLaterTime, Time.UtcNow.AddDays(365).ToString(CultureInfo.InvariantCulture));
        });
        Game.Wait(6.5f);
        Assert.False(Game.CanPress("Confirmation/RateNow"));

        // 49 hours pass the two-day limit but are far short of the stored date, so that date must
        // not hold the request back for a year.
        Game.Restart(TimeSpan.FromHours(49));
        Game.Wait(6.5f);
        Assert.True(Game.CanPress("Confirmation/RateNow"));
    }

    [Theory]
    [InlineData("Credits", "CreditsPanel/Back")]
    [InlineData("Settings", "SettingsPanel/Close")]
    public void PanelCutOffInMidAnimationOpensAgain(string button, string control)
    {
        Boot();
        Game.Press($"Home/{button}");
        // Long enough for the opening animation to start and too short for it to end, so the
        // screen is left with the panel half open.
        Game.Wait(0.2f);
        LeaveAndReturn();

        Game.Press($"Home/{button}");
        Game.Reach(control, seconds: 2);
    }

    [Fact]
    public void ChoicePanelsOpenFromTheirCardsAndCloseByButtonOrEscape()
    {
        Boot();
        Game.Press("Home/Multiplayer");
        Game.Reach("MultiplayerOptions/Close");
        // Escape is tried first and the close button next; both must leave the card ready to open
        // the panel again.
        Game.Back();
        Game.WaitUntilGone("MultiplayerOptions");
        Game.Press("Home/Multiplayer");
        Game.Press("MultiplayerOptions/Close");
        Game.WaitUntilGone("MultiplayerOptions");

        Game.Press("Home/CupAndPractice");
        // Escape comes here before the panel has been reached and does not close it, as the back
        // button can still be pressed. Further down, Escape follows once the panel is ready, and
        // closes it.
        Game.Back();
        Game.Press("TopBar/PlayBack");
        Game.Reach("TopBar/Invite");
        Assert.True(Game.CanPress("Home/Career"));
        Game.Press("Home/CupAndPractice");
        Game.Reach("PlayButtons/Practice");
        Game.Back();
        Game.WaitUntilGone("PlayButtons");
        Game.Reach("TopBar/Invite");
    }

    [Fact]
    public void ModeChosenOnThePlayPanelLeavesTheTopBarAsAtHome()
    {
        Boot();
        Game.Press("Home/CupAndPractice");
        Game.Press("PlayButtons/QuickTournament");
        Game.Reach("Chart/Play");
        Game.Back();
        Game.Reach("TopBar/Invite");
        // Neither the panel nor its back button may remain after the chart is left.
        Assert.False(Game.IsVisible("PlayButtons") || Game.IsVisible("TopBar/PlayBack"));
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("drawer")]
    [InlineData("settings")]
    public void QuickMatchAfterACareerMatchIsToEleven(string entry)
    {
        Boot(stage: SavedStage.Unlocked);
        // Five points are what a career match leaves behind; each way into a quick match must
        // replace them.
        GameManager.instance.noOfPointsToWin = 5;
        if (entry == "popup")
            Game.Press("Home/QuickPlay");
        else if (entry == "drawer")
            Gui.OnPlay();
        else
            Game.Press("Home/Settings");
        Game.Press(entry == "settings" ? "SettingsPanel/Hard" : "Hard");

        // The fade marks the way into the match, so the choice has been applied by then.
        Game.WaitFor("Fade");
        Assert.Equal(11, GameManager.instance.noOfPointsToWin);
        Assert.Equal(DifficultyLevel.HARD, GameManager.instance.difficultyLevel);
    }

    [Fact]
    public void DifficultyDrawerSurvivesBeingCutOffAndDisablesTheCurrentChoice()
    {
        // The saved mode 2 is medium, which is why that button alone is expected to be off below.
        Boot(_ => Prefs.SetInt(SettingKeys.GameMode, 2));
        Gui.gameModeView.OnModeArrow();
        Game.Wait(0.2f);
        LeaveAndReturn();

        Gui.gameModeView.OnModeArrow();
        Game.Reach("DifficultyPanel/Easy", seconds: 2);
        Assert.Equal((false, true), (Game.CanPress("Medium"), Game.CanPress("Hard")));
    }

    [Fact]
    public void InviteWithoutAConnectionSaysSo()
    {
        // The settings must be on disk before the game boots. The probe points to content that
        // does not exist, so the connection check fails without using a network.
        File.WriteAllText(
            Path.Join(Game.DataFolder, ConfigStore.FileName),
            """{ "connectionProbeAddress": "content:nothing-there" }"""
        );
        Boot();
        Game.Press("TopBar/Invite");
        Game.WaitForText("No Internet Access!", seconds: 1);
    }

    [Fact]
    public void StarterPackOffersItselfOncePerRun()
    {
        Boot(data => data.tableTennisData.HasPurchasedStarterPack = false);
        Game.Press("StarterPack/Close", seconds: 2);
        LeaveAndReturn();
        // The first offer came within two seconds, so an equal wait shows that no second one
        // follows.
        Game.Wait(2);
        Assert.False(Game.IsVisible("StarterPack/Close"));
    }

    [Fact]
    public void StarterPackWaitsForAHomeScreenThatThePlayerStaysOn()
    {
        // Its reward ends with a trip from home to the racket wheel, which under the level map would outlive a level.
        Game.LaySavedGame(SavedStage.Home, data => data.tableTennisData.HasPurchasedStarterPack = false);
        Game.Start();
        Game.Press("Home/Levels");
        // Twice the time in which the offer appears at home, spent on the level map.
        Game.Wait(4);
        Assert.True(Gui.levelSelectionView.IsShown);
        Assert.False(Game.IsVisible("StarterPack/Buy"));
    }

    [Fact]
    public void ProfileNeedsANameAndIsStoredTrimmedInLowerCase()
    {
        BootWithoutProfile();
        // Spaces alone are trimmed to nothing, so they count as no name.
        Game.Type("   ");
        Game.Press("Profile/Create");
        Assert.True(Game.Sees("Please Enter Valid Name"));
        Assert.Empty(Record.PlayerProfiles);

        Game.CreateProfile("Ada L ", "Japan");
        Game.Restart();
        // A single profile also shows that the refused attempt stored nothing. The name loses its
        // last space and its capitals, and the country is kept as a code.
        var profile = Assert.Single(Record.PlayerProfiles);
        Assert.Equal(("ada l", "JP"), (profile.UserProfileName, profile.GetCountryCode()));
        Assert.False(Game.IsVisible("Profile"));
    }

    [Theory]
    [InlineData("\u200B\u200B\u200B")]
    [InlineData("\u202E\u2060\uFEFF\u00AD")]
    [InlineData("שלום")]
    [InlineData("ɐɒʞⒶ")]
    public void ANameOfLettersThatDoNotShowIsNotTakenAndIsRefused(string typed)
    {
        BootWithoutProfile();
        Game.Press("Profile/Name");
        Game.Type(typed);
        // The letters are dropped while typing, so the field is already empty before the button is
        // pressed.
        Assert.Equal("", Gui.profileView.profileInput.Text);
        Game.Press("Profile/Create");
        Assert.True(Game.Sees("Please Enter Valid Name"));
        Assert.Empty(Record.PlayerProfiles);

        // Mixed with letters that do show, only the unwanted ones go: accented Latin and Cyrillic
        // stay, in lower case.
        Game.CreateProfile($"Zoë {typed}Ёлка");
        Assert.Equal("zoë ёлка", Assert.Single(Record.PlayerProfiles).UserProfileName);
    }

    [Fact]
    public void ANameSavedWithLettersThatDoNotShowIsShownWithoutThem()
    {
        const string Saved = "zoë\u202E\u200Bשלום";
        Boot(data =>
        {
            // The profile and the selection get the same text, because the selected profile is
            // found by its name.
            var record = data.tableTennisData;
            (record.PlayerProfiles[0].UserProfileName, record.SelectedProfile) = (Saved, Saved);
        });
        Assert.Equal("zoë", Game.Read("Player"));
        // Only the display is cleaned. The stored name stays as it was, so the selection still
        // finds its profile.
        Assert.Equal(Saved, Record.GetSelectionProfile()?.UserProfileName);
    }

    [Fact]
    public void CountryIsKeptWithoutItsFlag()
    {
        BootWithoutProfile();
        // With the flag picture gone, the country code must come from somewhere other than the
        // picture.
        Gui.profileView.countrySprite.Source = null;
        Game.Type("ada");
        Game.Press("Profile/Create");
        Assert.Equal("US", Record.GetSelectionProfile()?.GetCountryCode());
    }

    [Fact]
    public void ProfileListShowsEachProfileOnce()
    {
        Boot();
        var list = Gui.mainPanel.AddChild(Kit.Column(8));
        list.Add(new LoadProfileList { MakeRow = name => Kit.Line(name, Theme.Body, 200) });
        // Returning to the screen brings the list up again, which must not add a second row for
        // the same profile.
        LeaveAndReturn();
        Assert.Equal(SavedGames.PlayerName, Assert.Single(list.Children).Name);
    }

    /// <summary>
    /// Boots as on a first start. The list, the selection and the created flag are cleared
    /// together, so that none of them still speaks of a profile.
    /// </summary>
    private void BootWithoutProfile() =>
        Boot(data =>
        {
            var record = data.tableTennisData;
            (record.PlayerProfiles, record.SelectedProfile, record.HasProfileCreated) = ([], null, false);
        });
}
