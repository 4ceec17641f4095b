using System.Globalization;

namespace Velotta.Game.Levels;

/// <summary>The seven-day calendar, which pays once for each server day and starts again after a missed one.</summary>
public sealed class DailyRewardView : Component
{
    private int currentDay;

    public required IReadOnlyList<DailyRewardItem> dailyRewards { get; init; }
    public required Widget panelLoading { get; init; }

    /// <summary>Shown once a claim has failed, so that a lost connection does not hold the player here.</summary>
    public required Widget closeButton { get; init; }
    public required Label advice { get; init; }

    private static LevelPlayerData Record => DataManager.instance.levelPlayerData;
    private static DateTime Today => AppWarpManager.Instance.serverTime.currentDateTime;

    /// <summary>The index of the day that a record may claim on a date; null when it has already claimed.</summary>
    public static int? DayOnOffer(LevelPlayerData record, DateTime today)
    {
        if (
            record.rewardDayIndex is < 0 or >= Rewards.Days
            || !DateTime.TryParse(record.lastLoginDateTime, CultureInfo.InvariantCulture, out var lastClaim)
        )
            return 0;

        return (today.Date - lastClaim.Date).Days switch
        {
            < 1 => null,
            1 => record.rewardDayIndex,
            _ => 0,
        };
    }

    /// <summary>
    /// A claim dated more than a week ahead was made while the clock ran ahead: it is taken as made today, so that the
    /// calendar offers the next day tomorrow instead of holding still until that date. A claim dated less far ahead
    /// is left alone, so that setting the clock back a few days and forward again never pays a day twice. A claim so
    /// taken is saved as a date alone, which the player's own claims never are: if the next start finds it more than a
    /// day old, the clock was set back to make it and has been put right, and it is taken as today once more rather
    /// than restarting the week, which would pay the first day again.
    /// </summary>
    public static bool TakeUnusableClaimAsToday(LevelPlayerData record, DateTime today)
    {
        if (!DateTime.TryParse(record.lastLoginDateTime, CultureInfo.InvariantCulture, out var lastClaim))
            return false;

        int daysSince = (today.Date - lastClaim.Date).Days;
        bool isTaken = !record.lastLoginDateTime.Contains(':');
        if (daysSince >= -Rewards.Days && !(isTaken && daysSince > 1))
            return false;

        record.lastLoginDateTime = today.Date.ToString("d", CultureInfo.InvariantCulture);
        return true;
    }

    public void CheckForDailyReward()
    {
        if (TakeUnusableClaimAsToday(Record, Today))
            AppWarpManager.Instance.appWarpDatabaseManager.UpdatePlayerData(null, null);
        if (DayOnOffer(Record, Today) is not { } day)
            return;

        currentDay = day;
        ShowView();
    }

    /// <summary>The payment and its date are saved in one write, so that the day pays once or not at all.</summary>
    public void OnClaim()
    {
        panelLoading.Show();
        var record = Record;
        var before = (record.rewardDayIndex, record.lastLoginDateTime);
        var reward = dailyRewards[currentDay].reward;
        record.rewardDayIndex = (currentDay + 1) % Rewards.Days;
        record.lastLoginDateTime = Today.ToString(CultureInfo.InvariantCulture);
        record.CreditUnsaved(reward.pc, reward.sc);
        AppWarpManager.Instance.appWarpDatabaseManager.UpdatePlayerData(
            OnClaimSaved,
            _ =>
            {
                (record.rewardDayIndex, record.lastLoginDateTime) = before;
                record.CreditUnsaved(-reward.pc, -reward.sc);
                OnClaimFailed();
            }
        );
    }

    protected override bool OnBackKey()
    {
        if (closeButton.Active)
            Hide();
        return true;
    }

    private void ShowView()
    {
        panelLoading.Hide();
        closeButton.Hide();
        advice.Text = "Come back every day: the rewards grow until day 7.";
        foreach (var (day, item) in dailyRewards.Index())
        {
            item.textTitle.Text = $"DAY {day + 1}";
            item.SetActive(day == currentDay);
            item.claimedMark.Active = day < currentDay;
        }
        Show();
    }

    private void OnClaimSaved()
    {
        LevelPlayerData.RaiseLevelCurrencyChange();
        SoundManager.instance.PlaySpecialButtonClick();
        panelLoading.Hide();
        Hide();
    }

    private void OnClaimFailed()
    {
        Log.Warning("Something Went Wrong");
        advice.Text = "The reward could not be saved. Please try again.";
        closeButton.Show();
        panelLoading.Hide();
    }
}
