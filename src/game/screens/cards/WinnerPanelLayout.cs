namespace Velotta.Game.Screens;

public static class WinnerPanelLayout
{
    public static WinnerPanel Build()
    {
        var winner = Kit.Text("", Theme.Display with { Size = 64 }, 620, 220).Named("Winner");
        var menu = new KitButton("Menu", "Menu", "icons/home", ButtonTone.Quiet, 240, 88);
        var again = new KitButton("PlayAgain", "Play again", "icons/replay", ButtonTone.Main, 340, 88);
        menu.Clicked += () => GuiManager.instance.OnGameStateLeave();
        again.Clicked += () => GuiManager.instance.OnGameStatePlayAgain();

        var card = Kit.Card(1240, 540)
            .With(
                GameStatePopupLayout.Triumph(),
                Kit.Line("Head to head", Theme.Overline with { Size = 24 }, 620, Theme.Gold).Placed(264, 188),
                winner.Placed(264, 48),
                Kit.Row(20, menu, again).Placed(264, -168)
            );
        var root = Kit.Cover("WinnerPanel", Theme.Ground.WithAlpha(0.74f)).With(card, Kit.Confetti());
        return root.Add(
            new WinnerPanel
            {
                panel = root,
                card = card,
                gameStateLabel = winner,
            }
        );
    }
}
