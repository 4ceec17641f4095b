using Newtonsoft.Json.Linq;
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Game;
using Velotta.Offline;

namespace Velotta.Tests.Game;

/// <summary>A driven game whose outside services are the local ones, which a test may tell to fail.</summary>
public abstract class ServicesTest : ScreenTest
{
    protected static LocalAdNetwork AdNetwork => (LocalAdNetwork)OutsideServices.Current.Adverts;
    protected static LocalStore Store => (LocalStore)OutsideServices.Current.Store;
    protected static LocalSocialNetwork Social => (LocalSocialNetwork)OutsideServices.Current.Social;

    /// <summary>Puts a component that no screen carries into the running game.</summary>
    protected static T Place<T>(T component)
        where T : Component => World.Current.Root.AddChild(new SceneObject()).Add(component);

    protected string PathOf(string file) => Path.Combine(Driver.DataFolder, file);

    /// <summary>Overrides one shipped setting from the next start on.</summary>
    protected void Configure(string key, string value) =>
        File.WriteAllText(PathOf(ConfigStore.FileName), new JObject { [key] = value }.ToString());
}
