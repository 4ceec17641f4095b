/*
 * Covers what the hub does around the matches: default settings, shop offers, notices, the home
 * screen's return, the curtain, and small animations. The tests boot with a chosen save or
 * settings, then press through the driver or start one of the hub's routines directly. Many of
 * them wait a set time and read a widget in mid-course, so their waits are tied to the durations
 * passed in or used by the routines. Balance and notice tests also rely on the order in which
 * money, dialogs and presses come.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Scenery;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

public sealed class HubTests : ScreenTest
{
    [Fact]
    public void MissingSettingsGetTheirDefaultsAndStoredOnesStay()
    {
        // A stored zero is a real choice and must not be taken for a missing value, whereas the
        // automatic camera was never stored and gets 1.
        Boot(_ => Prefs.SetInt(SettingKeys.Sound, 0));
        Assert.Equal((0, 1), (Prefs.GetInt(SettingKeys.Sound), Prefs.GetInt(SettingKeys.AutoCamera)));
        Assert.Equal(0.15f, Prefs.GetFloat(SettingKeys.TrailLength));
        Assert.Equal(DifficultyLevel.NONE, Match.difficultyLevel);
    }

    // The hub shortens the opponent's name to the first; the display writes both names as they come.
    [Theory]
    [InlineData(true, "Ada")]
    [InlineData(false, "Ada Obi")]
    public void WifiNamesGoOnTheScorePanel(bool byHub, string opponentShown)
    {
        Boot();
        Action<string, string> write = byHub ? Hub.SetWifiPlayersName : Hub.gamePlayView.SetWifiPlayersName;
        write("Kim Lo", "Ada Obi");
        Assert.Equal(("Kim Lo", opponentShown), (Hub.gamePlayView.userLabel.Text, Hub.gamePlayView.cpuLabel.Text));
    }

    [Fact]
    public void APriceMustLieBelowTheBalanceAndALockedRacketOffersOnlyItself()
    {
        Boot();
        // A balance equal to the price is refused, and one point more is enough.
        Record.TotalPoints = Data.batsData.bats[1].unlockPrice;
        Assert.False(Hub.IsBatAvailable(1));
        Record.TotalPoints++;
        Assert.True(Hub.IsBatAvailable(1));
        // There is money enough now, but while racket 1 is locked neither its sticker nor its
        // power upgrade is offered.
        Assert.False(Hub.IsStickerAvailable(1) || Hub.IsBatPowerUpgradeAvailable(1) || Hub.IsBatAvailable(0));
    }

    [Theory]
    [InlineData("career")]
    [InlineData("match")]
    [InlineData("play buttons")]
    public void ARewardOpenedAsTheHomeScreenReturnsLeavesItsTopBar(string from)
    {
        Boot();
        switch (from)
        {
            case "career":
                Driver.OpenCareer();
                Driver.Press("CareerModeContent/Back");
                break;
            case "match":
                Driver.StartQuickMatch();
                Driver.AbandonMatch();
                break;
            default:
                Driver.Press("Home/CupAndPractice");
                Driver.Press("TopBar/PlayBack");
                break;
        }
        // The reward is opened as soon as the home screen answers, when parts of the way back may
        // still be moving. The two seconds after closing it give any late hiding of the top bar
        // time to show.
        Driver.Reach("Home/FreeEnergy");
        Hub.popUpMessagePanel.ShowGoldenBalls("Won", 500);
        Driver.Press("Message/Close");
        Driver.Wait(2);
        Assert.True(Driver.CanPress("TopBar/MainContent/Wallet"));
    }

    [Fact]
    public void TheUpgradeNoticeWaitsUntilTheHomeScreenStandsAlone()
    {
        Boot();
        Driver.Press("Home/QuickPlay");
        // The balance grows only once the difficulty dialog is open, so the notice falls due
        // behind it. Eleven seconds without a message show that it is held back, and closing the
        // dialog lets it come.
        Record.TotalPoints = 1_000_000;
        Driver.Wait(11);
        Assert.False(Driver.IsVisible("Message"));

        Driver.Back();
        Driver.WaitForText("you can now upgrade your bat sticker and bat controls from shop.", seconds: 6);
    }

    /// <summary>
    /// Says when the press falls: on the notice's first frame, a second after it has opened, or
    /// with the finger already down as it falls due.
    /// </summary>
    public enum PressMoment
    {
        AsTheNoticeArrives,
        BesideTheOpenNotice,
        HeldWhenTheNoticeIsDue,
    }

    // A notice that was seen does not come back until the balance grows again; one that waited for a press to end does.
    [Theory]
    [InlineData(PressMoment.AsTheNoticeArrives)]
    [InlineData(PressMoment.BesideTheOpenNotice)]
    [InlineData(PressMoment.HeldWhenTheNoticeIsDue)]
    public void APressAroundTheUpgradeNoticeReachesTheHomeScreen(PressMoment moment)
    {
        Boot(data => data.tableTennisData.TotalPoints = 1_000_000);
        Driver.Reach("Home/Settings");
        // The position is taken before a notice can cover the button, since the press is later
        // made at a point and not by name.
        var settings = GameDriver.PointOf(Driver.Find("Home/Settings")!);
        var notice = Hub.popUpMessagePanel;
        if (moment == PressMoment.HeldWhenTheNoticeIsDue)
        {
            Driver.FingerDown(settings);
            Driver.Wait(8);
            // Lifting the finger where it went down completes a press of the settings button,
            // eight seconds after it began.
            Driver.FingerUp(settings);
            Driver.Step();
        }
        else
        {
            Driver.WaitUntil(() => notice.IsShown, "the notice comes");
            if (moment == PressMoment.BesideTheOpenNotice)
                Driver.Wait(1);
            Driver.Click(settings);
        }

        Driver.Reach("SettingsPanel/Close", seconds: 2);
        Driver.Wait(0.5f);
        Assert.False(notice.IsShown);
        Driver.Press("SettingsPanel/Close");
        Driver.Wait(10);
        Assert.Equal(moment == PressMoment.HeldWhenTheNoticeIsDue, notice.IsShown);
    }

    [Fact]
    public void TheCurtainLeadsToARoomAndBack()
    {
        Boot(_ => Prefs.SetInt(SettingKeys.SelectedRoomID, 7));
        Driver.ReachHome();
        Hub.StartRoutine(Hub.FadeInAndOut(0.2f, 0.5f));
        Driver.Reach("PreMatch/Play");
        Assert.Equal(SceneCatalog.Room(2), Scenes.ActiveIndex);

        Hub.gamePlayInfo.Hide();
        Hub.StartRoutine(Hub.FadeInAndOut1(0.2f, 0.5f));
        // The curtain must already show when StartRoutine returns, as no frame is stepped in
        // between.
        Assert.True(Driver.IsVisible("WaitPanel"));
        Driver.Reach("Home/Settings");
    }

    [Fact]
    public void AFlyingScoreStandsStillWhileTheGameDoesAndVanishesOnItsWay()
    {
        Boot();
        var (score, counter) = (Hub.mainPanel.AddChild(new Widget()), new Widget().Placed(400, 0));
        Time.Scale = 0;
        Hub.StartRoutine(ScoreFlight.AnimateScore(score, counter));
        // The driver's two seconds pass even though the game's clock stands still, so a flight
        // that ignored Time.Scale would have moved on from its starting size of 0.1.
        Driver.Wait(2);
        Assert.Equal((true, 0.1f), (score.Active, score.Scale));

        Time.Scale = 1;
        Driver.Wait(0.6f);
        Assert.Equal(1.5f, score.Scale);
        Driver.Wait(0.5f);
        Assert.False(score.Active);
    }

    [Fact]
    public void AResultNoticeFadesInAndClosesWithTheBackKey()
    {
        Boot();
        var notice = Canvas.Current!.AddChild(Kit.Screen("Notice"));
        notice.Add(new GameResultActionView(notice)).Show();
        Driver.Wait(0.25f);
        // Half strength after a quarter of a second means a fade of about half a second, with some
        // room for the length of a frame.
        Assert.InRange(notice.Alpha, 0.4f, 0.6f);
        Driver.Back();
        Assert.False(notice.Active);
    }

    [Fact]
    public void TheRootHearsTheBackKeyEvenWhenADialogTakesIt()
    {
        Boot();
        int presses = 0;
        com.tabletennis.UI.UIManager.onUIBack += () => presses++;
        Driver.Press("Home/QuickPlay");
        Driver.Reach("Difficulty/Easy");
        Driver.Back();
        Driver.WaitUntilGone("Difficulty");
        // The dialog closes by the same key, yet the root must count the press, and count it once.
        Assert.Equal(1, presses);
    }

    [Fact]
    public void TheDimmingAndASliderMoveOverTheirTime()
    {
        Boot();
        var (slider, thumb) = (new Slider("Bar") { Value = 0.2f }, new Widget().Hidden());
        Hub.StartRoutine(GuiManager.SliderAnimation(slider, 0.8f, 1, thumb));
        Hub.StartRoutine(Hub.FadeOut(1));
        Driver.Wait(0.5f);
        // Halfway through its second the slider stands at 0.2 + 0.6 × 0.5 = 0.5, and the range
        // allows for a frame either way.
        Assert.InRange(slider.Value, 0.45f, 0.55f);
        Assert.InRange(Hub.alphaFadeSprite.Color.A, 0.3f, 0.4f);
        Assert.True(thumb.Active);
        // Both routines last one second, so after 1.1 seconds each must have hidden its widget.
        Driver.Wait(0.6f);
        Assert.False(thumb.Active || Hub.alphaFadeSprite.Active);
    }
}
