namespace Velotta.Game.Match;

/// <summary>What a contact of the ball means for the point. Contacts are counted from 1 since the last stroke.</summary>
public static class BounceRules
{
    public const string LetCall = "LET";
    public const string OutCall = "Outside";
    public const string VolleyCall = "Fault, Don't hit the ball directly";

    public static HitTurn Other(HitTurn side) => side == HitTurn.PLAYER ? HitTurn.AI : HitTurn.PLAYER;

    /// <summary>A good serve bounces on the server's half and then on the receiver's.</summary>
    public static bool IsGoodServiceBounce(HitTurn server, int contacts, string tag) =>
        contacts is 1 or 2 && tag == Tags.HalfOf(contacts == 1 ? server : Other(server));

    /// <summary>Whether a serve that has touched the net is played again.</summary>
    public static bool IsLet(HitTurn server, int contacts, string tag) =>
        contacts == 2 && IsGoodServiceBounce(server, contacts, tag);

    /// <returns>Who wins the point, or null when play goes on.</returns>
    public static HitTurn? JudgeService(HitTurn server, int contacts, string tag)
    {
        if (contacts > 2)
            return server;
        return IsGoodServiceBounce(server, contacts, tag) ? null : Other(server);
    }

    /// <inheritdoc cref="JudgeService"/>
    public static HitTurn? JudgeRally(HitTurn receiver, int contacts, string tag)
    {
        bool isReceiversHalf = tag == Tags.HalfOf(receiver);
        if (contacts == 1)
            return isReceiversHalf ? null : receiver;

        bool hasComeBack = tag == Tags.Net || tag == Tags.HalfOf(Other(receiver));
        return hasComeBack ? receiver : Other(receiver);
    }

    /// <summary>Whether a ball struck now has not yet bounced on the striker's half.</summary>
    public static bool IsVolley(bool isServiceOver, int contacts) => contacts < (isServiceOver ? 1 : 2);
}
