namespace Velotta.Game.Menus;

/// <summary>A row of the country list.</summary>
public sealed class CountryItem : Component
{
    public required ProfileView profileView { get; init; }
    public required string code { get; init; }

    public void OnCountrySelect() => profileView.SelectCountry(code);
}
