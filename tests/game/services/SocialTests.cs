/*
 * Checks the social side of the game: pay for invited friends, the way back to the leaderboard,
 * sign-in and sharing without a network, and the order and names on the board. Some tests press
 * through the screens as a player would, while others hand a reply or a list of friends straight
 * to FacebookManager1 or LeaderboardView. Where pay matters, the balance is read from Record, in
 * one test only after a restart, so that it must have been saved.
 */
using Velotta.Driver;
using Velotta.Game.Menus;
using Velotta.Game.Services;

namespace Velotta.Tests.Game;

public sealed class SocialTests : ServicesTest
{
    /// <summary>
    /// Each id in "to" pays 20, so "1,2,3" pays 60. Blank text, a lone comma and null name nobody,
    /// and an error outweighs an id that came with it.
    /// </summary>
    [Theory]
    [InlineData("""{"to":"1,2,3"}""", null, 60)]
    [InlineData("""{"to":""}""", null, 0)]
    [InlineData("""{"to":" , "}""", null, 0)]
    [InlineData("""{"to":null}""", null, 0)]
    [InlineData("""{"cancelled":true}""", null, 0)]
    [InlineData("""{"to":"1"}""", "No connection", 0)]
    public void OnlyFriendsWhoWereInvitedPay(string reply, string? error, int paid)
    {
        Boot();
        FacebookManager1.OnFriendsInvited(new SocialResult(reply, error));
        Assert.Equal(paid > 0, Hub.popUpMessagePanel.IsShown);
        Driver.Restart();
        Assert.Equal(paid, Record.TotalPoints);
    }

    /// <summary>The board that the invite button was pressed on is where the player lands, brought up to date.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheInvitationsOpenedFromTheLeaderboardGoesBackToTheLeaderboard(bool isSent)
    {
        Boot();
        // Signs in from the top bar first, so that the invite button on the board leads straight
        // to the picker.
        Driver.Press("TopBar/Invite");
        Driver.SignIn();
        Driver.Press("Home/Leaderboard");
        Driver.Press("Leaderboard/Invite");
        if (isSent)
        {
            Driver.Press("InvitePicker/Lena");
            Driver.Press("InvitePicker/Confirm");
            Driver.CloseMessage("You Get Free Gold Balls");
        }
        else
        {
            Driver.Press("InvitePicker/Cancel");
        }

        Driver.Reach("Leaderboard/Close");
        Assert.True(Driver.Sees($"{Record.TotalPoints}"), "the board shows the balance after the invitation");
        Assert.Equal(isSent ? 20 : 0, Record.TotalPoints);
    }

    [Fact]
    public void WithoutTheNetworkASignInAnswersNobodyAndAShareFails()
    {
        Boot();
        Social.IsFailing = true;
        var answers = new List<FBUser?>();
        FacebookManager1.instance.LogIn(answers.Add);
        FacebookManager1.instance.ShareOnFacebook();
        Driver.CloseMessage("There Is Something Wrong");
        // The callback must be called exactly once, with null; a sign-in that never answered would
        // leave the list empty.
        Assert.Equal([null], answers);
        Assert.Equal(0, Record.TotalPoints);
    }

    /// <summary>
    /// Friends are named A, B, C in the order given. With scores 5, 9, 5, 1 and the player at 5, B
    /// leads, A and C keep their order, the player follows them and D is last. Scores that are
    /// blank, null, fractional or words count as 0, and 9000000000 shows that a score may exceed an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("5", new string[0], "You:5")]
    [InlineData("5", new[] { "5", "9", "5", "1" }, "B:9 A:5 C:5 You:5 D:1")]
    [InlineData(" ", new[] { "9000000000" }, "A:9000000000 You:0")]
    [InlineData("1", new[] { "2.5", "many", null, "3" }, "D:3 You:1 A:0 B:0 C:0")]
    public void TheBoardRanksThePlayerBehindEqualFriends(string score, string?[] friendScores, string board)
    {
        var friends = friendScores.Select(
            (text, i) => new FacebookFriend { firstName = $"{(char)('A' + i)}", score = text }
        );
        var rows = LeaderboardView.GetSortedList([.. friends], new FacebookUser { firstName = "You", score = score });
        Assert.Equal(board, string.Join(' ', rows.Select(row => $"{row.name.Trim()}:{row.score}")));
        // Ranks run from 1 without gaps or shared places, even where scores are equal.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.rank));
    }

    [Fact]
    public void TheBoardShowsNamesWithoutTheLettersThatDoNotShow()
    {
        Boot();
        // The first name consists of a zero-width space and a right-to-left override, and the last
        // name ends in Hebrew letters. Only "Novak" may remain, while the ë in the player's name
        // stays.
        var friend = new FacebookFriend
        {
            firstName = "\u200B\u202E",
            lastName = "Novak שלום",
            score = "9",
        };
        Hub.leaderboardView.LoadBorad([friend], new FacebookUser { firstName = "zoë\u2060" });
        Assert.Equal("Novak", Hub.leaderboardView.leaderName.Text.Trim());
        Assert.Equal(
            ("Novak", "zoë"),
            (Driver.Read("Leaderboard/1/Name").Trim(), Driver.Read("Leaderboard/2/Name").Trim())
        );
    }
}
