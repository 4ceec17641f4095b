namespace Velotta.Game.Services;

/// <summary>
/// Shows the strip of promoted games from its cache, and refreshes the cache once a run: the version, the list, then
/// each picture. A step that fails ends the refresh and leaves the cache as it was.
/// </summary>
public sealed class PromotionManager : Component
{
    private const float RefreshDelay = 5;

    private readonly List<PromotionItemView> items = [];

    // The refresh in progress.
    private readonly List<PromotionItemViewData> viewData = [];
    private List<PromotionData> data = [];
    private string version = "";

    public required Func<PromotionItemView> itemTemplate { get; init; }
    public required Widget parent { get; init; }

    /// <summary>The tiles with their heading; hidden while there are none.</summary>
    public required Widget strip { get; init; }

    protected override void OnFirstFrame()
    {
        SetViewFromLocalData();

        // The wait is not this component's, because the player may leave the home screen during it.
        FirebaseManager.Instance.After(Wait.Seconds(RefreshDelay), StartProcess);
    }

    private void SetViewFromLocalData()
    {
        string stored = Prefs.GetString(SettingKeys.PromotionData);
        if (stored == "")
            return;

        Log.Info("SetViewFromLocalData");
        var cached = PromotionData.ParseList(stored) ?? [];
        SetPromotionView(
            cached.ConvertAll(entry => PromotionItemViewData.From(entry, PromotionPictures.LoadSprite(entry.imgPath)))
        );
    }

    private void StartProcess() => FirebaseManager.Instance.GetApiVersion(OnPromotionApiVersion);

    private void OnPromotionApiVersion(string? version)
    {
        if (version is null)
            return;

        bool isSame = version == Prefs.GetString(SettingKeys.PromotionApiVersion);
        Log.Info(isSame ? "OnPromotionApiVersion same" : "OnPromotionApiVersion diff");
        if (isSame)
            return;

        this.version = version;
        FirebaseManager.Instance.GetData(OnPromotionData);
    }

    private void OnPromotionData(List<PromotionData>? data)
    {
        if (data is not { Count: > 0 })
            return;

        this.data = data;
        viewData.Clear();
        GetPromotionImage();
    }

    private void GetPromotionImage() =>
        FirebaseManager.Instance.GetImage(data[viewData.Count].imgPath, OnPromotionImage);

    private void OnPromotionImage(byte[]? sprite)
    {
        if (sprite is null)
            return;

        viewData.Add(PromotionItemViewData.From(data[viewData.Count], sprite));
        if (viewData.Count < data.Count)
        {
            GetPromotionImage();
            return;
        }

        SaveDataLocally();
        SetPromotionView(viewData);
    }

    // The version goes last, so that a save that was cut short is made again in the next run.
    private void SaveDataLocally()
    {
        if (!PromotionPictures.TryReplace(data.Zip(viewData, (entry, tile) => (entry.imgPath, tile.sprite))))
            return;
        Prefs.SetString(SettingKeys.PromotionData, Json.Write(data));
        Prefs.SetString(SettingKeys.PromotionApiVersion, version);
    }

    private void SetPromotionView(List<PromotionItemViewData> tiles)
    {
        items.ForEach(item => item.Owner.Destroy());
        items.Clear();
        foreach (var tile in tiles.OrderBy(tile => tile.index))
        {
            var item = itemTemplate();
            item.Init(tile);
            parent.AddChild(item.Owner);
            items.Add(item);
        }
        strip.Active = items.Count > 0;
    }
}
