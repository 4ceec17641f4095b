/*
 * Builds the popup shown before a play and answers its view. Build creates the widgets inside the
 * view first, since Progress and Task then take them from it to place them in the frame. Texts and
 * pictures that depend on the level start empty and are filled by the view's ShowView. The buttons
 * are wired to the view's handlers before the view joins the frame.
 */
namespace Velotta.Game.Levels;

/// <summary>The mode's poster and the level's stars on the left; the task, the boosts and the buttons on the right.</summary>
public static class GamePlayLevelInfoLayout
{
    /// <summary>
    /// The two columns take 456 + 664 = 1120 of the dialog's 1216, which leaves 96 for the margins
    /// and the gap between them.
    /// </summary>
    private const float PosterWidth = 456;
    private const float TaskWidth = 664;
    /// <summary>
    /// The distance between neighbouring stars. The bar is two spacings long, 304, so it runs from
    /// the centre of the first of three stars to the centre of the last.
    /// </summary>
    private const float StarSpacing = 152;

    public static GamePlayLevelInfoView Build()
    {
        // The title is left empty because the view takes over the frame's title label and writes
        // the level number into it.
        var frame = LevelKit.Dialog("LevelInfo", "", "icons/map", 1216, 712);
        // The token and both figures are held in locals because each is used twice: inside a sign,
        // and as a property through which the view changes it.
        var token = Kit.Icon(null, 64);
        var (goal, time) = (LevelResultParts.Figure("Goal"), LevelResultParts.Figure("Time"));
        var view = new GamePlayLevelInfoView
        {
            textLevelNo = frame.Title.Named("LevelNo"),
            poster = LevelResultParts.Poster(null, PosterWidth, 408),
            textMode = Kit.Line("", Theme.Title, TaskWidth, Theme.Gold).Aligned(Anchors.Left),
            textBrief = Kit.Line("", Theme.Body, TaskWidth).Aligned(Anchors.Left),
            imageLevelProgressFill = new ProgressBar(2 * StarSpacing, 20, Theme.Gold),
            goStars = [.. Stops().Select(_ => Kit.Icon(Art.Star, 88))],
            goTickets = [.. Stops().Select(_ => Kit.Icon(Art.Ticket, 64).Named("Ticket").Placed(36, -28))],
            goConstraintsPoint = LevelResultParts.Sign("Goal", token, goal),
            goalToken = token,
            textConstraintsPoint = goal,
            goConstraintsTime = LevelResultParts.Sign("Time", Kit.Icon("levels/play/stopwatch", 64), time),
            textConstraintsTime = time,
            goConstraintsCantBreakRally = LevelResultParts.Sign(
                "Rally",
                Kit.Icon(Art.Heart, 64),
                LevelResultParts.Figure("NoMiss", "No miss")
            ),
            boostItems = Array.ConvertAll(Enum.GetValues<BoostType>(), BoostItemLayout.Build),
            goCanUpgrade = UpgradeMark(),
            transformUpgrade = new KitButton("Upgrade", "Upgrade", "icons/upgrade", ButtonTone.Second, 304, 96),
            transformPlay = new KitButton("Play", "Play", "icons/play", ButtonTone.Main, 304, 96),
        };
        frame.Body.With(view.poster.Anchored(Anchors.TopLeft), Progress(view), Task(view));
        // Closing has to pass through OnClose, which leaves the room for the main menu when the
        // popup followed a failure.
        frame.CloseWith(view.OnClose);
        view.transformUpgrade.Clicked += view.OnUpgrade;
        view.transformPlay.Clicked += view.OnPlay;
        return frame.Add(view);
    }

    /// <summary>
    /// Counts the sub-levels from 0, so that stars, tickets and their places in Progress share one
    /// index.
    /// </summary>
    private static IEnumerable<int> Stops() => Enumerable.Range(0, RegionsData.SubLevelsPerLevel);

    /// <summary>
    /// Each empty star carries its gold star and ticket as children, so it stays visible when the
    /// view hides them. With (stop - 1) * 152, stops 0, 1 and 2 sit at -152, 0 and 152, centred on
    /// the bar.
    /// </summary>
    private static Panel Progress(GamePlayLevelInfoView view) =>
        Kit.Panel(Theme.Well, PosterWidth, 136)
            .Anchored(Anchors.BottomLeft)
            .With(view.imageLevelProgressFill)
            .With(
                Stops()
                    .Select(stop =>
                        Kit.Icon(Art.EmptyStar, 88)
                            .Placed((stop - 1) * StarSpacing, 0)
                            .With(view.goStars[stop], view.goTickets[stop])
                    )
            );

    /// <summary>
    /// The three signs are all built here, and ShowTask later switches each on or off by the task's
    /// constraints. The two buttons, 304 wide each, leave 56 of the 664 between them.
    /// </summary>
    private static Widget Task(GamePlayLevelInfoView view) =>
        Kit.Box(TaskWidth, 560)
            .Anchored(Anchors.Right)
            .With(
                Kit.Column(0, view.textMode, view.textBrief).Anchored(Anchors.TopLeft),
                Kit.Row(14, view.goConstraintsPoint, view.goConstraintsTime, view.goConstraintsCantBreakRally)
                    .Anchored(Anchors.TopLeft, 0, -116),
                Kit.Panel(Theme.Well, TaskWidth, 168)
                    .Anchored(Anchors.Bottom, 0, 136)
                    .With(
                        Kit.Line("Boosts", Theme.Heading, 200).Aligned(Anchors.Left).Anchored(Anchors.Left, 24, 32),
                        Kit.Text("Each lasts for one play.", Theme.Caption, 180, 64, Theme.SoftText)
                            .Aligned(Anchors.Left)
                            .Anchored(Anchors.Left, 24, -20),
                        Kit.Row(16, view.boostItems.Select(item => item.Owner)).Anchored(Anchors.Right, -24)
                    ),
                view.transformUpgrade.Anchored(Anchors.BottomLeft, 0, 8).With(view.goCanUpgrade),
                view.transformPlay.Anchored(Anchors.BottomRight, 0, 8)
            );

    private static Panel UpgradeMark()
    {
        var mark = Kit.Panel(Theme.Solid(Theme.Energy) with { Shadow = 8 }, 44, 44)
            .Named("CanUpgrade")
            .Anchored(Anchors.TopRight, 10, 12);
        // The loop resizes the mark itself, so its icon grows with it: a pulse value of 1 gives a
        // scale of 1.15, and 0 gives the plain size.
        return mark.With(Kit.Icon("icons/chevron-up", 30, Theme.Ground))
            .Looping(1, progress => mark.Scale = 1 + 0.15f * Curve.Pulse.Evaluate(progress));
    }
}
