/*
 * Builds the popup for a completed sub-level: poster, level number, stars, reward tiles and one
 * Continue button. The widgets that change per play are handed to LevelSuccessView, which fills
 * them when shown. Continue and the back key both lead to its OnClose.
 */
namespace Velotta.Game.Levels;

public static class LevelSuccessLayout
{
    public static LevelSuccessView Build()
    {
        var frame = LevelKit.Dialog("LevelSuccess", "Level complete", "icons/trophy", 1056, 600);
        // Gives one star per sub-level; the view receives full and shows as many of them as are
        // completed.
        var stars = LevelKit.Stars(RegionsData.SubLevelsPerLevel, 136, out var full);
        // Made before the view because each label sits inside its tile and is also written to
        // directly, while the tile is switched on or off as a whole.
        var (coins, bonus) = (LevelResultParts.Figure("Coins"), LevelResultParts.Figure("TimeBonus"));
        var view = new LevelSuccessView
        {
            textLevelNo = Kit.Line("", Theme.Title, 560, Theme.Gold).Named("LevelNo"),
            goStars = full,
            goTicket = Ticket(),
            goConstraintsPoint = LevelResultParts.Sign("Coins", Kit.Icon(Art.Coin, 64), coins),
            textPointReward = coins,
            goConstraintsTime = LevelResultParts.Sign("Bonus", Kit.Icon("levels/play/stopwatch", 64), bonus),
            textTimeReward = bonus,
        };
        LevelResultParts.Arrange(
            frame,
            "match/triumph",
            Kit.Column(
                12,
                view.textLevelNo,
                stars,
                Kit.Row(12, view.goConstraintsPoint, view.goConstraintsTime, view.goTicket)
            ),
            new KitButton("Continue", "Continue", "icons/forward", ButtonTone.Main, 400, 88).Doing(view.OnClose)
        );
        frame.CloseButton.Hide();
        frame.AnswerBackKey(view.OnClose);
        return frame.With(Kit.Confetti()).Add(view);
    }

    private static Panel Ticket() =>
        Kit.Panel(Theme.Raised, 112, 112)
            .Named("Ticket")
            .With(Kit.Icon(Art.Ticket, 88), Kit.Twinkle(96, 96, Theme.Gold));
}
