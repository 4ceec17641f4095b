/*
 * Drives the popups through the driver's clicks and Escape, and checks what they show, when they
 * can be closed and how often they call back. The constructor boots a game with a balance of zero,
 * so a reward can be read directly as the total. Callbacks are mostly the same method, Run, whose
 * counter shows that an answer came once, or not at all. Order matters throughout: many checks
 * depend on input arriving while a popup is still opening or closing.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Menus;

namespace Velotta.Tests.Game;

public sealed class PopupTests : MenuTest
{
    private int runs;

    public PopupTests() => Boot(data => data.tableTennisData.TotalPoints = 0);

    private static PopupMessage Message => Gui.popUpMessagePanel;

    [Fact]
    public void RewardCountsIntoTheTopBarAndCannotBeClosedBeforeIt()
    {
        // A float cannot hold a balance this long exactly: 123456789 + 500 would come out as
        // 123457288 instead of the 123457289 expected below.
        Record.SetGB(123_456_789);
        Message.ShowGoldenBalls("Won", 500);
        Game.Wait(1);
        Game.Back();
        Game.Click(new(10, 10));
        // The amount can still be read, so neither Escape nor the click beside the popup has
        // closed it during the count.
        Assert.Equal("500", Game.Read("Message/Amount"));

        Game.Reach("Message/Close", seconds: 1.5f);
        Assert.Equal("123457289", Game.Read("TopBar/Balance"));
        // Showing a reward only counts it up on screen. The record keeps its old total, so
        // granting the balls is up to the caller.
        Assert.Equal(123_456_789, Record.TotalPoints);
    }

    [Theory]
    [InlineData(null, "500")]
    [InlineData("100", null)]
    public void RewardLeavesARunningMatchAsItFoundIt(string? energy, string? goldenBalls)
    {
        // This state, a match in play with its panel shown and the top bar hidden, is what closing
        // the reward must bring back.
        GameManager.instance.isGameOver = false;
        Gui.gamePlayPanel.Show();
        Gui.topBarView.Hide();

        Message.SetInstructions("Won", energy, goldenBalls, isSpecial: true, isUpgradeNotification: false);
        Message.Show();
        Game.Press("Message/Close");
        Game.Wait(1);
        Assert.Equal((true, false), (Gui.gamePlayPanel.Active, Gui.topBarView.IsShown));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("many")]
    public void RewardWithoutANumberIsAPlainMessageThatCanBeClosed(string? amount)
    {
        // A reward is hidden straight after opening, so nothing left of its count may delay or
        // alter the plain message that follows.
        Message.ShowGoldenBalls("Cut off", 1);
        Message.Hide();

        Message.SetInstructions("No Visuals available", null, amount, isSpecial: true, isUpgradeNotification: false);
        Message.Show();
        Game.Reach("Message/Close", seconds: 0.6f);
        Assert.Equal("No Visuals available", Game.Read("Message/Plain"));
    }

    [Fact]
    public void OpenMessageKeepsItsTextAndItsActionMayShowTheNext()
    {
        Message.ShowMessageWithAction("First", () => Message.ShowMessage("Second"));
        // The message is still open, so this call must change neither its text nor its action;
        // runs staying 0 shows that Run was not stored.
        Message.SetInstructionsWithAction("Ignored", null, null, false, false, Run);
        Game.Reach("Message/Close");
        Assert.Equal("First", Game.Read("Message/Plain"));

        // Escape closes the first message and thereby performs its action, which opens the second
        // on the same panel. The panel must not hide it while finishing its own close.
        Game.Back();
        Game.Wait(1);
        Assert.Equal(("Second", 0), (Game.Read("Message/Plain"), runs));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UpgradeNoticeStaysOnlyOnTheBareHomeScreen(bool isCovered)
    {
        if (isCovered)
            Game.Press("Home/Settings");
        Message.SetInstructions("New racket", null, null, isSpecial: false, isUpgradeNotification: true);
        Message.Show();
        Game.Wait(1);
        // With Settings open the notice must not be there to press; on the bare home screen it has
        // to outlast the second of waiting.
        Assert.Equal(!isCovered, Game.CanPress("Message/Shop"));
    }

    [Fact]
    public void ClosingDialogTakesNoSecondAnswerAndEscapeGivesNone()
    {
        Gui.confirmationDialog.ShowConfirmation("Sure?", Run, Run, isDeactiveInstantly: false);
        // Without instant deactivation the dialog lingers while it closes, and the second click
        // falls into that time. Both answers are Run, so either would raise the count above 1.
        DoubleClick("Confirmation/Yes");
        Game.WaitUntilGone("Confirmation");

        Gui.confirmationDialog.ShowFeesConfirmation(250, Run, Run, isDeactiveInstantly: true);
        Assert.Equal("250", Game.Read("Fee/Amount"));
        Game.Back();
        Assert.Equal((false, 1), (Gui.confirmationDialog.IsShown, runs));
    }

    [Fact]
    public void RatingIsRewardedOnce()
    {
        Gui.confirmationDialog.ShowRate();
        Game.Press("Confirmation/RateNow");
        Game.Press("Message/Close");
        // The dialog may be shown again after the reward, and Later must not reopen the claim: the
        // third round adds nothing to the total.
        Gui.confirmationDialog.ShowRate();
        Game.Press("Confirmation/Later");
        Gui.confirmationDialog.ShowRate();
        Game.Press("Confirmation/RateNow");
        Assert.Equal(Rating.Reward, Record.TotalPoints);
    }

    /// <summary>
    /// The reward is saved in the profile and the answer in the preferences, which are replaced second. A folder in the
    /// way of the preferences stops the change where a kill would, before the journal that makes it count or after it.
    /// </summary>
    [Theory]
    [InlineData(PrefStore.FileName + ".new", false)]
    [InlineData(PrefStore.FileName + ".previous", true)]
    public void TheRatingRewardAndTheAnswerThatEndsItLandTogether(string obstacle, bool isMade)
    {
        var blocked = Path.Combine(Game.DataFolder, obstacle);
        File.Delete(blocked);
        // The child folder keeps the obstacle from being empty, so a plain delete cannot clear it
        // out of the way.
        Directory.CreateDirectory(blocked).CreateSubdirectory("held");

        Gui.confirmationDialog.ShowRate();
        Game.Press("Confirmation/RateNow");
        Game.Quit();
        // The obstacle goes only after the game has quit and before it starts again, so it
        // disturbs the save but not the loading.
        Directory.Delete(blocked, recursive: true);
        Game.Start().Wait(0.5f);

        Assert.Equal(isMade ? (Rating.Reward, true) : (0L, false), (Record.TotalPoints, Rating.IsSettled));
    }

    [Fact]
    public void EscapeCancelsAnOfferButNotANoticeThatMustBeAcknowledged()
    {
        Gui.buttonMessagePopup.ShowWatchAd("40", "Watch Ad", () => Assert.Fail("confirmed"), Run);
        Gui.popUpView.ShowView("Bought", Run);
        Game.Back();
        // The notice lies on top and swallows Escape, leaving both callbacks untouched. OK then
        // makes the first run, and the next Escape cancels the offer for the second.
        Assert.Equal(0, runs);

        Game.Press("PopUp/OK");
        Game.Back();
        Assert.Equal((false, 2), (Gui.buttonMessagePopup.IsShown, runs));
    }

    [Fact]
    public void EscapeClosesTheSmallPromptsWithoutAskingToExit()
    {
        var buy = Gui.mainPanel.AddChild(Kit.Layer()).Add(new BuyMessageView());
        Gui.messageViewPanel.Show();
        Game.Back();
        // One Escape closes one prompt, the topmost. The second closes the other, and neither
        // press may fall through to the exit question.
        Assert.Equal((false, true), (Gui.messageViewPanel.IsShown, buy.IsShown));
        Game.Back();
        Assert.Equal((false, false), (buy.IsShown, Gui.confirmationDialog.IsShown));
    }

    [Fact]
    public void LoaderCancelsOnceEvenWhilePlayIsFrozenAndForgetsItsAction()
    {
        Time.Scale = 0;
        var loader = Gui.loaderPopup;
        loader.ShowLoaderWithCancel(isProcess: false, "finding servers... ", Run);
        DoubleClick("Loader/Cancel");

        loader.ShowLoaderWithCancel(isProcess: true, "Joining", Run);
        Game.Reach("Loader/Cancel");
        loader.HideLoader(isForceHide: true);
        // Hiding must have dropped the stored action, so performing it now does nothing and the
        // count stays at the 1 from the first cancel.
        loader.PerformAction();
        Assert.Equal((false, 1), (loader.IsShown, runs));
    }

    [Theory]
    [InlineData("EnergyShop")]
    [InlineData("Message")]
    [InlineData("Reward")]
    [InlineData("Confirmation")]
    public void PopupOverThePausedMatchOpensAndCloses(string shown)
    {
        Time.Scale = 0;
        Action show = shown switch
        {
            "EnergyShop" => Gui.energyShop.Show,
            "Message" => () => Message.ShowMessage("Sold out"),
            "Reward" => () => Message.ShowGoldenBalls("Purchase Successfull.", 5_000),
            _ => () => Gui.confirmationDialog.ShowConfirmation("Sure?", Run, Run, isDeactiveInstantly: false),
        };
        // A reward is shown by the message panel, so its controls carry that panel's name.
        string popup = shown == "Reward" ? "Message" : shown;
        show();
        // Time stands still, so the close button becomes reachable only if the popup opens on
        // unscaled time.
        Game.Reach($"{popup}/Close");
        Game.Back();
        Game.WaitUntilGone(popup);
    }

    [Theory]
    [InlineData(1, 0, 11, "lead", 1)]
    [InlineData(1, 1, 12, "each", 0)]
    [InlineData(0, 1, 4, "trail", 0)]
    public void StandingBetweenSetsStartsTheNextSetOnce(int won, int lost, int points, string standing, int cleanFlag)
    {
        var match = GameManager.instance;
        (match.UserSet, match.CpuSet, match.userPoints) = (won, lost, points);
        // The flag starts at 1 in each case, and the popup may only keep or clear it: it survives
        // one set to none with 11 points, and is cleared at 12 or 4 points.
        Prefs.SetInt(SettingKeys.IsElevenZero, 1);
        Gui.gamePlayPanel.Show();
        Gui.setFinishPopup.ShowPopup(Run);

        Assert.Equal(standing, Game.Read("SetFinish/Lead"));
        Game.Reach("SetFinish/Continue");
        Assert.False(Gui.gamePlayPanel.Active);
        // Neither the second click nor the Escape after it may start another set, hence a single
        // run.
        DoubleClick("SetFinish/Continue");
        Game.Back();
        Assert.Equal((true, 1, cleanFlag), (Gui.gamePlayPanel.Active, runs, Prefs.GetInt(SettingKeys.IsElevenZero)));
    }

    private void Run() => runs++;

    /// <summary>
    /// Finds the point once and clicks it twice without asking whether the control still answers,
    /// so the second click can hit a popup that is already closing.
    /// </summary>
    private void DoubleClick(string control)
    {
        var point = GameDriver.PointOf(Game.Reach(control));
        Game.Click(point);
        Game.Click(point);
    }
}
