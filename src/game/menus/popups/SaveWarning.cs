namespace Velotta.Game.Menus;

/// <summary>
/// Tells the player, once for each spell of failed saves, that progress could not be saved and why. The game keeps
/// what it could not save and tries again at the next save, so the banner goes by itself; a tap closes it sooner.
/// </summary>
public sealed class SaveWarning : Component
{
    private const float FadeSeconds = 0.3f;
    private const float StaySeconds = 8;

    private World? world;

    /// <summary>Hidden until a save fails. The component's own object stays active, so that it hears of failures.</summary>
    public required Widget banner { private get; init; }
    public required Label reason { private get; init; }

    /// <summary>Shows the warning for a save that failed for the given reason.</summary>
    public void Tell(string why)
    {
        reason.Text = $"The game could not save your progress: {why}. It will try again at the next save.";
        StopAllRoutines();
        banner.Show();
        StartRoutine(Announce());
    }

    public void OnClose()
    {
        StopAllRoutines();
        banner.Hide();
    }

    protected override void OnCreate()
    {
        world = World.Current;
        Saves.Failed += OnSaveFailed;

        // A save may already have failed while the game was starting, before there was a screen to say so on.
        if (Saves.Failure is { } why)
            Tell(why);
    }

    protected override void OnDestroy() => Saves.Failed -= OnSaveFailed;

    // A save can fail on whichever thread saves, and the screens belong to the frame.
    private void OnSaveFailed(string why) => world?.Post(() => Tell(why));

    private Routine Announce()
    {
        yield return Wait.Over(FadeSeconds, progress => banner.Alpha = progress, TimeBase.Real);
        yield return Wait.RealSeconds(StaySeconds);
        yield return Wait.Over(FadeSeconds, progress => banner.Alpha = 1 - progress, TimeBase.Real);
        banner.Hide();
    }
}
