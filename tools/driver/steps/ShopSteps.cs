namespace Velotta.Driver;

/// <summary>The ways through the shop.</summary>
public static class ShopSteps
{
    private const float SettleSeconds = 1;

    /// <summary>From the home screen to the shop's hub.</summary>
    public static void OpenShop(this GameDriver game)
    {
        game.ReachHome();
        game.Press("Home/Shop");
        game.Settle("Shop/Rackets");
    }

    /// <summary>From the home screen to the racket wheel.</summary>
    public static void OpenRackets(this GameDriver game)
    {
        game.OpenShop();
        game.Press("Shop/Rackets");
        game.Settle("RacketWheel/Visuals");
    }

    /// <summary>Presses a control, and waits until the one that it leads to is there and the screen has come to rest.</summary>
    public static void Go(this GameDriver game, string control, string arrival)
    {
        game.Press(control);
        game.Settle(arrival);
    }

    private static void Settle(this GameDriver game, string control)
    {
        game.Wait(SettleSeconds);
        game.Reach(control);
        game.Wait(SettleSeconds);
    }
}
