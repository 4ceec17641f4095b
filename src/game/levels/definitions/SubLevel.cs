/*
 * Holds the definition of one play and reads it from JSON as the subclass that its template calls
 * for. The converter sits on the field and not on the type, so filling the new object does not
 * lead back into it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velotta.Game.Levels;

/// <summary>One of the three plays that make up a level.</summary>
public sealed class SubLevel
{
    [JsonConverter(typeof(DefinitionReader))]
    public BaseLevelSO levelSO = new();

    /// <summary>Reads a definition as the type that its template names.</summary>
    private sealed class DefinitionReader : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(BaseLevelSO);

        public override object ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        )
        {
            // The reader only moves forward and the template may stand anywhere in the entry, so
            // the whole entry is loaded first.
            var entry = JObject.Load(reader);
            // A name or its number will do: "RALLY" and 3 give the same template. A missing value
            // throws.
            if (!Enum.TryParse((string?)entry[nameof(BaseLevelSO.levelTemplate)], out LevelTemplate template))
                throw new JsonSerializationException($"{reader.Path} names no known levelTemplate.");

            var definition = LevelKind.Of(template).CreateDefinition();
            // Values absent from the entry keep their defaults, such as 60 for time.
            serializer.Populate(entry.CreateReader(), definition);
            return definition;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
