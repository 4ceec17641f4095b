namespace Velotta.Game.Menus;

/// <summary>Fills its object afresh with a row for each saved profile, each time that it is shown.</summary>
public sealed class LoadProfileList : Component
{
    public required Func<string, Widget> MakeRow { get; init; }

    protected override void OnEnable()
    {
        foreach (var row in Owner.Children.ToList())
            row.Destroy();
        foreach (var profile in DataManager.instance.tableTennisData.PlayerProfiles)
            Owner.AddChild(MakeRow(profile.UserProfileName).Named(profile.UserProfileName));
    }
}
