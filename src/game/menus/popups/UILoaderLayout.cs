/*
 * Builds the waiting popup: a card with an animation, a text and three optional parts, on a dark
 * cover. The detail plate and cancel button start hidden, and UILoader switches the optional parts
 * for each wait.
 */
namespace Velotta.Game.Menus;

public static class UILoaderLayout
{
    private const float CardWidth = 680;
    private const float DetailWidth = 560;

    public static UILoader Build()
    {
        var text = Kit.Text("", Theme.Heading, 600, 80);
        var searching = Kit.Line("This can take a moment", Theme.Body, 600, Theme.SoftText);
        var cancel = new KitButton("Cancel", "Cancel", "icons/close", ButtonTone.Quiet).Hidden();
        var detail = Kit.Line("", Theme.Strong, DetailWidth - 48).Named("DetailText");
        // The plate's 72 and the column's gap of 16 make the 88 by which UILoader heightens the
        // card for a detail, from 504 to 592; change them together.
        var detailPlate = Kit.Panel(Theme.Well, DetailWidth, 72).Named("Detail").Hidden().With(detail);
        var card = Kit.Card(CardWidth, UILoader.CardHeight)
            .With(Kit.Column(16, KeepyUppy.Build(), text, detailPlate, searching, cancel));
        var root = Kit.Cover("Loader", Theme.Ground.Darker(0.5f).WithAlpha(0.76f)).With(card);

        var view = root.Add(
            new UILoader
            {
                thisPanel = root,
                content = card,
                labelInstruction = text,
                loaderText = searching,
                detailPlate = detailPlate,
                detailLabel = detail,
                cancelButton = cancel,
            }
        );
        // Cancelling runs the caller's action first and then closes with the animation.
        cancel.Clicked += view.OnCancel;
        return view;
    }
}
