namespace Velotta.Game.Levels;

/// <summary>A themed stretch of the level map. It opens when every level before it has given its ticket.</summary>
public sealed class Region
{
    public string name = "";

    /// <summary>The picture behind the region's part of the map.</summary>
    public string art = "";
    public Level[] levels = [];
    public int regionIndex;

    public void SetRegionIndex(int index)
    {
        regionIndex = index;
        for (int i = 0; i < levels.Length; i++)
            levels[i].SetIndexs(regionIndex, i);
    }

    public void LoadProgressData()
    {
        foreach (var level in levels)
            level.LoadProgressData();
    }

    public bool IsAllTicketsRecieved() => GetTicketsCount() == levels.Length;

    public int GetTicketsCount() => levels.Count(level => level.IsTicketGot());
}
