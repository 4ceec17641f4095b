using System.Globalization;

namespace Velotta.Game.Menus;

/// <summary>
/// The one popup for notices: plain messages, rewards and the news of an affordable upgrade. It only shows amounts. A
/// caller that grants golden balls fills it first, since it reads the balance then, and credits them afterwards.
/// </summary>
public sealed partial class PopupMessage : Component
{
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.3f;

    private Kind kind;
    private Action? messageAction;

    private enum Kind
    {
        Plain,
        GoldenBalls,
        Energy,
        Upgrade,
    }

    public required DialogFrame frame { get; init; }
    public required PopupMotion motion { get; init; }

    /// <summary>Hidden while a reward runs, and the popup cannot be closed then.</summary>
    public required Widget closeBtn { get; init; }
    public required Widget shopButton { get; init; }

    public required Widget plainPanel { get; init; }
    public required Widget goldenBallPanel { get; init; }
    public required Widget energyPanel { get; init; }
    public required Widget upgradeNotifyShopPanel { get; init; }

    /// <summary>The message on each of the panels.</summary>
    public required IReadOnlyList<Label> labelInstructions { get; init; }

    private static GuiManager Gui => GuiManager.instance;

    private bool IsReward => kind is Kind.GoldenBalls or Kind.Energy;

    /// <summary>
    /// The news of an affordable upgrade comes unasked, so it never takes a press meant for the screen under it: a
    /// press beside its card, or anywhere while it comes and goes, goes on to that screen and closes the notice.
    /// </summary>
    private bool IsNotice => kind == Kind.Upgrade;

    /// <summary>Fills the popup for the caller to show. One that is open keeps its message.</summary>
    /// <param name="isSpecial">A reward of one of the two amounts; energy if both are given.</param>
    public void SetInstructions(
        string instruction,
        string? totalEnergy,
        string? totalGbs,
        bool isSpecial,
        bool isUpgradeNotification
    )
    {
        messageAction = null;
        SetInstructionsWithAction(instruction, totalEnergy, totalGbs, isSpecial, isUpgradeNotification, null);
    }

    /// <param name="action">Runs when the popup is closed.</param>
    public void SetInstructionsWithAction(
        string instruction,
        string? totalEnergy,
        string? totalGbs,
        bool isSpecial,
        bool isUpgradeNotification,
        Action? action
    )
    {
        FinishClosing();
        if (IsShown)
            return;

        balanceBefore = DataManager.instance.tableTennisData.TotalPoints;
        bool hasAmount = long.TryParse(totalEnergy ?? totalGbs, CultureInfo.InvariantCulture, out incrVal);
        SetKind(
            isUpgradeNotification ? Kind.Upgrade
            : !isSpecial || !hasAmount ? Kind.Plain
            : totalEnergy is null ? Kind.GoldenBalls
            : Kind.Energy
        );
        SetMessage(instruction, action);
    }

    /// <summary>Fills and shows a plain message, unless the popup is open.</summary>
    public void ShowMessage(string instruction)
    {
        SetInstructions(instruction, null, null, isSpecial: false, isUpgradeNotification: false);
        Show();
    }

    /// <summary>Fills and shows a notice of golden balls that the caller is about to credit, unless the popup is open.</summary>
    public void ShowGoldenBalls(string instruction, long amount)
    {
        SetInstructions(instruction, null, RewardEffects.Digits(amount), isSpecial: true, isUpgradeNotification: false);
        Show();
    }

    /// <summary>Shows a plain message. A popup that is open takes the new text and action.</summary>
    public void ShowMessageWithAction(string instruction, Action? action)
    {
        FinishClosing();
        if (!IsShown)
            SetKind(Kind.Plain);
        SetMessage(instruction, action);
        Show();
    }

    public void OnClose()
    {
        if (!IsRunning || motion.IsClosing)
            return;

        (var action, messageAction) = (messageAction, null);
        StopAllRoutines();
        StartRoutine(Close());
        action?.Invoke();
    }

    public void OnOutsideTap()
    {
        if (closeBtn.Active)
            OnClose();
    }

    public void OnPopUpShop()
    {
        if (Gui.mainView.IsAlone(frame))
            Gui.topBarView.OnShop();
        OnClose();
    }

    protected override void OnEnable()
    {
        if (kind == Kind.Upgrade && Gui.fadeController.IsShown)
        {
            Hide();
            return;
        }

        closeBtn.Active = !IsReward;
        if (IsReward)
            PrepareReward();
        StartRoutine(Open());
    }

    protected override void OnUpdate()
    {
        if (!IsNotice || motion.IsClosing)
            return;

        foreach (var finger in Input.Fingers)
        {
            if (IsPressBesideTheCard(finger))
            {
                OnClose();
                return;
            }
        }
    }

    protected override void OnDisable() => EndReward();

    protected override bool OnBackKey()
    {
        OnOutsideTap();
        return true;
    }

    /// <summary>A message that follows on the heels of another must not vanish with it.</summary>
    private void FinishClosing()
    {
        if (motion.IsClosing)
            Hide();
    }

    private void SetMessage(string instruction, Action? action)
    {
        messageAction = action;
        foreach (var label in labelInstructions)
            label.Text = instruction;
    }

    private bool IsPressBesideTheCard(Touch touch) =>
        touch.Phase == TouchPhase.Began
        && (
            frame.PassesPointer || Canvas.Current?.WidgetAt(touch.Position) is not { } hit || !hit.IsWithin(frame.Card)
        );

    private void SetKind(Kind value)
    {
        kind = value;
        (frame.IsModal, frame.Outside.BlocksPointer, frame.Shade.Active) = (!IsNotice, !IsNotice, !IsNotice);
        plainPanel.Active = kind == Kind.Plain;
        goldenBallPanel.Active = kind == Kind.GoldenBalls;
        energyPanel.Active = kind == Kind.Energy;
        upgradeNotifyShopPanel.Active = shopButton.Active = kind == Kind.Upgrade;
        (frame.Title.Text, frame.Symbol.Source) = kind switch
        {
            Kind.GoldenBalls => ("Golden Balls", "icons/gift"),
            Kind.Energy => ("Energy", "icons/bolt"),
            Kind.Upgrade => ("New in the shop", "icons/upgrade"),
            _ => ("Notice", "icons/info"),
        };

        // A reward ends in the top bar, which therefore stays lit.
        frame.Outside.Margin = new Edges(Top: IsReward ? TopBarLayout.StripHeight : 0);
    }

    private Routine Open()
    {
        SoundManager.instance.PlayPopupSound(true);
        frame.PassesPointer = IsNotice;
        yield return Wait.For(motion.Open(OpenSeconds));
        frame.PassesPointer = false;
        if (IsReward)
            yield return Wait.For(RunReward());
        else if (IsNotice && !Gui.mainView.IsAlone(frame))
            OnClose();
    }

    private Routine Close()
    {
        SoundManager.instance.PlayPopupSound(false);
        frame.PassesPointer = IsNotice;
        yield return Wait.For(motion.Close(CloseSeconds));
        Hide();
    }
}
