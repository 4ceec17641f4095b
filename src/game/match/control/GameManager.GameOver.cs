namespace Velotta.Game.Match;

// The end of a match.
public sealed partial class GameManager
{
    public void GameOver(Player winnerPlayer)
    {
        winningPlayer = winnerPlayer;
        MainCamera.instance.isShakeEnable = false;
        ActivateGameplayGenerals(isActive: false, isLevelGamePlay: false);
        tournamentDataUpdated = false;
        ShowScore();
        TableTennisPlayer.instance.rally = 0;
        isGameRunning = false;
        isGameOver = true;
        userPoints = aiPoints = 0;
        // PENDING(GuiManager): the rest of the match's end: power indication, bookings, winner panel, adverts, analytics
    }
}
