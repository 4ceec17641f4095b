namespace Velotta.Game.Menus;

/// <summary>Plays a button's clip "In" when it is clicked, and its clip "Out" on request.</summary>
public sealed class AnimationHelper : Component
{
    public required Button button { get; init; }
    public required ClipPlayer tween { get; init; }

    public void AnimateIn() => tween.Trigger("In");

    public void AnimateOut() => tween.Trigger("Out");

    protected override void OnCreate() => button.Clicked += AnimateIn;
}
