/*
 * Builds the banner's widgets and hands the ones that move to an AchievementPopup on the same
 * screen. The popup fades the whole screen, shade and confetti included, but scales only the body.
 * The list must be built before this, since its owner is what the popup opens at the end.
 */
namespace Velotta.Game.Menus;

public static class AchievementPopupLayout
{
    public static AchievementPopup Build(AchivementPanel list)
    {
        // The order must match the popup's flights, which scale the words to 0.6 and 0.4 at rest:
        // 88 * 0.6 and 132 * 0.4 both give a drawn size of 52.8.
        Label[] words =
        [
            Kit.Text("Achievement", Theme.Display with { Size = 88 }, color: Theme.Gold),
            Kit.Text("Unlocked", Theme.Display with { Size = 132 }),
        ];
        var message = Kit.Line("", Theme.Heading with { IsUpperCase = true }, 820).Placed(0, -64);
        var plate = Theme.Card with { Edge = Theme.Gold, EdgeWidth = 3 };
        var body = Kit.Box(920, 240)
            .Placed(0, -40)
            .With(
                Kit.Rays(640, Theme.Gold.WithAlpha(0.7f)).Placed(0, 140),
                new Panel(plate).Filling(),
                Kit.Icon(Art.Trophy, 200).Placed(0, 170),
                Kit.Icon(Art.Star, 80).Placed(-150, 126),
                Kit.Icon(Art.Star, 80).Placed(150, 126),
                new Widget().Placed(62, -4).With(words[0]),
                new Widget().Placed(62, 8).With(words[1]),
                Kit.Rule(760).Placed(0, -30),
                message,
                Kit.Twinkle(1000, 380, Theme.Gold)
            );
        var shade = new Panel(Theme.Flat) { Color = Theme.Ground.Darker(0.5f).WithAlpha(0.8f) }.Filling();
        var screen = Kit.Screen("AchievementBanner").With(shade, Kit.Confetti(), body);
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
