using System.Text.Json;
using System.Text.Json.Serialization;

namespace PatchworkZoo.Game;

/// <summary>The part models of a composed creature. An empty name means that it has no such part.</summary>
[JsonConverter(typeof(RandomAnimalDataJson))]
public sealed record RandomAnimalData(
    string AnimalBody, string AnimalHead,
    string AnimalLegFL = "", string AnimalLegFR = "", string AnimalLegRL = "", string AnimalLegRR = "",
    string AnimalWingL = "", string AnimalWingR = "", string AnimalFinL = "", string AnimalFinR = "")
{
    /// <summary>The body, then the parts in the order of the constructor.</summary>
    public string[] Names =>
    [
        AnimalBody, AnimalHead, AnimalLegFL, AnimalLegFR, AnimalLegRL, AnimalLegRR,
        AnimalWingL, AnimalWingR, AnimalFinL, AnimalFinR,
    ];

    public static RandomAnimalData FromNames(IReadOnlyList<string> n) =>
        new(n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], n[8], n[9]);
}

/// <summary>Saves hold every member twice, as "AnimalBody" and as "_animalBody", and a scale that is always 0.</summary>
public sealed class RandomAnimalDataJson : JsonConverter<RandomAnimalData>
{
    private static readonly string[] Prefixes = ["Animal", "_animal"];
    private static readonly string[] Parts = ["Body", "Head", "LegFL", "LegFR", "LegRL", "LegRR", "WingL", "WingR", "FinL", "FinR"];

    public override RandomAnimalData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string[] names = [.. Parts.Select(_ => "")];
        foreach (var member in JsonElement.ParseValue(ref reader).EnumerateObject())
        {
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
            writer.WriteRawValue("0.0");
        }
        writer.WriteEndObject();
    }
}
