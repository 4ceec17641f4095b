namespace Velotta.Game.Data;

/// <summary>A player's name and a position, kept with the world tables for a feature that does not use them yet.</summary>
public sealed class PlayerData
{
    public string userName = "";
    public float[] pos = [];
}
