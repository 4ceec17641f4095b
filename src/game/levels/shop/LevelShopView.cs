namespace Velotta.Game.Levels;

/// <summary>The shop of the challenge levels: boosts for gems, and gems from the store.</summary>
public sealed class LevelShopView : Component
{
    private LevelShopViewType type;

    /// <summary>Lets the screens behind the shop show what was bought.</summary>
    public static event Action? Closed;

    public required LevelBoostView levelBoostView { get; init; }
    public required LevelIAPView levelIAPView { get; init; }

    public void ShowView(LevelShopViewType type)
    {
        this.type = type;
        levelBoostView.SetShown(type == LevelShopViewType.BOOST);
        levelIAPView.SetShown(type == LevelShopViewType.IAP);
        levelBoostView.SetView();
        Show();
    }

    public void OnBoost() => SwitchTo(LevelShopViewType.BOOST);

    public void OnIap() => SwitchTo(LevelShopViewType.IAP);

    public void OnClose() => HideView();

    public void HideView()
    {
        Hide();
        Closed?.Invoke();
    }

    private void SwitchTo(LevelShopViewType tab)
    {
        if (type != tab)
            ShowView(tab);
    }
}
