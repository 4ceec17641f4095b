namespace Velotta.Game.Match;

public sealed class AiSpeed
{
    /// <summary>The match's time scale.</summary>
    public float gameSpeed = 1.35f;

    /// <summary>The rate at which the racket follows the ball sideways, drawn anew in every frame.</summary>
    public MinMaxFloat movementSpeed = new(3, 7);

    /// <summary>Career matches take their hit speeds from the career's own record instead.</summary>
    public MinMaxFloat hitSpeed = new(0.3f, 0.1f);
}
