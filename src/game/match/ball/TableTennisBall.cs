/*
 * Extends PlayBall with a shared instance, the chosen skin and a ball that moves with the racket
 * of a human server. Its effects are cleared at each service start, but only while it is enabled.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>The ball of every match.</summary>
public sealed class TableTennisBall : PlayBall
{
    public static TableTennisBall instance = null!;

    private static GameManager Game => GameManager.instance;

    /// <summary>Shows the skin chosen in the shop.</summary>
    public void SetMaterial() => Looks.Shell.Material = BallModel.Skin(Game.selectedBall);

    /// <summary>
    /// Head-to-head stays on the transparent shader even at full alpha.
    /// </summary>
    public override void SetBallOriginalShader() =>
        SetShader(Game.matchMode == MatchMode.HTOH ? Shader.UnlitTransparent : Shader.Lit, alpha: 1);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => GameManager.onServiceStart += OnStartService;

    protected override void OnDisable()
    {
        // The base call parks the ball at the origin and hides its bounce mark.
        base.OnDisable();
        GameManager.onServiceStart -= OnStartService;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        bool isNearService = Game.serviceTurn == ServiceTurn.PLAYER;
        // In SIMPLE mode with the service at the far end this is false, so the ball is not moved
        // here.
        bool isHumanService = isNearService || Game.matchMode is MatchMode.HTOH or MatchMode.MULTIPLAYER;
        if (!Game.isServiceStarted || !isHumanService || Game.isSwipeOn || Game.isGameOver)
            return;

        var (server, spot) = isNearService
            ? (Game.frontPlayer, Game.initPositionUser)
            : (Game.backPlayer, Game.initPositionAI);
        // Only x eases; z is set to the service spot at once.
        FollowRacket(server.Position.X, spot.Position.Z);
    }
}
