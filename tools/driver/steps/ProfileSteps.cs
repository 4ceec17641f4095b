namespace Velotta.Driver;

public static class ProfileSteps
{
    /// <summary>Fills in the profile screen, once it is shown, and leaves it.</summary>
    /// <param name="country">As the list spells it.</param>
    public static void CreateProfile(this GameDriver game, string name = "Alex", string country = "Sweden")
    {
        game.Press("Profile/Name");
        game.Type(name);
        game.Press("Profile/Country");
        game.Reach($"Countries/{country}");
        game.Shot("countries");
        game.Press($"Countries/{country}");
        game.ExpectEqual(country, game.Read("Profile/Country"), "the chosen country");
        game.Shot("profile");
        game.Press("Profile/Create");
        game.WaitUntilGone("Profile");
    }
}
