/*
 * Lays out avatar, flag and name for the home bar, and attaches the component that fills in name
 * and flag from the profile.
 */
namespace Velotta.Game.Menus;

internal static class PlayerBadgeLayout
{
    public static Widget Build()
    {
        var avatar = Kit.Icon(Art.Avatar, 66);
        avatar.Radius = 33;
        var flag = Kit.Flag(48).Anchored(Anchors.Left, 88);
        var name = Kit.Line("", Theme.Heading with { IsUpperCase = true, IsItalic = true }, 440).Plain();
        var content = Kit.Layer()
            .With(
                Kit.Panel(Theme.Solid(Theme.Cyan), 72, 72).Anchored(Anchors.Left).With(avatar),
                flag,
                name.Aligned(Anchors.Left).Anchored(Anchors.Left, 152)
            );

        // Only the inner layer is hidden; the outer box stays active so that PlayerBadge, which
        // sits on it, can run and show the content.
        var badge = Kit.Box(600, 72, "Player").With(content.Hidden());
        badge.Add(
            new PlayerBadge
            {
                content = content,
                playerName = name,
                flag = flag,
            }
        );
        return badge;
    }
}
