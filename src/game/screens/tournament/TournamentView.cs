namespace Velotta.Game.Screens;

/// <summary>The chart's panel: it lights the user's place a moment after opening, and closes on the back key.</summary>
public sealed class TournamentView : Component
{
    private const float SecondsBeforeShine = 1;

    public required Widget shineObject { get; init; }

    protected override void OnEnable() => After(Wait.Seconds(SecondsBeforeShine), shineObject.Show);

    protected override void OnDisable() => shineObject.Hide();

    protected override bool OnBackKey()
    {
        GuiManager.instance.tournamentGui.OnTournamentClose();
        return true;
    }
}
