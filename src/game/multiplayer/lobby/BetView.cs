namespace Velotta.Game.Multiplayer;

/// <summary>The host's carousel of stake cards: the middle card is the stake, its neighbours stand smaller beside it.</summary>
public sealed class BetView : Component
{
    public required List<BetItem> betItems { get; init; }

    public int selectedBetIndex;
    public int leftIndex;
    public int rightIndex;

    /// <summary>How far a side card is faded: enough to leave the middle card the one to read, not so far as to hide.</summary>
    private const float SideAlpha = 0.55f;

    public Vector3 otherScal = new(0.66f, 0.66f, 1);
    public float nextIndexPosition = 420;
    public float animationTime = 0.35f;

    private static GuiManager Hub => GuiManager.instance;
    private int Count => betItems.Count;
    private Vector3 Left => new(-nextIndexPosition, 0, 0);
    private Vector3 Right => new(nextIndexPosition, 0, 0);
    private static Vector3 Gone => new(0, 0, 1);

    /// <summary>The stake of a card index that a hotspot's name carries, or null for one that no card has.</summary>
    public static Stake? StakeAt(int index) => index >= 0 && index < Stake.All.Count ? Stake.All[index] : null;

    public void ShowView(bool show) => Owner.Active = show;

    public void OnArrowLeft() => Slide(-1);

    public void OnArrowRight() => Slide(1);

    public void OnPlayBet() => betItems[selectedBetIndex].OnBet();

    public void OnClose() => ShowView(false);

    /// <summary>Goes on with the saved quick tournament, in place of a Wi-Fi match.</summary>
    public void OnYes()
    {
        Hub.tournamentGui.LoadTournament();
        ShowView(false);
    }

    /// <summary>Starts a new quick tournament, in place of a Wi-Fi match.</summary>
    public void OnNo()
    {
        Hub.tournamentGui.CreateNewTournament();
        ShowView(false);
    }

    /// <summary>The last card whose stake is below the wallet, or the first when there is none.</summary>
    public int GetUserCapecityIndexOfMoney()
    {
        long wallet = DataManager.instance.tableTennisData.TotalPoints;
        return betItems.FindLastIndex(item => item.price < wallet) is var index and >= 0 ? index : 0;
    }

    public int PreviousIndex(int index) => index == 0 ? Count - 1 : index - 1;

    public int NextIndex(int index) => index == Count - 1 ? 0 : index + 1;

    protected override void OnCreate()
    {
        foreach (var (index, stake) in Stake.All.Index())
            betItems[index].SetBet(stake.price, stake.sceneID);
        (leftIndex, rightIndex) = (PreviousIndex(selectedBetIndex), NextIndex(selectedBetIndex));
        foreach (var item in betItems)
            item.Owner.Active = false;
        Place(betItems[leftIndex], Left, otherScal);
        Place(betItems[rightIndex], Right, otherScal);
        Place(betItems[selectedBetIndex], Vector3.Zero, Vector3.One);
        betItems[selectedBetIndex].SetDepth(true);
    }

    protected override bool OnBackKey()
    {
        if (Hub.popUpMessagePanel.IsShown || Hub.inAppView.IsShown)
            return false;
        OnClose();
        return true;
    }

    /// <summary>One step along the carousel: the card on one side comes to the middle, a new one enters on the other.</summary>
    private void Slide(int step)
    {
        var (left, middle, right) = (betItems[leftIndex], betItems[selectedBetIndex], betItems[rightIndex]);
        selectedBetIndex = step < 0 ? leftIndex : rightIndex;
        (leftIndex, rightIndex) = (PreviousIndex(selectedBetIndex), NextIndex(selectedBetIndex));
        var (coming, leaving) = step < 0 ? (left, right) : (right, left);
        var entering = betItems[step < 0 ? leftIndex : rightIndex];
        var (toSide, fromSide) = step < 0 ? (Right, Left) : (Left, Right);

        // With three cards the one that leaves on one side comes back on the other; its second slide wins.
        StartSlide(coming, coming.Owner.LocalPosition, Vector3.Zero, otherScal, Vector3.One, show: true, onTop: true);
        StartSlide(middle, Vector3.Zero, toSide, Vector3.One, otherScal, show: true, onTop: false);
        StartSlide(leaving, leaving.Owner.LocalPosition, Vector3.Zero, otherScal, Gone, show: false, onTop: false);
        StartSlide(entering, Vector3.Zero, fromSide, Gone, otherScal, show: true, onTop: false);
    }

    private void StartSlide(
        BetItem item,
        Vector3 from,
        Vector3 to,
        Vector3 fromScale,
        Vector3 toScale,
        bool show,
        bool onTop
    ) => StartRoutine(Move(item, from, to, fromScale, toScale, show, onTop));

    private Routine Move(
        BetItem item,
        Vector3 from,
        Vector3 to,
        Vector3 fromScale,
        Vector3 toScale,
        bool show,
        bool onTop
    )
    {
        bool isHalfWay = false;
        for (float progress = 0; progress < 1; progress += Time.Delta / animationTime)
        {
            Place(
                item,
                Maths.Lerp(from, to, Curve.EaseInOut.Evaluate(progress)),
                Maths.Lerp(fromScale, toScale, progress),
                item.Owner.Active
            );
            if (!isHalfWay && progress > 0.5f)
            {
                isHalfWay = true;
                item.Owner.Active = show;
                if (onTop)
                    item.SetDepth(true);
            }
            yield return Wait.Frame;
        }
        Place(item, to, toScale, show);
    }

    private void Place(BetItem item, Vector3 position, Vector3 scale, bool isShown = true)
    {
        (item.Owner.LocalPosition, item.Owner.LocalScale, item.Owner.Active) = (position, scale, isShown);
        item.card.Alpha = Maths.Lerp(SideAlpha, 1, Maths.Clamp01((scale.X - otherScal.X) / (1 - otherScal.X)));
    }
}
