using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Velotta.Engine.Storage;

/// <summary>
/// Maps records by their public members: fields, then properties, each in declaration order. Reading runs the
/// parameterless constructor and sets the keys that are present; a list in the text replaces the record's own.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerSettings Lenient = Settings(MissingMemberHandling.Ignore);
    private static readonly JsonSerializerSettings Strict = Settings(MissingMemberHandling.Error);

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Lenient);

    /// <exception cref="JsonException">The text is malformed, empty or of another shape.</exception>
    public static T Read<T>(string text) => Read<T>(text, Lenient);

    /// <summary>For text from outside, where a malformed one is an everyday event.</summary>
    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = Read<T>(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>A deep copy of everything that would be saved.</summary>
    public static T Copy<T>(T value) => Read<T>(Write(value));

    /// <summary>Also refuses unknown keys, which in a hand-written table are typing mistakes.</summary>
    internal static T ReadStrictly<T>(string text) => Read<T>(text, Strict);

    private static T Read<T>(string text, JsonSerializerSettings settings) =>
        JsonConvert.DeserializeObject(text, typeof(T), settings) is T value
            ? value
            : throw new JsonSerializationException("The text holds no value.");

    private static JsonSerializerSettings Settings(MissingMemberHandling unknownKeys) =>
        new()
        {
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            TypeNameHandling = TypeNameHandling.None,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            MissingMemberHandling = unknownKeys,
            Culture = CultureInfo.InvariantCulture,
        };
}
