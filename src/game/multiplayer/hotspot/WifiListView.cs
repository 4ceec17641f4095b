namespace Velotta.Game.Multiplayer;

/// <summary>The guest's list of game hotspots in range, one row a hotspot, renewed by every scan.</summary>
public sealed class WifiListView : Component
{
    public delegate void JoinSpecificWIFI(string ssid);

    public static event JoinSpecificWIFI? joinWifi;

    public required Widget container { get; init; }
    public required Func<SSIDTemplate, WifiListItem> rowTemplate { get; init; }

    /// <summary>Asks the player to have a friend host; it gives way as soon as a game is listed.</summary>
    public required Widget searchingNotice { get; init; }

    /// <summary>Says, under the listed games, that more may still come.</summary>
    public required Widget searchingFooter { get; init; }

    /// <summary>A crowded network lists this many games at most, which keeps the list quick to read and to scroll.</summary>
    public const int MostListed = 50;

    public List<WifiListItem> allItems { get; } = [];

    public static void RaiseOnJoinWIFI(string ssid) => joinWifi?.Invoke(ssid);

    public void ShowView() => Show();

    public void HideView() => Hide();

    public void OnClose()
    {
        WifiManager.Instance.OnCancelGame();
        HideView();
    }

    public void OnWifiScanResult(List<string>? names, List<string>? modes, List<bool>? connected)
    {
        if (names is null)
            return;
        // The rows that have gone go first, so that a full list makes room for the games still in range.
        var inRange = names.ToHashSet();
        foreach (var gone in allItems.Where(item => !inRange.Contains(item.ssidTemplate.ssid)).ToList())
        {
            gone.Owner.Destroy();
            allItems.Remove(gone);
        }
        foreach (string name in names)
        {
            if (allItems.Count == MostListed)
                break;
            if (SSIDTemplate.GetSSIDTemplate(name) is { } template && BetView.StakeAt(template.betId) is not null)
            {
                if (allItems.All(item => item.ssidTemplate.ssid != name))
                    CreateItem(template);
            }
        }
        ShowNoticeWhileEmpty();
    }

    public void ClearAll()
    {
        foreach (var item in allItems)
            item.Owner.Destroy();
        allItems.Clear();
        ShowNoticeWhileEmpty();
    }

    private void ShowNoticeWhileEmpty() =>
        (searchingNotice.Active, searchingFooter.Active) = (allItems.Count == 0, allItems.Count > 0);

    protected override void OnEnable()
    {
        WifiCallbacks.onWifiScanResult += OnWifiScanResult;
        ClearAll();
    }

    protected override void OnDisable()
    {
        WifiCallbacks.onWifiScanResult -= OnWifiScanResult;
        ClearAll();
    }

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    private void CreateItem(SSIDTemplate template)
    {
        var row = rowTemplate(template);
        container.AddChild(row.Owner);
        row.SetInfo(template);
        allItems.Add(row);
        GuiManager.instance.loaderPopup.HideLoader(true);
        Log.Info("--------Item created with name - " + template.ssid);
    }
}
