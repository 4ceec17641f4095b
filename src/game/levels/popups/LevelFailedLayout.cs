/*
 * Builds the popup shown after a failed level. The clock, headline and score share one column, and
 * the view's ShowView later shows either the score or the clock, depending on whether the level
 * has a goal.
 */
namespace Velotta.Game.Levels;

public static class LevelFailedLayout
{
    public static LevelFailedView Build()
    {
        var frame = LevelKit.Dialog("LevelFailed", "Level failed", "icons/flag", 1056, 600);
        var headline = Kit.Line("", Theme.Title, 560, Theme.Danger).Named("Headline");
        var score = Kit.Line("", Theme.Display with { Size = 104 }, 560).Named("Score");
        var clock = Kit.Box(560, 150)
            .Named("OutOfTime")
            .With(Kit.Rays(240, Theme.Danger.WithAlpha(0.18f)), Kit.Icon("levels/play/stopwatch", 136));
        // Created before the buttons, because they are bound to its methods.
        var view = new LevelFailedView(headline, score, clock);
        LevelResultParts.Arrange(
            frame,
            "match/defeat",
            Kit.Column(
                12,
                clock,
                headline,
                score,
                Kit.Line(
                    $"A failed level costs one {Markup.Icon(Art.Heart)}. Upgrades and boosts help.",
                    Theme.Caption,
                    560,
                    Theme.SoftText
                )
            ),
            new KitButton("Map", "Map", "icons/map", ButtonTone.Quiet, 216, 88).Doing(view.OnClose),
            new KitButton("PlayAgain", "Play again", "icons/replay", ButtonTone.Main, 328, 88).Doing(view.OnPlayAgain)
        );
        // With the close button hidden, the back key is tied to OnClose directly, so it leaves for
        // the main menu just as the Map button does.
        frame.CloseButton.Hide();
        frame.AnswerBackKey(view.OnClose);
        return frame.Add(view);
    }
}
