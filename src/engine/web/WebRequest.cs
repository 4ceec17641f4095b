using System.Text;

namespace Velotta.Engine;

/// <summary>A GET request. It changes only on the main thread, so a routine can simply wait for <see cref="Done"/>.</summary>
public sealed class WebRequest
{
    internal WebRequest() { }

    public bool IsDone { get; private set; }

    /// <summary>Null unless the request has failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Yield this to go on when the request has ended, well or badly.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal void Succeed(byte[] bytes) => (Bytes, IsDone) = (bytes, true);

    internal void Fail(string error) => (Error, IsDone) = (error, true);
}
