namespace Velotta.Game.Menus;

/// <summary>Previews, sells and equips the stickers of the racket in view on the wheel.</summary>
public sealed class RacketStickerView : Component
{
    private const float MoveSeconds = 0.5f;
    private const float CloseDelay = 0.25f;

    private int selectedStickerIndex;
    private bool isAnimationRunning;

    /// <summary>By racket id.</summary>
    public required IReadOnlyList<Bat> bats { private get; init; }

    /// <summary>Slides the strip to the left. It is only a hint, shown at the first sticker.</summary>
    public required SceneObject leftArrow { private get; init; }

    /// <summary>Slides the strip to the right. It is only a hint, shown at the last sticker.</summary>
    public required SceneObject rigthArrow { private get; init; }

    public required KitButton equipeButton { private get; init; }
    public required SceneObject purchaseButton { private get; init; }
    public required SceneObject lockSprite { private get; init; }
    public required Label buyLabel { private get; init; }
    public required Label ownedLabel { private get; init; }
    public required Sparkles equipParticles { private get; init; }

    public Widget Panel => (Widget)Owner;

    private static BatSelectionView Wheel => GuiManager.instance.batSelectionListPanel;
    private static int BatId => Wheel.currentBatId;
    private static BatUpgrade Saved => DataManager.instance.tableTennisData.BatUpgrades[BatId];

    private StickerStrip Strip => bats[BatId].stickers;
    private bool IsLocked => Saved.StickersLockStatus[selectedStickerIndex];
    private int Price => StickerOf(BatId, selectedStickerIndex).price;

    public void OnLeftArrow() => MoveTo(selectedStickerIndex + 1);

    public void OnRigthArrow() => MoveTo(selectedStickerIndex - 1);

    /// <summary>Brings a thumbnail from either side to the middle.</summary>
    public void OnSticker(int index) => MoveTo(selectedStickerIndex + Math.Sign(index - selectedStickerIndex));

    // While the strip moves, the buttons on show are still the last sticker's, so both test the lock themselves.
    public void OnPurchase()
    {
        if (!IsLocked)
            return;
        SoundManager.instance.PlayBallSelected();

        // The sticker and the star that the last one wins are saved with the payment.
        using var purchase = Saves.Together();
        if (!ShopTill.TryPay(Price))
            return;

        Saved.StickersLockStatus[selectedStickerIndex] = false;
        DataManager.instance.WriteData();
        SetStickerLockStatus();
        CheckForStickerUnlock();
    }

    public void OnEquipe()
    {
        if (IsLocked)
            return;

        SoundManager.instance.PlayBallSelected();
        Saved.SelectedBatStickerID = selectedStickerIndex;
        DataManager.instance.WriteData();
        equipParticles.Play();
        SetTexture2(selectedStickerIndex, BatId);
        After(Wait.Seconds(CloseDelay), Wheel.OnBatViewBack);
    }

    /// <summary>Puts a sticker on a racket's model on the wheel.</summary>
    public void SetTexture1(int index, int batID) => bats[batID].bat.Sticker = GetSticker(batID, index);

    /// <summary>Takes the preview off the racket in view and puts its equipped sticker back.</summary>
    public void SetDefaulMaterial()
    {
        StopRoutine(nameof(Move));
        SetTexture(Saved.SelectedBatStickerID);
    }

    public Texture GetSticker(int batID, int stickerID) => Texture.FromArt(StickerOf(batID, stickerID).texture);

    protected override void OnEnable()
    {
        foreach (var (id, bat) in bats.Index())
            bat.stickers.Active = id == BatId;
        selectedStickerIndex = 0;
        Settle();
    }

    private static AvailableSticker StickerOf(int batId, int index) =>
        DataManager.instance.batsData.bats[batId].stickers[index];

    /// <summary>Each of the first three rackets has a star for owning all its stickers.</summary>
    private static void CheckForStickerUnlock()
    {
        var achievement = DataManager.instance.achievementData.GetAchievement(AchievementType.UNLOCK_STICKERS);
        bool hasStarToWin = BatId < Achievement.StarCount && achievement?.IsStarAchieved[BatId] == false;
        if (hasStarToWin && !Saved.StickersLockStatus.Contains(true))
            ShopTill.AwardStar(AchievementType.UNLOCK_STICKERS, BatId);
    }

    private void SetTexture(int index) => SetTexture1(index, BatId);

    /// <summary>Puts a sticker on the player's racket in matches.</summary>
    private void SetTexture2(int index, int batID) =>
        TableTennisPlayer.instance?.rackets.Models[batID].Sticker = GetSticker(batID, index);

    private void MoveTo(int index)
    {
        if (!isAnimationRunning && index != selectedStickerIndex && index >= 0 && index < Strip.Count)
            StartRoutine(Move(selectedStickerIndex, index), nameof(Move));
    }

    private Routine Move(int from, int to)
    {
        SoundManager.instance.PlaySpecialSelection();
        (selectedStickerIndex, isAnimationRunning) = (to, true);
        lockSprite.Active = leftArrow.Active = rigthArrow.Active = false;
        yield return Wait.For(Tween.Value(from, to, MoveSeconds, Curve.EaseInOut, Strip.CenterOn));
        Settle();
    }

    private void Settle()
    {
        isAnimationRunning = false;
        Strip.CenterOn(selectedStickerIndex);
        SetTexture(selectedStickerIndex);
        leftArrow.Active = Strip.Count > 1 && selectedStickerIndex == 0;
        rigthArrow.Active = Strip.Count > 1 && selectedStickerIndex == Strip.Count - 1;
        SetStickerLockStatus();
    }

    private void SetStickerLockStatus()
    {
        lockSprite.Active = buyLabel.Active = purchaseButton.Active = IsLocked;
        equipeButton.Active = ownedLabel.Active = !IsLocked;
        // The sticker on the racket already is not offered again.
        bool isEquipped = selectedStickerIndex == Saved.SelectedBatStickerID;
        equipeButton.Interactable = !isEquipped;
        buyLabel.Text = $"{Price} COINS";
        ownedLabel.Text = isEquipped ? "Equipped" : "Owned";
    }
}
