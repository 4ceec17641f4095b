/*
 * Plays a level's entries in and out and labels them from the career data. Enabling it fills the
 * markers and runs Appear, which pops them up one by one, opens input and then lights the strips.
 * A back press runs ReverseAnimation and Leave, which ends by handing over to MainMapView for the
 * zoom out. Whether input is open is stored on the trail's sheet, through isAnimationOver, and not
 * here.
 */
namespace Velotta.Game.Screens;

/// <summary>A level's map of five entries: single matches in the warm-up, club tournaments after it.</summary>
public sealed partial class MapSubView : Component
{
    private const float TitleAnimationTime = 0.5f;
    private const float ButtonAnimationInterval = 0.1f;

    /// <summary>
    /// Indexed by PlayerLevel, so the order must follow that enum.
    /// </summary>
    private static readonly string[] Titles =
    [
        "[ WARMUp MAP ]",
        "[ LOCAL MAP ]",
        "[ STATE MAP ]",
        "[ INTERSTATE MAP ]",
        "[ CONTINENTAL MAP ]",
        "[ INTERNATIONAL MAP ]",
    ];

    public required PlayerLevel _mapLevel { get; init; }
    public required MapTrail trail { get; init; }

    /// <summary>The plate with the level's match format and what to do here.</summary>
    public required Widget instruction { get; init; }

    private static GuiManager Hub => GuiManager.instance;
    private static DataManager Data => DataManager.instance;

    private CareerLevel Level => Data.GetCareerLevel(_mapLevel);

    /// <summary>False while the entries appear or leave, when neither they nor the way back may be used.</summary>
    private bool isAnimationOver
    {
        get => trail.Sheet.TakesInput;
        set => trail.Sheet.TakesInput = value;
    }

    protected override void OnEnable()
    {
        Hub.topBarView.energyContent.Hide();
        Hub.topBarView.careerContent.Show();
        trail.Clear();
        UpdateData();
        StartRoutine(Appear());
        GuiManager.onTopBack += OnTopBack;
    }

    protected override void OnDisable() => GuiManager.onTopBack -= OnTopBack;

    protected override bool OnBackKey()
    {
        if (isAnimationOver && !Data.tableTennisData.IsFirstMatch)
            ReverseAnimation();
        return true;
    }

    private static void PlayBubbleSound()
    {
        if (MapTrail.IsInView)
            SoundManager.instance.PlayCareerBubbleSound();
    }

    private void OnTopBack()
    {
        // With the tournament chart on top, a back press is not meant for the map beneath it.
        if (!isAnimationOver || Hub.tournamentGui.panelTournament.IsShown)
            return;

        ReverseAnimation();
        Hub.topBarView.ReverseAnimation(0);
    }

    private void ReverseAnimation()
    {
        // Appear opens input before the strips are lit, so it may still be running; left alone, it
        // would go on to highlight a site while the entries leave.
        StopAllRoutines();
        isAnimationOver = false;
        trail.ActivateActiveMapParticle(0, active: false);
        trail.SliderParent.Hide();
        StartRoutine(Leave());
    }

    private void UpdateData()
    {
        int won = Data.Career.CountWonEntries(_mapLevel);
        foreach (var (entry, marker) in trail.Markers.Index())
        {
            // The closed test wins over the others. With two entries won and
            // CurrentMatcheOrTournament at 2, entries 0 and 1 are won, 2 is open, 3 and 4 are
            // closed.
            var state =
                entry > Level.CurrentMatcheOrTournament ? SiteState.Closed
                : entry < won ? SiteState.Won
                : SiteState.Open;
            marker.Present(Level.MatchOrTournamentNames[entry], state, Describe(entry, state));
        }
    }

    private string Describe(int entry, SiteState state)
    {
        // Entries count from 0, so an entry's index is also the number of the match before it:
        // entry 2 shows "Win Match 2", meaning the second match.
        if (state == SiteState.Closed)
            return Level.IsSingleMatchLevel ? $"Win Match {entry}" : "Win the club before";
        if (Level.IsSingleMatchLevel)
            return $"Prize {Kit.Amount(Art.GoldenBall, Data.careerStatistics.GetRewardGB(_mapLevel, MatchType.MATCH, entry))}";

        // The tournament kept for the club decides here, not the state: a won club without one
        // shows its fee again, matching the dialog that OnClub would open.
        return Level.Tournaments.ElementAtOrDefault(entry) switch
        {
            null => $"Entry {Kit.Amount(Art.GoldenBall, FeeOf(entry))}",
            { IsDecided: true } => "Champion",
            var running => $"Next: {TournamentChart.NameOf(running.PlayerCurrentMatchType)}",
        };
    }

    private Routine Appear()
    {
        isAnimationOver = false;
        Array.ForEach(trail.Markers, marker => marker.Hide());
        yield return Wait.Over(TitleAnimationTime, progress => instruction.Alpha = progress);
        foreach (var marker in trail.Markers)
        {
            marker.Show();
            // Not waited for: a pop lasts 0.3 s and the next marker starts after 0.1 s, so
            // neighbours overlap.
            StartRoutine(marker.PopIn());
            PlayBubbleSound();
            yield return Wait.Seconds(ButtonAnimationInterval);
        }

        ActivateTopBar();
        trail.SliderParent.Show();
        isAnimationOver = true;
        yield return Wait.For(trail.AnimateSliders(Level.CurrentMatcheOrTournament));
    }

    private Routine Leave()
    {
        foreach (var marker in trail.Markers)
        {
            StartRoutine(marker.PopOut());
            PlayBubbleSound();
            yield return Wait.Seconds(ButtonAnimationInterval);
        }

        yield return Wait.Over(TitleAnimationTime, progress => instruction.Alpha = 1 - progress);
        // Comes last, because the zoom out hides this club map when it ends.
        CareerView.Instance.mainMapView.ReverseMapAnimation();
    }

    private void ActivateTopBar()
    {
        if (!Hub.tournamentGui.panelTournament.IsShown)
            Hub.topBarView.Show();
        Hub.topBarView.labelTitle.Text = Titles[(int)_mapLevel];
        Hub.topBarView.labelTitle.Show();
    }
}
