/*
 * Gives shared pictures one spelling of their paths, which carry no file extension. Kit passes
 * some of them on to the pictures and sparkles that it builds.
 */
namespace Velotta.Game.Common;

/// <summary>The pictures that many screens share, by their path under the art folder.</summary>
public static class Art
{
    public const string GoldenBall = "items/golden-ball";
    public const string Energy = "items/energy";
    public const string Coin = "items/coin";
    public const string Gem = "items/gem";
    public const string Ticket = "items/ticket";
    public const string Heart = "items/heart";
    public const string Star = "items/star";
    public const string EmptyStar = "items/star-empty";
    public const string Trophy = "items/trophy";
    public const string Lock = "items/lock";
    public const string Avatar = "items/avatar";
    public const string Hand = "items/hand";
    /// <summary>
    /// Kit tints this one, the rays and the spark with a colour from its caller.
    /// </summary>
    public const string Glow = "fx/glow";
    public const string Rays = "fx/rays";
    public const string Spark = "fx/spark";
}
