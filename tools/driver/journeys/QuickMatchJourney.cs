/*
 * Drives a quick match through pause, camera change, win, bonus rematch and loss, checking the
 * screens against the game's own state. The steps must run in the order that Play gives them:
 * Pause and ChangeCamera both hand back a running match, Win ends on the result card, and
 * PlayAgainWithBonus starts from that card. The steps share no fields of their own; they read the
 * game's singletons through the static properties. The balance that the rematch starts with is
 * carried to the end of Play, where it is compared with the saved one after a restart.
 */
using Velotta.Engine.Storage;

namespace Velotta.Driver.Journeys;

/// <summary>A quick match from the home screen and back: paused, won, paid, played again and lost.</summary>
public sealed class QuickMatchJourney() : Journey("quick-match")
{
    /// <summary>
    /// Expected in three places: on the card before the match, on the result card, and as the
    /// growth of the wallet.
    /// </summary>
    private const int MediumReward = 200;

    /// <summary>As long a name as the profile takes, and a nine-digit wallet, so that the pictures show that both fit.</summary>
    private const string LongestName = "Maximiliano Wolf";
    private const long LargeBalance = 987_654_321;
    private const float AdvertSeconds = 6;

    private static GameManager Match => GameManager.instance;
    /// <summary>
    /// Read afresh at each use, so a step that needs the earlier value has to keep it in a local
    /// before it acts.
    /// </summary>
    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;
    private static int EnergyLeft => DataManager.instance.Career.UserEnergy.TotalEnergy;

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(
            SavedStage.Unlocked,
            data =>
            {
                // The name goes into both the profile and the selection, so that the selection
                // names a profile that exists.
                var record = data.tableTennisData;
                (record.PlayerProfiles[0].UserProfileName, record.SelectedProfile) = (LongestName, LongestName);
                record.TotalPoints = LargeBalance;
            }
        );

    protected override void Play(GameDriver game)
    {
        Begin(game);
        Pause(game);
        ChangeCamera(game);
        Win(game);
        // The lost rematch must leave this sum alone: it is compared with the wallet after both
        // the loss and the restart.
        long balance = PlayAgainWithBonus(game);
        Lose(game);

        // Escape leaves the result card as its exit button does.
        game.Back();
        game.ReachHome();
        game.ExpectEqual(1, Time.Scale, "the speed of the menus");
        game.Expect(!Match.gamePlayGenerals.IsLive && !Match.simplePlayObject.IsLive, "the table is cleared");
        game.Restart();
        game.ExpectEqual(balance, Balance, "the saved balance");
        // Two matches were played but one cost is subtracted, which is what makes the rematch
        // free.
        game.ExpectEqual(Energy.Full - Energy.MatchCost, EnergyLeft, "the energy after a match and a free rematch");
    }

    private static void Begin(GameDriver game)
    {
        game.OpenQuickMatch("Medium");
        game.Wait(1);
        game.Shot("pre-match");
        game.ExpectEqual("Set : 1    |    Points : 11", game.Read("PreMatch/Format"), "the format");
        game.ExpectEqual($"{MediumReward}", game.Read("PreMatch/Reward"), "the promised reward");
        game.BeginMatch();
        game.ExpectEqual(Energy.Full - Energy.MatchCost, EnergyLeft, "the energy");
        game.WaitFor("YourServe");
        game.Shot("serve");
    }

    private static void Pause(GameDriver game)
    {
        game.Press("MatchDisplay/Pause");
        // Sent straight after the pause button, with no wait between, so it arrives while the menu
        // still slides in. It must not undo the pause, hence the check for a speed of 0 below.
        game.Back();
        game.Reach("PauseMenu/Resume");
        game.Shot("pause");
        game.ExpectEqual(0, Time.Scale, "the speed under the menu, after a second press during its slide");
        game.Back();
        // The target is the match's own speed rather than 1, and it is waited for because play
        // need not resume on the very step of the key press.
        game.WaitUntil(() => Time.Scale == Match.gameSpeed, "play has resumed");
    }

    private static void ChangeCamera(GameDriver game)
    {
        game.Press("MatchDisplay/Camera");
        // The first press fixes the camera and the second, further down, lets it follow again, so
        // Win starts with the moving view. The zoom is not put back.
        game.Press("CameraPanel/AutoCamera");
        game.Press("CameraPanel/Zoom");
        game.Wait(0.5f);
        game.Shot("camera");
        game.Expect(Time.Scale == 0 && MainCamera.instance.IsStaticCamera, "the match waits, in the fixed view");
        game.Expect(Prefs.GetFloat(SettingKeys.CameraZooming) > 0, "the zoom is stored");
        game.Press("CameraPanel/AutoCamera");
        game.Back();
        game.WaitUntil(() => Time.Scale == Match.gameSpeed, "play has resumed");
        game.Expect(!MainCamera.instance.IsStaticCamera, "the camera follows the play again");
    }

    private static void Win(GameDriver game)
    {
        // Taken after the match has begun and before it is won, so the reward is the whole
        // difference: 987,654,321 becomes 987,654,521.
        long before = Balance;
        var bot = new Bot(game, new MatchSight(), BotSkill.Expert);
        // Both conditions are needed: play has stopped and the call is on screen. The score then
        // stands still while the panel is compared with it.
        bot.PlayUntil(() => !Match.isGameRunning && game.Sees("Service Change"), "the umpire makes a call");
        game.Wait(0.7f);
        game.Shot("call");
        game.ExpectEqual($"{Match.userPoints}", game.Read("UserScore/Points"), "the score on the panel");
        bot.PlayUntil(() => Match.userPowerStrength == GameManager.FullPower, "the power bar is full");
        game.Expect(game.IsVisible("PowerReady"), "the meter shows the armed shot");
        game.Step(20);
        game.Shot("power");
        // A match can end before a shot is praised, so its end stops this wait too. The condition
        // of the next PlayUntil is then already met.
        bot.PlayUntil(() => Match.isGameOver || game.Read("ShotWord") != "", "a shot is praised");
        game.Wait(0.6f);
        game.Shot("shot-word");

        bot.PlayUntil(() => Match.isGameOver, "the match is over");
        game.ExpectEqual(Player.PLAYER, Match.winningPlayer, "the winner");
        game.ReachResult();
        game.Shot("won");
        game.ExpectEqual($"{MediumReward}", game.Read("Result/Reward"), "the counted reward");
        game.ExpectEqual(before + MediumReward, Balance, "the balance");
        game.Expect(Match.isGameOver && Time.Scale == 1, "no match runs behind the card");
    }

    private static long PlayAgainWithBonus(GameDriver game)
    {
        // Worked out before the button is pressed, while the card still shows the bonus. The parse
        // takes plain digits, so a bonus written with thousands separators would throw.
        long promised = Balance + long.Parse(game.Read("Result/Bonus"));
        game.Press("Result/PlayAgain");
        game.Reach("ButtonMessage/Confirm");
        game.Shot("bonus-offer");
        game.Press("ButtonMessage/Confirm");
        game.Wait(AdvertSeconds);
        game.ClearTheWayTo("MatchDisplay/Pause");
        game.ExpectEqual(promised, Balance, "the balance with the advert's bonus");
        game.ExpectEqual("0", game.Read("UserScore/Points"), "the rematch's score");
        return promised;
    }

    private static void Lose(GameDriver game)
    {
        game.LoseMatch();
        // Pressed after the match is decided but before the result card is awaited, the moment at
        // which a pause could still slip in.
        game.Back();
        game.Expect(!game.IsVisible("PauseDimming"), "a decided match cannot be paused");
        game.ReachResult();
        game.Shot("lost");
        game.ExpectEqual("loser", game.Read("Result/Verdict"), "the verdict");
    }
}
