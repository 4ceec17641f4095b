/*
 * Checks the life of a Singleton: reading Instance makes the component once, destroying its owner
 * leaves null, and after a restart the component placed in the new game is the instance.
 */
using Velotta.Game.Common;

namespace Velotta.Tests.Game;

public sealed class SingletonTests : ServicesTest
{
    [Fact]
    public void AnInstanceIsMadeOnceIsNotRevivedAndDoesNotOutliveItsGame()
    {
        Boot();
        var made = Lonely.Instance!;
        Assert.Same(made, Lonely.Instance);
        Assert.Equal($"(singleton) {typeof(Lonely).FullName}", made.Owner.Name);
        made.Owner.Destroy();
        Assert.Null(Lonely.Instance);

        Driver.Restart();
        Assert.Same(Place(new Lonely()), Lonely.Instance);
    }

    private sealed class Lonely : Singleton<Lonely>;
}
