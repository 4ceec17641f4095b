/*
 * Follows the signed-in player's features and the gold balls they pay. SignIn must come first,
 * since the invitations and the leaderboard build on it, and the restart in the middle shows that
 * the sign-in lasts. Invite and Share note the balance before they act and expect an exact gain.
 * OpenPromotion checks the link that the game asked to open.
 */
namespace Velotta.Driver.Journeys;

/// <summary>The player signs in, invites friends, looks at the leaderboard and shares a win.</summary>
public sealed class SocialJourney() : Journey("social")
{
    private const int InvitationReward = 20;
    private const int ShareReward = 50;

    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override void Play(GameDriver game)
    {
        game.ReachHome();
        SignIn(game);
        Invite(game);
        OpenPromotion(game);
        // The restart passes two days of absence to the game, after which the daily reminder is
        // expected.
        game.Restart(away: TimeSpan.FromDays(2));
        game.ReachHome();
        game.Expect(game.IsVisible("Banner"), "the daily reminder greets the player");
        game.Shot("reminder");
        // The banner has to be gone before the leaderboard is opened and photographed.
        game.WaitUntilGone("Banner");
        ReadLeaderboard(game);
        Share(game);
    }

    /// <summary>
    /// Tries both ways in: the leaderboard, where the question is cancelled, and the invite button,
    /// which must ask again because nobody is signed in yet.
    /// </summary>
    private static void SignIn(GameDriver game)
    {
        game.Press("Home/Leaderboard");
        game.Press("SignIn/Cancel");
        game.Wait(1);
        game.Expect(!FacebookManager1.instance.IsLoggedIn, "a cancel signs nobody in");

        game.Press("TopBar/Invite");
        game.Wait(1);
        game.Shot("sign-in");
        game.SignIn();
    }

    private static void Invite(GameDriver game)
    {
        long before = Balance;
        game.Press("TopBar/Invite");
        // Six friends are pressed but five fit, so Finn is not picked. Pressing Tariq and Hana
        // again drops them, which leaves Lena, Sofia and Kwame: three invitations at 20 make 60.
        foreach (string friend in (string[])["Lena", "Tariq", "Sofia", "Kwame", "Hana", "Finn"])
            game.Press($"InvitePicker/{friend}");
        game.ExpectEqual("5 of 5 picked", game.Read("InvitePicker/Count"), "the count, which a sixth cannot raise");
        game.Press("InvitePicker/Tariq");
        game.Press("InvitePicker/Hana");
        game.Wait(0.5f);
        game.Shot("invite");
        game.Press("InvitePicker/Confirm");
        game.CloseMessage("You Get Free Gold Balls");
        game.ExpectEqual(before + 3 * InvitationReward, Balance, "the balance after three invitations");
        var achievement = DataManager.instance.achievementData.GetAchievement(AchievementType.INVITE_FRIENDS);
        // A missing achievement gives null, which fails the comparison with 3 instead of throwing.
        game.ExpectEqual(3, achievement?.Value, "the achievement's count");
    }

    private static void OpenPromotion(GameDriver game)
    {
        game.ClearTheWayTo("MoreGames/Promotion");
        game.Shot("promotion");
        game.Press("MoreGames/Promotion");
        // Single also demands that exactly one link has been opened so far.
        game.ExpectEqual("/golf", game.OpenedLinks.Single().AbsolutePath, "the link that was opened");
    }

    // The sign-in has outlasted the restart, so the board opens at once.
    private static void ReadLeaderboard(GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/Leaderboard");
        game.Wait(1);
        game.Shot("leaderboard");
        game.ExpectEqual("Mira Okafor", game.Read("Leaderboard/1/Name"), "the leader");
        // Reading the row itself, not its name field, gives its texts joined by spaces: rank, name
        // and balance.
        game.ExpectEqual($"2 {SavedGames.PlayerName} {Balance}", game.Read("Leaderboard/2"), "the player's row");
        game.Press("Leaderboard/Account");
        game.Wait(1);
        game.Shot("account");
        game.Press("PlayerAccount/Done");
        game.Reach("Leaderboard/Close");
        game.Back();
        game.WaitUntilGone("Leaderboard/Rows");
    }

    private static void Share(GameDriver game)
    {
        game.StartQuickMatch();
        game.WinMatch();
        game.ReachResult();
        // Taken after the result card is reached, so that the reward for the win is not counted.
        // One reading covers both attempts: a total gain of 50 means that the cancelled share paid
        // nothing.
        long before = Balance;
        game.Press("TopBar/Share");
        game.Press("Post/Cancel");
        game.CloseMessage("There Is Something Wrong");
        game.Press("TopBar/Share");
        game.Wait(1);
        game.Shot("share");
        game.Press("Post/Confirm");
        game.CloseMessage($"You Get {ShareReward} Free GB", "shared");
        game.ExpectEqual(before + ShareReward, Balance, "the balance after one cancelled and one posted share");
    }
}
