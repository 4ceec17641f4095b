namespace Velotta.Game.Menus;

public static class AchievementPopupLayout
{
    public static AchievementPopup Build(AchivementPanel list)
    {
        Label[] words =
        [
            Kit.Text("Achievement", Theme.Display with { Size = 96 }, color: Theme.Gold),
            Kit.Text("Unlocked", Theme.Display with { Size = 116 }),
        ];
        var message = Kit.Line("", Theme.Heading with { IsUpperCase = true }, 820).Placed(0, -64);
        var plate = Theme.Card with { Edge = Theme.Gold, EdgeWidth = 3 };
        var body = Kit.Box(920, 240)
            .Placed(0, 40)
            .With(
                Kit.Rays(640, Theme.Gold.WithAlpha(0.7f)).Placed(0, 140),
                new Panel(plate).Filling(),
                Kit.Icon(Art.Trophy, 200).Placed(0, 170),
                Kit.Icon(Art.Star, 80).Placed(-150, 126),
                Kit.Icon(Art.Star, 80).Placed(150, 126),
                new Widget().Placed(68, -6).With(words),
                Kit.Rule(760).Placed(0, -30),
                message,
                Kit.Twinkle(1000, 380, Theme.Gold)
            );
        var screen = Kit.Screen("AchievementBanner").With(Kit.Confetti(), body);
        return screen.Add(
            new AchievementPopup
            {
                notificationPanel = screen,
                thisAnchor = body,
                achievementText = message,
                title = words,
                achievementsPanels = list.Owner,
            }
        );
    }
}
