/*
 * Converts a RandomAnimalData to and from the JSON of saves, chosen through the attribute on that
 * record. Write emits the full set of members once per prefix; Read accepts either spelling.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PatchworkZoo.Game;

/// <summary>
/// Saves hold every member twice, as "AnimalBody" and as "_animalBody", and a scale that is always 0.
/// </summary>
public sealed class RandomAnimalDataJson : JsonConverter<RandomAnimalData>
{
    private static readonly string[] Prefixes = ["Animal", "_animal"];
    /// <summary>
    /// The order must match RandomAnimalData.Names, because Read and Write pair names with parts by
    /// position.
    /// </summary>
    private static readonly string[] Parts =
        ["Body", "Head", "LegFL", "LegFR", "LegRL", "LegRR", "WingL", "WingR", "FinL", "FinR"];

    public override RandomAnimalData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Starting from ten empty names lets FromNames index them all even if the save lacks some.
        string[] names = [.. Parts.Select(_ => "")];
        foreach (var member in JsonElement.ParseValue(ref reader).EnumerateObject())
        {
            // Unknown members, the scales among them, give -1 and are skipped. If both spellings
            // occur, the later one wins.
            int part = Array.FindIndex(Parts, name => Prefixes.Any(prefix => member.Name == prefix + name));
            if (part >= 0)
                names[part] = member.Value.GetString() ?? "";
        }
        return RandomAnimalData.FromNames(names);
    }

    public override void Write(Utf8JsonWriter writer, RandomAnimalData value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (string prefix in Prefixes)
        {
            foreach (var (part, name) in Parts.Zip(value.Names))
                writer.WriteString(prefix + part, name);
            writer.WritePropertyName(prefix + "Scale");
            // Written raw to keep the decimal point; a number writer would shorten it to 0.
            writer.WriteRawValue("0.0");
        }
        writer.WriteEndObject();
    }
}
