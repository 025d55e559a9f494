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
