using System.Numerics;
using Velotta.Driver;
using Velotta.Game.Levels;

namespace Velotta.Tests.Game;

public sealed class LevelOpponentTests : LevelTest
{
    /// <summary>The first level whose opponent is the computer's racket.</summary>
    private const int TargetLevel = 6;

    /// <summary>
    /// A ball that has slipped through the opponent's trigger to just in front of its blade is struck; one just behind
    /// it has gone by. The trigger is off, so that only the blade's own reach can strike.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, true)] // between the blade and the net
    [InlineData(0.2f, false)] // past the blade
    public void TheOpponentStrikesABallJustInFrontOfItsBladeOnly(float depthFromBlade, bool isStruck)
    {
        OpenMap([3, 3, 3, 3, 3, 0]);
        Driver.StartLevel(TargetLevel);
        Driver.PlayLevelUntil(
            BotSkill.Expert,
            () => Level is { isServiceOver: true, isPlayerTurn: false },
            "the opponent's turn in a rally"
        );
        var opponent = LevelAIPlayer.Instance;
        opponent.boxCollider.Enabled = false;
        LevelBall.Instance.HoldAt(opponent.Position + new Vector3(0, 0, depthFromBlade));
        LevelBall.Instance.collisionCounter = 1;

        Driver.Step();
        Assert.Equal(isStruck, Level.isPlayerTurn);
    }
}
