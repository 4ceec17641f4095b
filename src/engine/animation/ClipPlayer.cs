namespace Velotta.Engine.Animation;

/// <summary>Plays an object's clips by name, several at once if asked. Hiding the object stops them.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    /// <summary>The clip that starts whenever the component is enabled.</summary>
    public string? PlayOnEnable { get; init; }

    public bool IsPlaying => Array.Exists(clips, static clip => clip.IsPlaying);

    public Clip this[string name]
    {
        get
        {
            foreach (var clip in clips)
            {
                if (clip.Name == name)
                    return clip;
            }
            throw new KeyNotFoundException($"There is no clip '{name}'.");
        }
    }

    public void Play(string name, float speed = 1)
    {
        var clip = this[name];
        (clip.Speed, clip.Position, clip.IsPlaying) = (speed, speed < 0 ? clip.Length : 0, true);
        clip.Sample(speed < 0 ? 1 : 0);
    }

    public void PlayBackwards(string name) => Play(name, -1);

    /// <summary>Treats the clips as states of which one plays at a time: stops the others and plays this one.</summary>
    public void Trigger(string name)
    {
        StopAll();
        Play(name);
    }

    public void Stop(string name) => this[name].IsPlaying = false;

    public void StopAll()
    {
        foreach (var clip in clips)
            clip.IsPlaying = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable is not null)
            Play(PlayOnEnable);
    }

    protected internal override void OnDisable() => StopAll();

    protected internal override void OnLateUpdate()
    {
        foreach (var clip in clips)
        {
            if (clip.IsPlaying)
                clip.Advance();
        }
    }
}
