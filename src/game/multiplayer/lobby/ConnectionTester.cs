namespace Velotta.Game.Multiplayer;

/// <summary>Asks a public page whether the internet answers. The page's address is a setting.</summary>
public sealed class ConnectionTester : Component
{
    public static ConnectionTester instance { get; private set; } = null!;

    public void CheckConnection(Action<bool> action) => StartRoutine(Probe(action));

    protected override void OnCreate() => instance = this;

    private static Routine Probe(Action<bool> action)
    {
        var request = Web.Get(Config.GetString(ConfigKeys.ConnectionProbeAddress));
        yield return request.Done;
        action(request.Error is null);
    }
}
