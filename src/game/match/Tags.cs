namespace Velotta.Game.Match;

/// <summary>The labels by which the rules tell what the ball has touched.</summary>
public static class Tags
{
    public const string Net = "Net";
    public const string FarHalf = "SideAI";
    public const string NearHalf = "SidePlayer";
    public const string Ball = "TableTennisBall";
    public const string FarRacket = "AI";
    public const string NearRacket = "Player";

    public static bool IsTableHalf(string tag) => tag is FarHalf or NearHalf;

    public static string HalfOf(HitTurn side) => side == HitTurn.PLAYER ? NearHalf : FarHalf;
}
