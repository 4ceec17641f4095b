/*
 * Lays out the same three difficulty cards twice, in a popup for GameModeViewNew and in a sliding
 * drawer for GameModeView. Both build their cards from the Difficulties table through Card, so a
 * change of text, picture or colour there shows in both. A click on a card ends in OnDifficulty of
 * the view concerned, which starts the quick match.
 */
namespace Velotta.Game.Menus;

/// <summary>The popup and the drawer that offer the three difficulties.</summary>
public static class GameModeLayout
{
    private const float CardWidth = 320;
    private const float CardHeight = 448;

    /// <summary>
    /// The order must follow the values of DifficultyLevel, because GameModeView compares a card's
    /// index with the stored level to disable the one already chosen.
    /// </summary>
    private static readonly Difficulty[] Difficulties =
    [
        new(DifficultyLevel.EASY, "Easy", "A friendly game to find your rhythm", "items/trophy-bronze", Theme.Energy),
        new(
            DifficultyLevel.MEDIUM,
            "Medium",
            "A club player who fights for every point",
            "items/trophy-silver",
            Theme.Cyan
        ),
        new(DifficultyLevel.HARD, "Hard", "A champion who forgives nothing", Art.Trophy, Theme.Danger),
    ];

    public static GameModeViewNew BuildPopup()
    {
        // Three cards and two gaps of 24 take 3 * 320 + 48 = 1008 of the 1072 width.
        var frame = new DialogFrame("Difficulty", "Choose your opponent", "icons/racket", 1072, 648);
        // Made before the cards, because their click handlers call it.
        var view = frame.Add(new GameModeViewNew { motion = new PopupMotion(frame) });
        frame.Body.With(
            Kit.Row(24, Difficulties.Select(entry => Card(entry).Doing(() => view.OnDifficulty(entry.Level))))
                .Anchored(Anchors.Top),
            Kit.Line(
                    $"One set to {QuickMatch.PointsToWin} points   ·   costs {Kit.Amount(Art.Energy, 1)}",
                    Theme.Body,
                    900,
                    Theme.SoftText
                )
                .Anchored(Anchors.Bottom, 0, -8)
        );
        frame.CloseButton.Clicked += view.OnClose;
        frame.Outside.Clicked += view.OnClose;
        return view;
    }

    public static GameModeView BuildDrawer()
    {
        // The sheet is 3 * 320 + 128 = 1088 wide: 1008 for the cards and their gaps, and 80 to
        // spare.
        var drawer = new Drawer("DifficultyPanel", 3 * CardWidth + 128);
        var cards = Array.ConvertAll(Difficulties, Card);
        // The arrow belongs to the sheet and slides with it, though its offset of -120 puts it out
        // past the left edge.
        var arrow = KitButton.Round("Arrow", "icons/chevron-left").Anchored(Anchors.Left, -120);
        drawer.Sheet.With(
            Kit.Column(32, Kit.Line("Choose your opponent", Theme.Title, 900), Kit.Row(24, cards)),
            arrow
        );

        var view = drawer.Add(
            new GameModeView
            {
                content = drawer.Sheet,
                alphaImage = drawer.Backdrop,
                from = drawer.Away,
                to = Vector2.Zero,
                arrow = arrow,
                gameModeButtons = cards,
            }
        );
        // The view needs the cards when it is made and the cards need the view when they are
        // clicked, so the handlers are attached afterwards, paired with the levels by position.
        foreach (var (card, entry) in cards.Zip(Difficulties))
            card.Clicked += () => view.OnDifficulty(entry.Level);
        arrow.Clicked += view.OnModeArrow;
        drawer.Outside.Clicked += view.OnModeArrow;
        return view;
    }

    private static TileButton Card(Difficulty entry)
    {
        var ground = new PanelStyle(Color.Lerp(Theme.CardBlue, entry.Color, 0.45f), Theme.Ground)
        {
            Radius = Theme.Corner,
            Edge = entry.Color.WithAlpha(0.7f),
            EdgeWidth = 2,
            Shadow = 12,
        };
        // The level counts from 0, so Easy lights one star (only 0 <= 0), Medium two and Hard all
        // three.
        var stars = Enumerable
            .Range(0, 3)
            .Select(star => Kit.Icon(star <= (int)entry.Level ? Art.Star : Art.EmptyStar, 48));
        return new TileButton(entry.Name, CardWidth, CardHeight).Showing(
            new Panel(ground).Filling(),
            Kit.Rays(CardWidth - 16, entry.Color.Lighter(0.4f).WithAlpha(0.45f)).Placed(0, 84),
            Kit.Column(
                8,
                Kit.Icon(entry.Picture, 192),
                Kit.Row(4, stars),
                Kit.Line(entry.Name, Theme.Title, 280),
                Kit.Text(entry.Description, Theme.Caption, 264, 64, Theme.SoftText.Lighter(0.3f))
            )
        );
    }

    private sealed record Difficulty(
        DifficultyLevel Level,
        string Name,
        string Description,
        string Picture,
        Color Color
    );
}
