namespace Velotta.Game.Match;

/// <summary>The ranges of a draw in 1..100 that decide what becomes of a return.</summary>
public sealed class AiReturn
{
    public MinMax ballInTheNet = new(0, 20);
    public MinMax outsideTheTable = new(20, 50);

    // Which way a ball goes out, by where the opponent stands. Only from the centre is there a choice.
    public MinMax l_leftSide = new(0, 100);
    public MinMax c_leftSide = new(0, 50);
    public MinMax c_rightSide = new(50, 100);
    public MinMax r_rightSide = new(0, 100);

    public MinMax directHit = new(0, 0);
    public MinMax playerDirection = new(50, 70);
    public MinMax randomDirection = new(70, 100);

    /// <summary>The user's strokes in a rally before the opponent may err.</summary>
    public MinMax rallyCount = new(2, 5);

    /// <summary>Errs against spin.</summary>
    public MinMax missSwing = new(0, 50);

    /// <summary>Sends a power shot off the table.</summary>
    public MinMax missPowerShot = new(0, 50);
}
