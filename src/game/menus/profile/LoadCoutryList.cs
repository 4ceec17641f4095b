namespace Velotta.Game.Menus;

/// <summary>Fills its object with a row for each country, the first time that it is shown.</summary>
public sealed class LoadCoutryList : Component
{
    public required Func<Country, Widget> MakeRow { get; init; }

    protected override void OnCreate() =>
        Owner.Children.Add(
            DataManager.instance.tableTennisData.Countries.Select(country =>
                MakeRow(country).Named(country.CountryName ?? "")
            )
        );
}
