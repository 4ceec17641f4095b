/*
 * Builds the screen where a new player gives a name and a country, and wires it to a ProfileView.
 * Build makes the controls first, then the view that holds them, and only then the country rows
 * and the handlers, because both need the finished view. CountryTile draws the chosen country in
 * the form as well as the rows of the picker. Greeting is a small window of its own, in which a
 * WelcomePanel swaps one line of text for another.
 */
namespace Velotta.Game.Menus;

public static class ProfileLayout
{
    private const float FormWidth = 560;
    private const int LongestName = 16;
    private const float CountryListHeight = 648;

    /// <summary>
    /// Four cells and three gaps of 12 take 4 * 304 + 36 = 1252, which fits the list's width of
    /// 1288.
    /// </summary>
    private static readonly Vector2 CountryCell = new(304, 74);

    public static ProfileView Build()
    {
        var input = new KitTextField("Name", "Type your name", "icons/user", FormWidth) { MaxLength = LongestName };
        // Starts empty and hidden at the right end of the "Name" caption; the view fills and shows
        // it when a name is refused.
        var hint = Kit.Line("", Theme.Strong with { Size = 22 }, FormWidth, Theme.Danger)
            .Aligned(Anchors.Right)
            .Hidden();
        // Kept in variables because the view rewrites both whenever the country changes.
        var (flag, countryName) = (Kit.Flag(60), Kit.Line("", Theme.Strong, 380));
        var country = CountryTile("Country", new Vector2(FormWidth, Theme.ButtonHeight), flag, countryName)
            .Showing(Kit.Icon("icons/chevron-down", 32, Theme.SoftText).Anchored(Anchors.Right, -24));
        var create = new KitButton("Create", "Let's play", "icons/play", ButtonTone.Main, FormWidth, 88);
        var form = Kit.Column(
            8,
            Greeting(),
            FieldName("Name").With(hint),
            input,
            FieldName("Country"),
            country,
            Kit.Box(0, 24),
            create
        );

        var countries = new Grid
        {
            Columns = 4,
            CellSize = CountryCell,
            Spacing = 12,
        };
        var picker = new DialogFrame("Countries", "Choose your country", "icons/globe", 1352, 800);
        picker.Body.With(new KitList("List", 1288, CountryListHeight, countries, picker.BehindList(CountryListHeight)));

        // Across the card go 32 of margin, 384 of portrait, 560 of form and 48 of margin, which
        // leaves 40 of the 1064 between the two.
        var card = Kit.Card(1064, 552).With(Portrait().Anchored(Anchors.Left, 32), form.Anchored(Anchors.Right, -48));
        var root = Kit.Cover("Profile", Theme.Ground)
            .With(Kit.Backdrop("backdrops/hall"), Kit.Column(24, Kit.Picture("logo", 520, 188), card), picker);
        var view = root.Add(
            new ProfileView
            {
                countrySelectionView = picker,
                countryName_Label = countryName,
                countrySprite = flag,
                profileInput = input,
                inputInstruction = hint,
            }
        );
        countries.Add(new LoadCoutryList { MakeRow = entry => CountryRow(view, entry) });
        country.Clicked += view.OnSelectCountry;
        create.Clicked += view.OnCreateProfile;
        input.Submitted += view.OnCreateProfile;
        // Closing the picker in these two ways only hides it, so the country chosen before stays.
        picker.CloseButton.Clicked += picker.Hide;
        picker.Outside.Clicked += picker.Hide;
        return view;
    }

    private static Widget Greeting()
    {
        const float Height = 80;
        var welcome = Kit.Line("Welcome!", Theme.Title with { Size = 52 }, FormWidth, Theme.Gold).Aligned(Anchors.Left);
        var question = Kit.Line("Who is playing?", Theme.Title with { Size = 52 }, FormWidth).Aligned(Anchors.Left);
        var window = new Widget { Size = new Vector2(FormWidth, Height), ClipsChildren = true };
        // The question waits at -80, where the window clips it. After 2.5 seconds both lines move
        // by 80 in the same direction, so the question arrives as the welcome leaves.
        window.Add(
            new WelcomePanel
            {
                welcomeText = window.AddChild(welcome),
                nextText = window.AddChild(question.Placed(0, -Height)),
                welComeMsgTime = 2.5f,
                hidePos = new Vector2(0, Height),
                showPos = Vector2.Zero,
            }
        );
        return window;
    }

    private static Widget Portrait()
    {
        var avatar = Kit.Picture(Art.Avatar, 384, 488);
        (avatar.Fit, avatar.Radius) = (PictureFit.Cover, Theme.Corner);
        var racket = Kit.Icon("items/racket", 200).Anchored(Anchors.BottomRight, 24, -8);
        return avatar.With(Kit.Twinkle(320, 120, Theme.Gold).Anchored(Anchors.Top, 0, -16), racket);
    }

    private static Label FieldName(string text) =>
        Kit.Text(text, Theme.Overline, FormWidth, 44, Theme.SoftText).Aligned(Anchors.Left);

    private static TileButton CountryRow(ProfileView view, Country country)
    {
        var flag = Kit.Flag(72);
        flag.Source = GameManager.LoadCountryTextureFromResource(country.Code);
        var row = CountryTile(
            "",
            CountryCell,
            flag,
            Kit.Text(country.CountryName ?? "", Theme.Strong with { Size = 24 }, 192, 64)
        );
        // The item is added first, so that its method can serve as the row's action; the code it
        // carries tells which country the row stands for.
        return row.Doing(row.Add(new CountryItem { profileView = view, code = country.Code }).OnCountrySelect);
    }

    /// <summary>
    /// The label starts at the flag's width plus 32, which is 16 before the flag and 16 after it,
    /// so flags of different sizes keep the same gaps.
    /// </summary>
    private static TileButton CountryTile(string name, Vector2 size, Picture flag, Label label) =>
        new TileButton(name, size.X, size.Y).Showing(
            new Panel(Theme.Raised with { Shadow = 0 }).Filling(),
            flag.Anchored(Anchors.Left, 16),
            label.Aligned(Anchors.Left).Anchored(Anchors.Left, flag.Width + 32)
        );
}
