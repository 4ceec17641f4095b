using Newtonsoft.Json;

namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>A rally stroke as it travels, so that the other copy can fly the same ball. Its JSON keys are its fields.</summary>
public sealed class BallHitData
{
    public float[] velocity = [];
    public float[] pos = [];
    public bool isSpining;
    public float spinDepth;
    public SpinSide spinSide;
    public float speedTime;
    public float[] batPos = [];

    public BallHitData() { }

    public BallHitData(
        Vector3 v,
        Vector3 pos,
        Vector3 batPos,
        bool isBallSpining,
        float spinDepth,
        SpinSide spinSide,
        float speedTime
    )
    {
        velocity = [v.X, v.Y, v.Z];
        this.pos = [pos.X, pos.Y, pos.Z];
        this.batPos = [batPos.X, batPos.Y, batPos.Z];
        (isSpining, this.spinDepth, this.spinSide, this.speedTime) = (isBallSpining, spinDepth, spinSide, speedTime);
    }

    /// <summary>The stroke's text holds its seven fields alone, so these conveniences stay out of it.</summary>
    [JsonIgnore]
    public Vector3 Velocity => MatchMessages.ToVector(velocity);

    [JsonIgnore]
    public Vector3 Position => MatchMessages.ToVector(pos);

    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>Null for a text that is not a stroke that could happen on this table.</summary>
    public static BallHitData? Parse(string text)
    {
        BallHitData? data;
        try
        {
            data = JsonConvert.DeserializeObject<BallHitData>(text, MatchMessages.StrictJson);
        }
        catch (JsonException)
        {
            return null;
        }
        bool isSound =
            data is not null
            && MatchMessages.IsVelocity(data.velocity)
            && MatchMessages.IsPosition(data.pos)
            && Enum.IsDefined(data.spinSide)
            && MatchMessages.IsWithin(data.spinDepth, MatchMessages.DeepestSpin)
            && MatchMessages.IsWithin(data.speedTime, MatchMessages.LongestFlight);
        return isSound ? data : null;
    }
}
