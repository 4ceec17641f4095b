namespace Velotta.Game.Menus;

/// <summary>A loading screen that builds up from tiles, brings on its characters and shows one tip.</summary>
public sealed class AlphaLoaderView : TileWave
{
    public const string ReverseTrigger = "Reverse";

    private const int TipChoices = 20;
    private const float Beat = 0.5f;

    public required IReadOnlyList<string> loadInstructions { get; init; }
    public required Label labelInstructions { get; init; }

    /// <summary>On the group of characters; its clip <see cref="ReverseTrigger"/> plays them out.</summary>
    public required ClipPlayer characterParent { get; init; }

    protected override int Columns => 15;

    /// <summary>The tiles overlap, so that no seam shows.</summary>
    protected override float FullScale => 1.15f;

    public void ReverseAnimation() => StartRoutine(Close());

    protected override void OnEnable()
    {
        StartRoutine(ShowTip());
        StartRoutine(Open());
    }

    private Routine Open()
    {
        SoundManager.instance.PlayTransitionPanelInSound();
        yield return Wait.For(Appear());
        yield return Wait.Seconds(Beat);
        characterParent.Show();
    }

    private Routine ShowTip()
    {
        (labelInstructions.Text, labelInstructions.Alpha) = (loadInstructions[Rng.Range(0, TipChoices)], 0);
        yield return Wait.Seconds(1);
        yield return Wait.Over(2, progress => labelInstructions.Alpha = progress);
        yield return Wait.Seconds(1);
        yield return Wait.Over(1, progress => labelInstructions.Alpha = 1 - progress);
    }

    private Routine Close()
    {
        characterParent.Trigger(ReverseTrigger);
        yield return Wait.Seconds(Beat);
        SoundManager.instance.PlayTransitionPanelOutSound();
        yield return Wait.For(Vanish());
        characterParent.Hide();
        yield return Wait.Seconds(Beat);
        Hide();
    }
}
