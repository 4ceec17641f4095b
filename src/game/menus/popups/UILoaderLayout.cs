namespace Velotta.Game.Menus;

public static class UILoaderLayout
{
    public static UILoader Build()
    {
        var text = Kit.Text("", Theme.Heading, 600, 80);
        var searching = Kit.Line("This can take a moment", Theme.Body, 600, Theme.SoftText);
        var cancel = new KitButton("Cancel", "Cancel", "icons/close", ButtonTone.Quiet).Hidden();
        var card = Kit.Card(680, 504).With(Kit.Column(16, KeepyUppy.Build(), text, searching, cancel));
        var root = Kit.Cover("Loader", Theme.Ground.Darker(0.5f).WithAlpha(0.76f)).With(card);

        var view = root.Add(
            new UILoader
            {
                thisPanel = root,
                content = card,
                labelInstruction = text,
                loaderText = searching,
                cancelButton = cancel,
            }
        );
        cancel.Clicked += view.OnCancel;
        return view;
    }
}
