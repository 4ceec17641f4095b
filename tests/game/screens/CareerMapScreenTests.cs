/*
 * Opens the club map of every career level in a narrow and a wide window, and measures where the
 * club names and notes fall on the screen. Each map is left through the top bar before the next is
 * opened from the career map.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;

namespace Velotta.Tests.Game;

public sealed class CareerMapScreenTests : ScreenTest
{
    /// <summary>Pixels of a screen 1080 high between a club's name and the window's edge.</summary>
    private const float EdgeRoom = 12;

    private const int Clubs = 5;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryClubNameStandsWhollyInTheWindowWithRoomToSpare(int windowWidth, int windowHeight)
    {
        UseWindow(windowWidth, windowHeight);
        Boot(data => data.Career.PlayerLevel = PlayerLevel.INTERNATIONAL);
        Driver.OpenCareer();
        // The margin is taken off both sides, so the rectangle starts at (12, 12) and is 24
        // smaller each way.
        var room = new Rect(Vector2.One * EdgeRoom, Velotta.Engine.Screen.Size - Vector2.One * 2 * EdgeRoom);

        foreach (var level in Enum.GetValues<PlayerLevel>())
        {
            Driver.OpenClubMap(level);
            for (int club = 1; club <= Clubs; club++)
            {
                var (name, note) = (Footprint($"Entry{club}Site/Name"), Footprint($"Entry{club}Site/Note"));
                Assert.True(
                    room.Contains(name.Min) && room.Contains(name.Max) && room.Contains(note.Min),
                    $"club {club} of the {level} map: {name} and {note} in {room}"
                );
            }

            Driver.Press("TopBar/Back");
            Driver.ReachCareerMap();
        }
    }
}
