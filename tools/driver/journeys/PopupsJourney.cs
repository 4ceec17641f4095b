/*
 * Visits the locked and open parts of the home screen, then runs three longer steps: rating the
 * game for a reward, naming a new profile, and choosing the difficulty of a quick match. The first
 * part and Rate share one saved game, while NameANewPlayer and ChooseDifficulty each quit and lay
 * their own, so nothing earned before them carries over. Most waits before a picture let a panel
 * come to rest.
 */
using Velotta.Game.Menus;

namespace Velotta.Driver.Journeys;

/// <summary>A new player tries the home screen's locks, panels and shared popups.</summary>
public sealed class PopupsJourney() : Journey("popups")
{
    /// <summary>
    /// Looked up anew on each use, so that a check after a restart reads the record that
    /// DataManager holds then, not one kept from before.
    /// </summary>
    private static TableTennisData Record => DataManager.instance.tableTennisData;

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(SavedStage.Home, data => data.Career.UserEnergy.TotalEnergy = 70);

    protected override void Play(GameDriver game)
    {
        game.Press("StarterPack/Close");
        game.ReachHome();
        game.Shot("home");
        game.Expect(!game.CanPress("Home/QuickPlay"), "QuickPlay is locked");
        game.Press("Home/Multiplayer");
        game.Reach("MultiplayerOptions/Close");
        foreach (string mode in (string[])["HeadToHead", "WifiPlay"])
            game.Expect(!game.CanPress($"MultiplayerOptions/{mode}"), $"{mode} is locked");
        game.Wait(0.5f);
        game.Shot("multiplayer-locked");
        game.Press("MultiplayerOptions/Close");
        game.WaitUntilGone("MultiplayerOptions");

        game.Press("Home/CupAndPractice");
        game.Reach("TopBar/PlayBack");
        game.Shot("cup-or-practice");
        game.Press("TopBar/PlayBack");
        game.WaitUntilGone("PlayButtons");

        game.Press("Home/Credits");
        game.Wait(3);
        game.Shot("credits");
        game.Press("CreditsPanel/Back");

        game.Press("Home/Settings");
        game.Reach("SettingsPanel/Close");
        game.Wait(0.5f);
        game.Expect(!game.CanPress("SettingsPanel/Easy"), "no quick match starts from the settings either");
        game.Shot("settings-locked");
        // The settings are closed with the back action, not with their own button, which covers
        // that way out as well.
        game.Back();

        game.Press("Home/Exit");
        game.Reach("Confirmation/No");
        game.Shot("exit-question");
        game.Press("Confirmation/No");

        Rate(game);
        NameANewPlayer(game);
        ChooseDifficulty(game);
    }

    /// <summary>A player who has played the tutorial but never named a profile is asked for one at once.</summary>
    private static void NameANewPlayer(GameDriver game)
    {
        // The game is stopped before its saved data is replaced, and then started on the new data.
        // Home is not awaited here, as the profile panel must come up first.
        game.Quit();
        game.LaySavedGame(SavedStage.Home, ForgetProfile);
        game.Start();
        game.Reach("Profile/Create");
        game.Wait(1);
        game.Shot("profile-welcome");
        game.Wait(2);
        game.Press("Profile/Name");
        game.Type("   ");
        game.Press("Profile/Create");
        game.Expect(game.Sees("Please Enter Valid Name"), "a blank name is refused");
        game.Shot("profile-blank");
        game.Press("Profile/Name");
        // The refused name is still in the field, so its three blanks are deleted one by one
        // before the next text is typed.
        for (int blank = 0; blank < 3; blank++)
            game.PressKey(Key.Backspace);

        // Letters that the typeface cannot draw, and marks that draw nothing, are not taken.
        const string Readable = "Zoë";
        game.Type(Readable + "שלום​‮");
        game.ExpectEqual(Readable, game.Read("Profile/Name"), "the name that the field took");
        game.Shot("profile-unknown-letters");
        for (int letter = 0; letter < Readable.Length; letter++)
            game.PressKey(Key.Backspace);

        // As long a name as the field takes.
        game.CreateProfile(name: "Maximilian Okonk", country: "Nigeria");
        game.Reach("Guide/GuideTarget");
        game.Shot("profile-guide");
        game.Press("Guide/GuideTarget");
        game.ReachCareerMap();

        game.Restart();
        game.ReachHome();
        // Only the restart makes this a test of saving: the profile is now read back from disk,
        // not left over from its creation.
        game.Expect(!game.IsVisible("Profile"), "a named player is not asked again");
        var profile = GameManager.instance.currentSelectedProfile;
        // With no profile selected, the null-conditional access gives null, which differs from the
        // expected name and so fails the check.
        game.ExpectEqual("maximilian okonk", profile?.UserProfileName, "the saved name, in lower case");
        game.ExpectEqual("NG", profile?.GetCountryCode(), "the saved country");
        game.Shot("profile-home");
    }

    private static void ForgetProfile(DataManager data)
    {
        // List, selection and flag are cleared together, so that none of them still points to a
        // profile that the others no longer have.
        var record = data.tableTennisData;
        (record.PlayerProfiles, record.SelectedProfile, record.HasProfileCreated) = ([], null, false);
    }

    /// <summary>
    /// Uses a save at the unlocked stage, so that the QuickPlay button, which Play found locked,
    /// can now be pressed. The upgrade notice comes up over the home screen first and has to be
    /// closed.
    /// </summary>
    private static void ChooseDifficulty(GameDriver game)
    {
        game.Quit();
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start().ReachHome();
        game.Shot("home-unlocked");

        game.Reach("Message/Shop");
        game.Shot("upgrade-notice");
        game.Press("Message/Close");

        game.Press("Home/QuickPlay");
        game.Reach("Difficulty/Medium");
        game.Shot("difficulty");
        game.Press("Difficulty/Medium");
        game.Wait(1);
        game.Shot("loading");
        game.Reach("PreMatch/Play");
        game.ExpectEqual(DifficultyLevel.MEDIUM, GameManager.instance.difficultyLevel, "the difficulty");
    }

    private static void Rate(GameDriver game)
    {
        // A copy of the balance from before the reward. Both the label and the saved balance must
        // later equal this plus one Rating.Reward.
        long before = Record.TotalPoints;
        game.Press("TopBar/Rate");
        game.Press("Confirmation/Later");
        game.Press("TopBar/Rate");
        // The point is taken once, so that the second click lands on the same spot even if the
        // first has already closed the question. The two clicks together must pay a single reward.
        var rateNow = GameDriver.PointOf(game.Reach("Confirmation/RateNow"));
        game.Shot("rate");
        game.Click(rateNow);
        game.Click(rateNow);

        game.Wait(1.2f);
        game.Shot("reward-flight");
        // Back is pressed while the reward is still flying; the message and the full balance must
        // come all the same.
        game.Back();
        game.Reach("Message/Close");
        game.Shot("reward");
        game.ExpectEqual($"{before + Rating.Reward}", game.Read("TopBar/Balance"), "the wallet's label");
        game.Press("Message/Close");

        game.Restart();
        game.ExpectEqual(before + Rating.Reward, Record.TotalPoints, "the saved balance");
        // Waits for a neighbouring button of the top bar, so that the rate button is not found
        // missing merely because the bar has yet to appear.
        game.WaitFor("TopBar/Invite");
        game.Expect(!game.IsVisible("TopBar/Rate"), "the rate button is gone for good");
    }
}
