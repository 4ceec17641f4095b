namespace Velotta.Game.Levels;

/// <summary>The level map: it waits for the cloud, then lays a button for each level of the open regions along the path.</summary>
public sealed class LevelSelectionView : Component
{
    private const float RoomAfterLastButton = 1200;
    private const float LeastWidth = 1700;
    private const float ScrollFocusX = 800;

    /// <summary>By global level index. They exist only while the map is shown.</summary>
    public readonly List<LevelSelectionButton> levelButtons = [];

    /// <summary>Lays out every region and makes every level playable.</summary>
    public bool openAllForTesting;

    /// <summary>The level that the developer key scrolls to.</summary>
    public int temp;

    private TicketBoxButton? ticketBoxButton;
    private RoutineHandle? waiting;

    public required ScrollView scrollRect { get; init; }

    /// <summary>Holds the buttons and the ticket box.</summary>
    public required Widget content { get; init; }
    public required LevelMapScenery scenery { get; init; }
    public required LevelLoadingPopUp levelLoadingPopUp { get; init; }
    public required EnergyCounterNew energyCounter { get; init; }

    private static LevelUnlockManager Progress => LevelUnlockManager.instance;
    private static RegionsData Catalogue => Progress.regionsData;

    /// <summary>All tickets for the next region are in, but the player has yet to set foot in it.</summary>
    private static bool IsNewRegionWaiting =>
        Catalogue.currentRegionIndex > 0
        && Progress.noOfLevelCleared == Catalogue.CountLevelsBefore(Catalogue.currentRegionIndex)
        && Progress.noOfLevelCleared == Progress.noOfTicketsRecieve;

    public void ShowView()
    {
        StopWaiting();
        levelLoadingPopUp.SetText("FETCHING DATA", canShowCloseButton: false);
        levelLoadingPopUp.Show();
        waiting = AppWarpManager.Instance.FetchAndCheckData(ShowViewIfDataFetchSuccess);
    }

    /// <summary>The entry for a caller that has tested the connection.</summary>
    public void ShowViewIfSuccess(bool isSuccess)
    {
        if (isSuccess)
        {
            ShowView();
            return;
        }

        levelLoadingPopUp.SetText("CHECK CONNECTION", canShowCloseButton: true);
        levelLoadingPopUp.Show();
    }

    /// <summary>The player gave up. Data that arrive later must not open the map over whatever they do next.</summary>
    public void StopWaiting()
    {
        waiting?.Stop();
        levelLoadingPopUp.Hide();
    }

    public void HideView() => Hide();

    public void OnBack() => HideView();

    /// <summary>Draws everything afresh, after the record was replaced.</summary>
    public void Redraw()
    {
        if (!IsShown)
            return;

        Hide();
        Show();
    }

    public void AutoScrollToLevel(int levelIndex)
    {
        if (levelButtons.ElementAtOrDefault(levelIndex) is { } button)
            scrollRect.Offset = button.rect.At.X - ScrollFocusX;
    }

    public void FindNextTicketLevel(int levelIndex)
    {
        AutoScrollToLevel(Math.Max(0, levelIndex - 1));
        levelButtons.ElementAtOrDefault(levelIndex)?.AnimateBat();
    }

    public void OpenNextRegion()
    {
        ticketBoxButton?.Owner.Destroy();
        if (Catalogue.currentRegionIndex >= Catalogue.regions.Length)
        {
            scenery.Draw(Catalogue, Catalogue.regions.Length + 1, levelButtons.Count, levelButtons.Count);
            return;
        }

        LoadMap(Catalogue.currentRegionIndex + 1, isOpenable: false);
        levelButtons[Progress.noOfLevelCleared].AnimateBat();
        SoundManager.instance.PlaySpecialButtonClick();
    }

    protected override void OnEnable()
    {
        int current = Catalogue.currentRegionIndex;
        bool isWaiting = IsNewRegionWaiting && !openAllForTesting;
        LoadMap(
            openAllForTesting ? Catalogue.regions.Length
                : isWaiting ? current
                : current + 1,
            isWaiting
        );
    }

    protected override void OnDisable() => Clear();

    /// <summary>Escape leaves the map like its back button; the level menus in front of it take the key first.</summary>
    protected override bool OnBackKey()
    {
        OnBack();
        return true;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Y) && Config.GetBool(ConfigKeys.DeveloperTools))
            AutoScrollToLevel(temp);
    }

    private void ShowViewIfDataFetchSuccess(bool isSuccess)
    {
        if (!isSuccess)
        {
            levelLoadingPopUp.SetText("SOME ERROR. PLEASE TRY AFTER SOMETIME", canShowCloseButton: true);
            return;
        }

        Show();
        LevelGuider.Instance.Show(GuideLineType.FORCE_PLAY, GuideLineType.REPLAY_LEVEL);
        GuiManager.instance.dailyRewardView.CheckForDailyReward();
        levelLoadingPopUp.Hide();
    }

    /// <summary>Lays the levels of the first regions, then the ticket box of the last of them.</summary>
    private void LoadMap(int regionCount, bool isOpenable)
    {
        Clear();
        var regions = Catalogue.regions.Take(regionCount).ToList();
        foreach (var (level, stop) in regions.SelectMany(region => region.levels).Zip(LevelPath.Stops()))
            AddButton(level, stop);

        ticketBoxButton = TicketBoxLayout.Build(regions[^1], isOpenable);
        content.AddChild(ticketBoxButton.rect).At = LevelPath.Stops().ElementAt(levelButtons.Count);
        scrollRect.Content.Width = MathF.Max(levelButtons[^1].rect.At.X + RoomAfterLastButton, LeastWidth);
        scenery.Draw(Catalogue, regions.Count, levelButtons.Count + 1, Progress.noOfLevelCleared + 1);
        AutoScrollToLevel(Math.Min(Progress.noOfLevelCleared, levelButtons.Count - 1));
    }

    private void AddButton(Level level, Vector2 stop)
    {
        var button = LevelSelectionButtonLayout.Build(level);
        content.AddChild(button.rect).At = stop;
        button.SetLevelConfig(openAllForTesting || level.globalLevelIndex <= Progress.noOfLevelCleared);
        levelButtons.Add(button);
    }

    private void Clear()
    {
        content.DestroyChildren();
        levelButtons.Clear();
    }
}
