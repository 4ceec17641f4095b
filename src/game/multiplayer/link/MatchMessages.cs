using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>The kinds of message between the two copies of a match, as the first byte of each.</summary>
public enum MatchMessage : byte
{
    Name,
    Flag,
    RacketAndSticker,
    Ready,
    Service,
    Stroke,
    RacketPosition,
    Point,
    Let,
    PowerBar,
    PowerEarned,
}

/// <summary>
/// The checks that a message from the other copy passes before it touches the game: the other end may run another
/// build, or not be a copy of the game at all.
/// </summary>
public static class MatchMessages
{
    /// <summary>A stroke's JSON is some 200 bytes; nothing larger is a message of ours.</summary>
    public const int LongestMessage = 512;

    public const int LongestName = 20;
    public const float DeepestSpin = 100;
    public const float LongestFlight = 5;

    /// <summary>Generous bounds of the room around the table, and of the fastest ball that a stroke can make.</summary>
    private const float RoomReach = 60;
    private const float FastestBall = 120;

    public static readonly JsonSerializerSettings StrictJson = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        TypeNameHandling = TypeNameHandling.None,
        MaxDepth = 4,
    };

    public static Vector3 ToVector(float[] xyz) => new(xyz[0], xyz[1], xyz[2]);

    public static bool IsWithin(float value, float limit) => float.IsFinite(value) && MathF.Abs(value) <= limit;

    public static bool IsPosition(float[]? xyz) => IsVector(xyz, RoomReach);

    public static bool IsVelocity(float[]? xyz) => IsVector(xyz, FastestBall);

    /// <summary>
    /// A name that the other copy or a hotspot chose, as plain and short text: no markup, no control characters and no
    /// invisible formatting (such as a turn of the writing direction). A longer name ends in an ellipsis.
    /// </summary>
    public static string PlainName(string name, int longest = LongestName)
    {
        var plain = new StringBuilder(name.Length);
        foreach (char letter in name)
        {
            if (IsShown(letter))
                plain.Append(letter);
        }
        string trimmed = plain.ToString().Trim();
        if (trimmed.Length > longest)
            trimmed = trimmed[..(longest - 1)].TrimEnd() + Ellipsis;
        return trimmed.Length > 0 ? trimmed : "Opponent";
    }

    private const string Ellipsis = "…";

    private static bool IsShown(char letter) =>
        !char.IsControl(letter)
        && !char.IsSurrogate(letter)
        && letter is not ('<' or '>')
        && char.GetUnicodeCategory(letter) != UnicodeCategory.Format;

    /// <summary>The float array of a racket position's JSON, or null.</summary>
    public static float[]? ParsePosition(string text)
    {
        try
        {
            var xyz = JsonConvert.DeserializeObject<float[]>(text, StrictJson);
            return IsPosition(xyz) ? xyz : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string PositionJson(Vector3 position) =>
        JsonConvert.SerializeObject(new[] { position.X, position.Y, position.Z });

    private static bool IsVector(float[]? xyz, float limit) =>
        xyz is { Length: 3 } && xyz.All(value => IsWithin(value, limit));
}
