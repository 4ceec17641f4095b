/*
 * Builds the credits panel that MainView fades in and out. A slideshow of four backdrops lies
 * behind a card with the logo, the credit entries and a back button. The same Picture objects are
 * both the slideshow's children and the animator's input, so the animator works on what is on
 * screen.
 */
namespace Velotta.Game.Menus;

internal static class CreditsLayout
{
    private const float EntryWidth = 440;

    public static Widget Build()
    {
        Picture[] slides = [Slide("arena"), Slide("hall"), Slide("skyline"), Slide("podium")];
        var slideshow = Kit.Layer().With(slides);
        slideshow.Add(new MainScreenAnimator { animationTextures = slides });

        // Two columns take 2 * 440 + 16 = 896, which leaves 40 on each side of the 976 wide card.
        var entries = new Grid
        {
            Columns = 2,
            CellSize = new Vector2(EntryWidth, 136),
            Spacing = 16,
        };
        entries.With(
            Entry("icons/racket", "Game and code", "The Velotta team"),
            Entry("icons/brush", "Art, music and sound", "The Velotta team"),
            Entry("icons/pencil", "Typeface", "Inter, under the SIL Open Font License"),
            Entry("icons/settings", "Built with", ".NET, SDL, Skia and other open-source libraries")
        );
        var back = new KitButton("Back", "Back", "icons/back", ButtonTone.Main);
        // mainView is looked up on the click, not here, because MainLayout calls Build while it is
        // still creating the MainView.
        back.Clicked += () => GuiManager.instance.mainView.OnCreditBack();

        var content = Kit.Column(
            20,
            Kit.Picture("logo", 520, 188),
            entries,
            Kit.Line("Thank you for playing", Theme.Title with { Size = 36 }, 800, Theme.Gold),
            back
        );
        return Kit.Cover("CreditsPanel", Theme.Ground)
            .With(slideshow, Kit.Card(976, 728).Placed(0, -Theme.TopBarHeight / 2).With(content));
    }

    private static Picture Slide(string name) => Kit.Backdrop($"backdrops/{name}");

    /// <summary>
    /// The texts start at 100 and are 328 wide, so they end at 428, 12 short of the entry's edge.
    /// </summary>
    private static Panel Entry(string icon, string role, string who) =>
        Kit.Panel(Theme.Raised, EntryWidth, 136)
            .With(
                Kit.Icon(icon, 52, Theme.Cyan).Anchored(Anchors.Left, 24),
                Kit.Line(role, Theme.Overline, 328, Theme.Orange)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.TopLeft, 100, -20),
                Kit.Text(who, Theme.Strong, 328, 72).Aligned(Anchors.Left).Anchored(Anchors.TopLeft, 100, -50)
            );
}
