/*
 * Runs the outer career map: it marks each level as closed, open or won, zooms into the club map
 * of a chosen level and zooms back out. OnEnable clears the trail and then lights it up to the
 * player's level. OpenLevel records lastViewedMap, which the zoom, the back handling and the
 * forwarding to MapSubView all read. The way out of a club map starts in MapSubView, which calls
 * ReverseMapAnimation once its entries have gone.
 */
namespace Velotta.Game.Screens;

/// <summary>The map of the six career levels. Choosing one zooms into its club map and sets its match format.</summary>
public sealed class MainMapView : Component
{
    private const float MapAnimationTime = 0.5f;
    private const float FoldedScale = 0.05f;
    private const float FoldedTurn = -12;

    /// <summary>Sets and points of every match of a level, by level.</summary>
    private static readonly (int Sets, int Points)[] Formats = [(1, 5), (1, 5), (3, 5), (3, 7), (3, 9), (3, 11)];

    /// <summary>
    /// Guards the way back: false from OnEnable until Enter has lit the strips, and cleared again
    /// by OnCareerBack, so a second press does nothing.
    /// </summary>
    private bool isAnimationOver;

    public required MapTrail trail { get; init; }

    /// <summary>Each level's picture with its club map on it.</summary>
    public required Widget[] maps { get; init; }

    /// <summary>Fades in behind an opened map.</summary>
    public required Graphic subAlphaSprite { get; init; }

    /// <summary>The level that was opened last. It stays when the map is closed.</summary>
    public int lastViewedMap { get; private set; }

    private static GuiManager Hub => GuiManager.instance;
    private static DataManager Data => DataManager.instance;

    private MapSubView ViewedClubMap => CareerView.Instance.mapSubViews[lastViewedMap];

    /// <summary>
    /// The var pattern matches each pair and only unpacks it, so the number of sets alone decides
    /// the wording: level 0 gives "One set to 5", level 3 "Best of 3, sets to 7".
    /// </summary>
    public static string DescribeFormat(int map) =>
        Formats[map] is var (sets, points) && sets == 1 ? $"One set to {points}" : $"Best of {sets}, sets to {points}";

    public void OpenLevel(int map)
    {
        PlayButtonSound();
        // Must be set before ZoomIn starts, since ZoomIn, Unfold and ViewedClubMap find their
        // level through it.
        lastViewedMap = map;
        trail.ActivateActiveMapParticle(0, active: false);
        StartRoutine(AnimateAlpha(isReverse: false));
        StartRoutine(ZoomIn());
        Hub.topBarView.ReverseAnimation(0);
        (GameManager.instance.noOfSet, GameManager.instance.noOfPointsToWin) = Formats[map];
    }

    public void ReverseMapAnimation()
    {
        StartRoutine(AnimateAlpha(isReverse: true));
        StartRoutine(ZoomOut());
    }

    /// <summary>The player enters a club's tournament against its usual opponents.</summary>
    public void OnFriendsPopupNo()
    {
        PlayButtonSound();
        ViewedClubMap.OnFriendsPopupNo();
    }

    public void OnCareerBack()
    {
        if (!isAnimationOver)
            return;

        isAnimationOver = false;
        Hub.OnCareerModeBack();
        SoundManager.instance.PlayMainMenuMusic();
    }

    protected override void OnEnable()
    {
        Hub.topBarView.careerModeBackButton.Interactable = !Data.tableTennisData.IsFirstMatch;
        isAnimationOver = false;
        PresentLevels();
        trail.Clear();
        StartRoutine(Enter());
        SoundManager.instance.PlayCareerSelectionMusic();
        GuiManager.onTopBack += OnTopBack;
    }

    protected override void OnDisable() => GuiManager.onTopBack -= OnTopBack;

    protected override bool OnBackKey()
    {
        if (!Data.tableTennisData.IsFirstMatch)
            OnTopBack();
        return true;
    }

    private static void PlayButtonSound() => SoundManager.instance.PlayCareerMapButton();

    private void OnTopBack()
    {
        // An open club map listens to the same event and handles the press itself, so this map
        // reacts only while the last opened one is inactive.
        if (!maps[lastViewedMap].Active)
            OnCareerBack();
    }

    private void PresentLevels()
    {
        foreach (var level in Enum.GetValues<PlayerLevel>())
        {
            int won = Data.Career.CountWonEntries(level);
            // The closed test comes first, so the level before is looked up just for levels above
            // the player's. With the player at level 2, level 3 reads "Win" and the title of level
            // 2.
            var (state, details) =
                level > Data.Career.PlayerLevel ? (SiteState.Closed, $"Win {CareerMap.Levels[(int)level - 1].Title}")
                : won == CareerLevel.EntryCount ? (SiteState.Won, "Champion")
                : (SiteState.Open, $"{won} of {CareerLevel.EntryCount} won");
            trail.Markers[(int)level].Present(CareerMap.Levels[(int)level].Title, state, details);
        }
    }

    private Routine Enter()
    {
        // Takes 0.75 s plus 0.25 s a strip, so a player at level 3 can leave after about 1.5 s.
        yield return Wait.For(trail.AnimateSliders((int)Data.Career.PlayerLevel));
        isAnimationOver = true;
    }

    private Routine ZoomIn()
    {
        var map = maps[lastViewedMap];
        (map.Active, map.Alpha) = (true, 1);
        return Tween.Over(
            MapAnimationTime,
            progress =>
            {
                Unfold(map, Curve.EaseInOut.Evaluate(progress));
                // Switches the club map on past the halfway point, so its own entrance begins
                // while the picture is still growing.
                ViewedClubMap.Owner.Active = progress > 0.5f;
            }
        );
    }

    private Routine ZoomOut()
    {
        var map = maps[lastViewedMap];
        yield return Wait.Over(
            MapAnimationTime,
            progress =>
            {
                Unfold(map, 1 - Curve.EaseInOut.Evaluate(progress));
                map.Alpha = 1 - progress;
            }
        );
        map.Hide();
        ViewedClubMap.Hide();
        trail.ActivateActiveMapParticle((int)Data.Career.PlayerLevel, active: true);
        Hub.topBarView.Show();
        Hub.topBarView.labelTitle.Text = "[ Career Map ]";
    }

    /// <summary>A level's map grows out of its site.</summary>
    private void Unfold(Widget map, float share)
    {
        // Share 0 lies on the level's marker at scale 0.05 and turn -12, share 1 at the centre in
        // full size; at share 0.5 the scale is 0.525 and the turn -6.
        map.At = Maths.Lerp(trail.Markers[lastViewedMap].Position.XY, Vector2.Zero, share);
        (map.Scale, map.Turn) = (Maths.Lerp(FoldedScale, 1, share), Maths.Lerp(FoldedTurn, 0, share));
    }

    private Routine AnimateAlpha(bool isReverse)
    {
        subAlphaSprite.Show();
        yield return Wait.Over(
            MapAnimationTime,
            progress => subAlphaSprite.Alpha = isReverse ? 1 - progress : progress
        );
        subAlphaSprite.Active = !isReverse;
    }
}
