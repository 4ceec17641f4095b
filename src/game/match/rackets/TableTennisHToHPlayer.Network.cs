using System.Buffers.Binary;

namespace Velotta.Game.Match;

// A stroke played on another machine and replayed here: its launch was solved where it was played, so this end runs
// the rest of the stroke with the velocity that it was sent.
public sealed partial class TableTennisHToHPlayer
{
    /// <summary>A received stroke lands this far beyond the aim marker at its fastest.</summary>
    private const float NetworkDeepestLanding = 4.5f;

    /// <summary>A received stroke keeps this far inside, or may stray this far outside, the limits.</summary>
    private const float NetworkAimMargin = 1;

    /// <summary>Replays a rally stroke with the velocity it was given. It comes only while the far end is to play.</summary>
    public void NetworkHitBall(Vector3 requireVelocity)
    {
        if (Game.isPlayerTurn)
            return;

        CommonTaskBeforeHit();
        if (!Game.isGameOver)
            Strike(requireVelocity);
    }

    /// <summary>Replays a serve with the velocity it was given.</summary>
    public void NetworkHitService(Vector3 requireVelocity) => Serve(requireVelocity);

    /// <param name="netDirection">The finger's direction on the screen where the stroke was played.</param>
    public Vector3 GetTargetPositionNetwork(float speed, Vector3 netDirection) =>
        ballPrediction.Position = Aim(speed, netDirection, NetworkAimMargin, NetworkDeepestLanding);

    /// <summary>A text as its 16-bit code units, low byte first, so that any text survives the trip unchanged.</summary>
    public static byte[] GetBytes(string str)
    {
        var bytes = new byte[str.Length * sizeof(char)];
        for (int i = 0; i < str.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * sizeof(char)), str[i]);
        return bytes;
    }

    /// <exception cref="ArgumentException">The bytes do not split into whole code units.</exception>
    public static string GetString(byte[] bytes)
    {
        if (bytes.Length % sizeof(char) != 0)
            throw new ArgumentException(
                $"A text needs two bytes a character, not {bytes.Length} bytes.",
                nameof(bytes)
            );

        return string.Create(
            bytes.Length / sizeof(char),
            bytes,
            static (chars, source) =>
            {
                for (int i = 0; i < chars.Length; i++)
                    chars[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(source.AsSpan(i * sizeof(char)));
            }
        );
    }
}
