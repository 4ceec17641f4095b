/*
 * Checks that a sign-in made from the home screen also counts for the gifts. The progress is laid
 * before the start, the player signs in through the invite button, and the gift view must then
 * list a friend to ask with no sign-in of its own, while levels and coins stay as they were.
 */
using Velotta.Driver;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Offline;

namespace Velotta.Tests.Game;

public sealed class GiftSignInTests : LevelTest
{
    private static readonly Person Friend = SocialCircle.Friends[3];

    /// <summary>The sign-in of the home screen's invite button serves the gifts too, and the progress moves with it.</summary>
    [Fact]
    public void APlayerWhoSignedInFromTheHomeScreenIsNotAskedAgainForGifts()
    {
        Driver.LayLevelProgress([3, 2, 1]);
        Driver.Start();
        Driver.ReachHome();
        Driver.Press("TopBar/Invite");
        Driver.SignIn();
        Driver.OpenLevelMap();
        // The coins are read before the gifts are opened, so that the last check can show that
        // opening them changes nothing.
        string coins = Driver.Read("LevelMap/Coins");

        Driver.Press("LevelMap/Gifts");
        Driver.Reach($"Ask{Friend.Id}");
        Assert.False(Driver.IsVisible("GiftView/SignIn"), "the gifts ask for a sign-in");
        Assert.True(Prefs.GetBool(SettingKeys.IsSocialLoggedIn), "the record is the account's");
        Assert.Equal([3, 2, 1], Record.playerProgress.Select(level => level.currentSubLevelIndex));
        Assert.Equal(coins, Driver.Read("LevelMap/Coins"));
    }
}
