/*
 * Asks the player to confirm a purchase and reports the answer through onAnswer; it neither sells
 * nor keeps anything itself. Open takes the title and detail from Describe, shows them with the
 * product's artwork and the price text as given, and leaves the asking to ServiceDialog.Ask.
 */
using Velotta.Game.Menus;

namespace Velotta.Offline;

/// <summary>The local store's question before a purchase.</summary>
internal static class CheckoutDialog
{
    private const float WordsWidth = 560;

    public static void Open(ProductType product, string price, Action<bool> onAnswer)
    {
        var (title, detail) = Describe(product);
        var frame = new DialogFrame("Checkout", "Demo store", "icons/cart", 920, 584);
        frame.Body.With(
            DialogParts.Face(
                "Product",
                Kit.Picture(product.Artwork, 256, 200),
                Theme.Gold,
                Kit.Line(title, Theme.Heading with { Size = 40 }, WordsWidth),
                DialogParts.Note(detail),
                Kit.Line(price, Theme.Display, WordsWidth, Theme.Gold).Named("Price")
            )
        );
        var confirm = new KitButton("Confirm", "Confirm", "icons/check", ButtonTone.Main, 320);
        ServiceDialog.Ask(frame, "This store is a demo. No money is charged.", confirm, onAnswer);
    }

    /// <summary>
    /// The cases are tried in order and the last catches the rest, so a product type that none of
    /// them knows is described as a gem pack; a new kind needs its own case before it.
    /// </summary>
    private static (string Title, string Detail) Describe(ProductType product) =>
        product.IsGoldenBallPack ? ($"{product.GoldenBalls:N0} golden balls", "For rackets, upgrades and entry fees.")
        : product.IsMatchSkip ? ("Match skip", "Your next career match counts as won.")
        : product == ProductType.StarterPack
            ? ("Starter pack", "Golden balls, an exclusive racket and a day of unlimited energy.")
        : ("Gem pack", "For boosts, upgrades, extra time and revives.");
}
