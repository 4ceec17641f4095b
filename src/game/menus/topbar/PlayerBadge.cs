namespace Velotta.Game.Menus;

/// <summary>The player's name and flag on the home bar. It stays empty until there is a profile.</summary>
public sealed class PlayerBadge : Component
{
    private PlayerProfile? shown;

    public required Widget content { get; init; }
    public required Label playerName { get; init; }
    public required Picture flag { get; init; }

    protected override void OnLateUpdate()
    {
        if (GameManager.instance.currentSelectedProfile is not { } profile || profile == shown)
            return;

        shown = profile;
        playerName.Text = profile.ShownName();
        flag.Source = GameManager.LoadCountryTextureFromResource(profile.GetCountryCode());
        content.Show();
    }
}
