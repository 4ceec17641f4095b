namespace com.tabletennis.UI;

/// <summary>The view layer's home screen: a play button that opens the three difficulties.</summary>
public sealed class MainView : BaseView
{
    public required SceneObject playOptions { get; init; }
    public required TopBarView topBarView { get; init; }

    public void OnPlay() => playOptions.Show();

    public void OnPlayOptionsBack() => playOptions.Hide();

    public void OnPlayOptionsButton(int mode)
    {
        topBarView.HideView();
        HideView();
        QuickMatch.Start((DifficultyLevel)mode);
        playOptions.Hide();
    }

    protected override void OnEnable() => Velotta.Game.Menus.MainView.LoadMenuScene();
}
