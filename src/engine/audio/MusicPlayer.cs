namespace Velotta.Engine.Audio;

/// <summary>Plays a music item while its object is active. Hiding it and showing it again at once doesn't restart it.</summary>
public sealed class MusicPlayer(string item) : Component
{
    protected internal override void OnEnable() => Sounds.Play(item);

    protected internal override void OnDisable() => Sounds.Stop(item);
}
