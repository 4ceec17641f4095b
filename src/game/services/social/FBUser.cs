/*
 * Receives a person from the graph's JSON, so the field names must match those in the queries; a
 * field the reply leaves out, such as a friend's email, stays empty.
 */
namespace Velotta.Game.Services;

/// <summary>A person as the social network's graph describes them.</summary>
public sealed class FBUser
{
    public string id = "";
    public string email = "";
    public string name = "";
    public string first_name = "";
    public string last_name = "";
    public string score = "";
    public Picture? picture;

    public sealed class Picture
    {
        public Data? data;
    }

    public sealed class Data
    {
        public int height;
        public bool is_silhouette;
        public string url = "";
        public int width;
    }
}
