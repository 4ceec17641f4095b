namespace Orla.LocalNetwork.Peer2Peer;

/// <summary>One host that answered a discovery request.</summary>
public sealed class Server(string n, string a)
{
    public string name { get; set; } = n;

    /// <summary>Dotted-decimal IPv4.</summary>
    public string address { get; set; } = a;
}
