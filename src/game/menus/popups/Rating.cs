using System.Globalization;

namespace Velotta.Game.Menus;

/// <summary>What the player has answered when asked to rate the game, and the reward for doing so.</summary>
public static class Rating
{
    public const int Reward = 500;

    private const int NotAsked = 0;
    private const int Settled = 1;
    private const int Postponed = 2;
    private const int CountBeforeAsking = 5;

    private static readonly TimeSpan ReminderDelay = TimeSpan.FromDays(2);

    /// <summary>The player has rated, or has declined for good.</summary>
    public static bool IsSettled => State == Settled;

    /// <summary>Whether the game should ask by itself.</summary>
    public static bool IsDue =>
        DataManager.instance.tableTennisData.AddCounter > CountBeforeAsking
        && (State == NotAsked || (State == Postponed && Time.UtcNow - PostponedAt > ReminderDelay));

    private static int State
    {
        get => Prefs.GetInt(SettingKeys.IsRated, NotAsked);
        set => Prefs.SetInt(SettingKeys.IsRated, value);
    }

    /// <summary>A postponement that a clock running ahead dated in the future is taken as made now.</summary>
    private static DateTime? PostponedAt
    {
        get
        {
            if (
                !DateTime.TryParse(
                    Prefs.GetString(SettingKeys.LastLaterTime),
                    CultureInfo.InvariantCulture,
                    out var time
                )
            )
                return null;
            if (time > Time.UtcNow)
                StampPostponement();
            return time.NoLaterThan(Time.UtcNow);
        }
    }

    public static void StoreDefault()
    {
        if (!Prefs.HasKey(SettingKeys.IsRated))
            State = NotAsked;
    }

    public static void RateNow()
    {
        // The reward and the answer that stops it being paid again land as one change.
        using (Saves.Together())
        {
            if (!IsSettled)
                PayReward();
            Settle();
        }
        Web.OpenLink(Config.GetString(ConfigKeys.StorePage));
    }

    public static void RemindLater()
    {
        if (IsSettled)
            return;

        State = Postponed;
        StampPostponement();
    }

    private static void StampPostponement() =>
        Prefs.SetString(SettingKeys.LastLaterTime, Time.UtcNow.ToString(CultureInfo.InvariantCulture));

    public static void Decline() => Settle();

    private static void Settle()
    {
        State = Settled;
        GuiManager.instance.topBarView.rateUs.Hide();
        GuiManager.instance.inAppView.rateUS.Hide();
    }

    private static void PayReward()
    {
        GuiManager.instance.popUpMessagePanel.ShowGoldenBalls("Congrtatulations ! You get free Golden Balls.", Reward);
        GuiManager.instance.inAppView.OnClose();
        DataManager.instance.tableTennisData.TotalPoints += Reward;
        DataManager.instance.WriteDataInApp();
        GameAnalyticsManager.Instance.TrackVideoAds(forGoldenBall: true, Reward);
    }
}
