using System.Globalization;

namespace Velotta.Game.Multiplayer;

/// <summary>One stake card: its stake, the reward of twice it, and the room of the match.</summary>
public sealed class BetItem : Component
{
    private const float SecondsBeforeHotspot = 0.3f;

    public int price;
    public int sceneID;

    public required int index { get; init; }
    public required Label price_Lable { get; init; }
    public required Label reward_Lable { get; init; }
    public required Label roomLabel { get; init; }
    public required Widget card { get; init; }

    private static GuiManager Hub => GuiManager.instance;

    public static string Grouped(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public void SetBet(int price, int sceneID)
    {
        (this.price, this.sceneID) = (price, sceneID);
        price_Lable.Text = $"BET : {Grouped(price)}";
        reward_Lable.Text = $"REWARD : {Grouped(2L * price)}";
        roomLabel.Text = ShopRoom.All[sceneID].Name;
    }

    /// <summary>Checks the wallet, then names the hotspot after this card: stake and index are taken together.</summary>
    public void OnBet()
    {
        if (DataManager.instance.tableTennisData.TotalPoints < price)
        {
            Hub.inAppView.Show();
            return;
        }

        GameAnalyticsManager.Instance.TrackWifiMultiplayerRoom(price, "Created");
        AnalyticsManager.Instance.TrackWifiHostAttempt(price);
        var match = MultiplayerManager.Instance;
        (match.sceneID, match.betAmount, match.betIndex) = (sceneID, price, index);
        StartRoutine(CreateHotspot());
    }

    public void OnClose() => Hide();

    /// <summary>Starts a new quick tournament and puts the card away.</summary>
    public void OnNo()
    {
        Hub.tournamentGui.CreateNewTournament();
        Hide();
    }

    public void SetDepth(bool isOnTop)
    {
        if (isOnTop)
            Owner.BringToFront();
    }

    private Routine CreateHotspot()
    {
        card.TakesInput = false;
        yield return Wait.Seconds(SecondsBeforeHotspot);
        WifiManager.Instance.OnCreateHotSpot();
        card.TakesInput = true;
        Hub.betView.ShowView(false);
    }
}
