namespace Velotta.Game.Levels;

/// <summary>A row of the claim tab: one energy that a friend has sent.</summary>
public sealed class GiftResponseFriend(string playerId, GiftView giftView) : Component
{
    /// <summary>A claim that cannot be saved is undone, since the gift stays on offer.</summary>
    public void OnClaimGift()
    {
        giftView.loadingPanel.Show();
        var record = DataManager.instance.levelPlayerData;
        string? stamp = record.energyTime;
        if (++record.energy >= LevelPlayerData.MaxEnergy)
            record.RefillStart = null;
        record.UpdateEnergyData(
            _ => OnClaimed(),
            error =>
            {
                (record.energy, record.energyTime) = (record.energy - 1, stamp);
                giftView.Failure()(error);
            }
        );
    }

    private void OnClaimed()
    {
        AskedFriends.Clear(playerId);
        SoundManager.instance.PlaySpecialButtonClick();
        GuiManager.instance.levelSelectionView.energyCounter.Refresh();
        giftView.OnReceivedGiftFromFriends();
    }
}
