using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>One game hotspot in the guest's list: the host's name and the stake to match.</summary>
public sealed class WifiListItem : Component
{
    public required Label ssidLabel { get; init; }
    public required Label textFee { get; init; }
    public required Label roomLabel { get; init; }

    public SSIDTemplate ssidTemplate { get; private set; } = new("", "", 0);

    /// <summary>A host's name fits its row at the heading's size up to this many letters.</summary>
    private const int LongestShownName = 18;

    private static GuiManager Hub => GuiManager.instance;

    /// <summary>Any network may name itself like a game, so its name is shown as a peer's would be.</summary>
    private string ShownName => MatchMessages.PlainName(ssidTemplate.name, LongestShownName);

    public void SetInfo(SSIDTemplate template)
    {
        ssidTemplate = template;
        var stake = BetView.StakeAt(template.betId)!;
        ssidLabel.Text = ShownName;
        textFee.Text = BetItem.Grouped(stake.price);
        roomLabel.Text = stake.RoomName;
    }

    /// <summary>A guest stakes as much as the host, so the wallet is checked as the host's was.</summary>
    public void OnConnect()
    {
        if (DataManager.instance.tableTennisData.TotalPoints < BetView.StakeAt(ssidTemplate.betId)!.price)
        {
            Hub.inAppView.Show();
            return;
        }
        Hub.loaderPopup.ShowLoader(true, "connecting to " + ShownName);
        WifiListView.RaiseOnJoinWIFI(ssidTemplate.ssid);
    }
}
