namespace Velotta.Game.Screens;

/// <summary>
/// The winner of a head-to-head match is named twice, once to each end of the screen: each player reads a card in
/// their own half, turned towards their edge as the score is, and either may go on or leave.
/// </summary>
public static class WinnerPanelLayout
{
    private const float CardWidth = 820;
    private const float CardHeight = 640;
    private const float TrophySize = 200;
    private const float StageHeight = 276;

    /// <summary>The middle of each half, as a share of the screen's width.</summary>
    private const float NearMiddle = 0.25f;
    private const float FarMiddle = 0.75f;

    public static WinnerPanel Build()
    {
        var (near, nearWinner, nearOutcome) = EndCard("NearWinner", NearMiddle, turn: -90);
        var (far, farWinner, farOutcome) = EndCard("FarWinner", FarMiddle, turn: 90);
        var root = Kit.Cover("WinnerPanel", Theme.Ground.WithAlpha(0.74f)).With(near, far, Kit.Confetti());
        return root.Add(
            new WinnerPanel
            {
                panel = root,
                cards = [near, far],
                gameStateLabels = [nearWinner, farWinner],
                outcomes = [nearOutcome, farOutcome],
            }
        );
    }

    private static (Widget Card, Label Winner, Label Outcome) EndCard(string name, float middle, float turn)
    {
        // The winner's words are the umpire's own, written as they stand rather than in capitals.
        var winner = Kit.Text("", Theme.Display with { Size = 60, IsUpperCase = false }, CardWidth - 80, 160)
            .Named("Winner");
        var outcome = Kit.Line("", Theme.Overline with { Size = 24 }, CardWidth - 80, Theme.Gold).Named("Outcome");
        var menu = new KitButton("Menu", "Menu", "icons/home", ButtonTone.Quiet, 240, 88);
        var again = new KitButton("PlayAgain", "Play again", "icons/replay", ButtonTone.Main, 340, 88);
        menu.Clicked += () => GuiManager.instance.OnGameStateLeave();
        again.Clicked += () => GuiManager.instance.OnGameStatePlayAgain();

        var card = Kit.Card(CardWidth, CardHeight)
            .Named(name)
            .With(
                Stage().Anchored(Anchors.Top, 0, -12),
                GameStatePopupLayout.Trophy(TrophySize).Placed(0, 166),
                outcome.Placed(0, 20),
                winner.Placed(0, -72),
                Kit.Row(20, menu, again).Placed(0, -240)
            );
        (card.Anchor, card.Origin, card.Turn) = (new Vector2(middle, 0.5f), Anchors.Center, turn);
        return (card, winner, outcome);
    }

    /// <summary>The hall under its spotlights, behind the trophy.</summary>
    private static Picture Stage() =>
        new Picture("backdrops/arena")
        {
            Size = new Vector2(CardWidth - 24, StageHeight),
            Fit = PictureFit.Cover,
            Radius = 14,
        };
}
