namespace Velotta.Driver;

/// <summary>The screens of the outside services: adverts, the store's checkout and the social network.</summary>
public static class ServiceSteps
{
    /// <summary>Sits through a rewarded advert and collects.</summary>
    public static void WatchAdvert(this GameDriver game)
    {
        game.WaitForText("Your reward is ready");
        game.Press("Advert/Close");
    }

    /// <summary>Accepts the social network's sign-in screen, which something else has opened.</summary>
    public static void SignIn(this GameDriver game)
    {
        game.Press("SignIn/Confirm");
        game.WaitUntilGone("SignIn");
        game.Expect(FacebookManager1.instance.IsLoggedIn, "the player is signed in");
    }

    /// <summary>Waits for the message popup to say <paramref name="text"/>, and closes it.</summary>
    /// <param name="shot">The name of a picture to take of it.</param>
    public static void CloseMessage(this GameDriver game, string text, string? shot = null)
    {
        game.Reach("Message/Close");
        game.Expect(game.Read("Message").Contains(text, StringComparison.Ordinal), $"the message says \"{text}\"");
        if (shot is not null)
            game.Shot(shot);
        game.Press("Message/Close");
        game.WaitUntilGone("Message");
    }
}
