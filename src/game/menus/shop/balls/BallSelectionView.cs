namespace Velotta.Game.Menus;

/// <summary>The choice of ball. It is free, and holds until the game is closed.</summary>
public sealed class BallSelectionView : ShopPopup
{
    private const float CloseDelay = 0.25f;

    /// <summary>By ball: what marks the one in use.</summary>
    public required IReadOnlyList<SceneObject> ballParticles { private get; init; }

    /// <summary>By ball: what plays when it is picked.</summary>
    public required IReadOnlyList<Sparkles> bursts { private get; init; }

    public void OnBall(int ball)
    {
        After(Wait.Seconds(CloseDelay), Close);
        SoundManager.instance.PlaySelectionSound();
        bursts[ball].Play();
        GameManager.instance.selectedBall = ball;
        TableTennisBall.instance.SetMaterial();
        Mark(null);
    }

    public void OnCancel()
    {
        Mark(null);
        Close();
    }

    protected override void OnEnable()
    {
        Mark(GameManager.instance.selectedBall);
        base.OnEnable();
    }

    protected override bool OnBackKey()
    {
        OnCancel();
        return true;
    }

    private void Mark(int? ball)
    {
        foreach (var (index, marker) in ballParticles.Index())
            marker.Active = index == ball;
    }
}
