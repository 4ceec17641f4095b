/*
 * Turns the wheel of racket cards and acts on the one in view. currentBatId names that card, and
 * Card and Racket follow it. Slide starts Turn, which keeps two cards visible while they swap;
 * RestOnCurrentCard then settles everything from currentBatId. Enabling a card makes its BatConfig
 * call ShowButtonsFor, so Select and Unlock change as the new card appears. Selecting and
 * unlocking write the profile at once.
 */
using Orla.VL.UI;

namespace Velotta.Game.Menus;

/// <summary>The racket shop: four cards on a wheel, of which only the one in view is active.</summary>
public sealed partial class BatSelectionView : BaseView
{
    /// <summary>
    /// Four cards at 90 degrees fill the circle, so the step from the last to the first is a
    /// quarter turn like the others. A fifth would land on top of the first.
    /// </summary>
    public const float DegreesPerCard = 90;

    private const float TurnSeconds = 0.5f;

    /// <summary>Negative, so that cards flip through nothing as they swap.</summary>
    private const float AwayScale = -1.5f;

    /// <summary>The wheel was opened from the match-end popup, and goes back there.</summary>
    public bool isFromGamePlay;

    /// <summary>
    /// Set for the length of a turn. Sliding, selecting, unlocking and cancelling are ignored
    /// meanwhile, because currentBatId already names the incoming card.
    /// </summary>
    private bool isRotating;

    /// <summary>By racket id.</summary>
    public required IReadOnlyList<BatConfig> bats { get; init; }
    public required BatUpgradeView upgradeView { get; init; }
    public required RacketStickerView batViewPanel { get; init; }

    public required Widget rotator { private get; init; }
    public required Widget batPanel { private get; init; }
    public required KitButton selectBat { private get; init; }
    public required SceneObject unlockBat { private get; init; }
    public required SceneObject unlockAlertParticle { private get; init; }

    public int currentBatId { get; private set; }

    private static GuiManager Gui => GuiManager.instance;
    private static TableTennisData Profile => DataManager.instance.tableTennisData;

    private BatConfig Card => bats[currentBatId];
    private BatData Racket => DataManager.instance.batsData.bats[currentBatId];

    /// <summary>Turns straight to the racket in use and opens its upgrades.</summary>
    public void ShowSlectedBat()
    {
        TurnToSelectedBat();
        OnUpgrade();
    }

    public void TurnToSelectedBat()
    {
        currentBatId = Profile.SelectedBatID;
        // Hidden first, so that RestOnCurrentCard enables the card afresh and BatConfig reads the
        // saved state again.
        Card.Hide();
        RestOnCurrentCard();
    }

    public void OnSlideLeft() => Slide(-1);

    public void OnSlideRight() => Slide(1);

    public void OnSelectBat()
    {
        if (isRotating)
            return;

        SoundManager.instance.PlayButtonClickDuo();
        SoundManager.instance.PlayButtonEffect();
        GameManager.instance.selectedRacket = Profile.SelectedBatID = currentBatId;
        DataManager.instance.WriteData();
        // There may be no player object, in which case only the stored choice changes.
        TableTennisPlayer.instance?.ActiveRacket();
        OnTopBack();
    }

    public void OnUnlockBat()
    {
        if (isRotating)
            return;

        SoundManager.instance.PlayButtonClickDuo();
        // This only opens the offer; ownership is recorded by UnlockItem. A racket with any other
        // unlock type gets no offer.
        if (Racket.unlockType == PurchaseType.IAP)
            Gui.starterPackView.ShowView();
        else if (Racket.unlockType == PurchaseType.COINS)
            Gui.lockMessageView.ShowMessage(Racket.unlockPrice, isRoomRequest: false);
    }

    /// <summary>Records the racket in view as owned. It has been paid for already.</summary>
    public void UnlockItem()
    {
        // Ownership is kept twice with opposite senses, unlocked here and locked in the next line,
        // so both have to change together.
        Profile.BatUpgrades[currentBatId].IsUnlock = true;
        Profile.RacketLockStatus[currentBatId] = false;
        DataManager.instance.WriteData();
        Card.upgradeButtonShineParticles.Play();
    }

    public void OnUpgrade()
    {
        SoundManager.instance.PlayButtonClickDuo();
        // Set before Show, so that the upgrade view has its racket when it opens.
        upgradeView.batID = currentBatId;
        upgradeView.Show();
    }

    public void OnUpgradeBack()
    {
        Card.AnimateProgressOnUpgarde();
        Card.SetUpgradeParticle();
    }

    public void OnCancelSelection()
    {
        if (isRotating)
            return;
        SoundManager.instance.PlayButtonClickDuo();
        OnTopBack();
    }

    public void OnTopBack()
    {
        // Goes back one step at a time, from the stickers to the wheel and from the wheel out of
        // the screen. Nothing happens while the upgrades are open or the stickers are fading.
        if (upgradeView.IsShown || isRaqcketviewAnimating)
            return;
        if (batViewPanel.IsShown)
            OnBatViewBack();
        else
            Leave();
    }

    /// <summary>Offers to select an owned racket other than the one in use, or to unlock one that is not owned.</summary>
    public void ShowButtonsFor(int batId)
    {
        selectBat.Active = Profile.BatUpgrades[batId].IsUnlock;
        selectBat.Interactable = Profile.SelectedBatID != batId;
        unlockBat.Active = !selectBat.Active;
        unlockAlertParticle.Active = Gui.IsBatAvailable(batId);
    }

    protected override void OnEnable()
    {
        // The wheel can be left in mid-turn, which ends the turn wherever it stands.
        RestOnCurrentCard();
        CloseStickersAtOnce();
        Present();
        GuiManager.onTopBack += OnTopBack;
    }

    protected override void OnDisable() => GuiManager.onTopBack -= OnTopBack;

    protected override bool OnBackKey()
    {
        OnCancelSelection();
        return true;
    }

    private void Leave()
    {
        Gui.topBarView.ReverseAnimation(0);
        // After a match the wheel fades out with nothing fading in, since the match-end popup
        // brings itself back.
        if (isFromGamePlay)
        {
            Gui.topBarView.labelTitle.Hide();
            Gui.StartFadeInOutAlpha([], [Owner]);
            Gui.gameStatePopup.AnimateForwardAlpha();
        }
        else
        {
            Gui.selectionPanel.ReturnFrom(Owner);
        }
        // Holds for one visit, so whoever opens the wheel from a match has to set it each time.
        isFromGamePlay = false;
    }

    private void Slide(int step)
    {
        if (!isRotating)
            StartRoutine(Turn(step));
    }

    private Routine Turn(int step)
    {
        SoundManager.instance.PlayBatSlider();
        isRotating = true;
        // Kept here because Card means the incoming racket once currentBatId changes.
        var outgoing = Card;
        // Taken from the old id and not wrapped, so going from card 3 to card 0 runs from 270 on
        // to 360. RestOnCurrentCard then sets 0, which looks the same.
        float startAngle = currentBatId * DegreesPerCard;
        outgoing.upgradeButtonShineParticles.Stop();
        // Adding the count keeps the remainder from going negative: from 0 a step of -1 gives (0 -
        // 1 + 4) % 4 = 3.
        currentBatId = (currentBatId + step + bats.Count) % bats.Count;
        Card.Show();
        outgoing.details.TakesInput = Card.details.TakesInput = false;

        yield return Wait.Over(
            TurnSeconds,
            progress =>
            {
                float eased = Curve.EaseInOut.Evaluate(progress);
                rotator.Turn = startAngle + step * DegreesPerCard * eased;
                // The two scales cross zero at different times: the outgoing card vanishes at an
                // eased progress of 0.4, and the incoming one starts to grow upright from 0.6.
                Card.Owner.LocalScale = new Vector3(Maths.Lerp(AwayScale, 1, eased));
                outgoing.Owner.LocalScale = new Vector3(Maths.Lerp(1, AwayScale, eased));
            }
        );

        RestOnCurrentCard();
        Present();
    }

    /// <summary>
    /// Depends on currentBatId alone, so it can settle the wheel from any state: after a turn,
    /// after one that was cut off, or on a jump to another racket.
    /// </summary>
    private void RestOnCurrentCard()
    {
        (isRotating, Card.details.TakesInput) = (false, true);
        rotator.Turn = currentBatId * DegreesPerCard;
        // A card that was last seen leaving still has the scale of -1.5 and would otherwise come
        // back that way.
        Card.Owner.LocalScale = Vector3.One;
        foreach (var card in bats)
            card.Owner.Active = card == Card;
    }

    /// <summary>
    /// Runs once the card is at rest: it restarts the shine and fills the bars from empty.
    /// </summary>
    private void Present()
    {
        SetTitle(Racket.batName);
        Card.upgradeButtonShineParticles.Play();
        Card.AnimateProgress();
    }

    private static void SetTitle(string title) => Gui.topBarView.labelTitle.Text = ShopKit.Title(title);
}
