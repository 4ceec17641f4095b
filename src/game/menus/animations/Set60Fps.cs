/*
 * Sets the app's target frame rate to 60 on creation.
 */
namespace Velotta.Game.Menus;

public sealed class Set60Fps : Component
{
    protected override void OnCreate() => World.Current.App.TargetFrameRate = 60;
}
