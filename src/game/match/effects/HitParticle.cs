namespace Velotta.Game.Match;

/// <summary>Hides an effect a second after it is shown.</summary>
public sealed class HitParticle : Component
{
    private float secondsLeft;

    /// <summary>Plays an effect from its start, also when a quick rally has left it showing.</summary>
    public static void ShowAt(SceneObject effect, Vector3 position)
    {
        effect.Hide();
        effect.Position = position;
        effect.Show();
    }

    protected override void OnEnable() => secondsLeft = 1;

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            Hide();
    }
}
