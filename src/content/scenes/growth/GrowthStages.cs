namespace PatchworkZoo.Content;

/// <summary>What the five stages of the growth arena have in common.</summary>
/// <remarks>Prey is about 3 long. What lies about in the arena is smaller, flat or as pale as the grass.</remarks>
internal static class GrowthStages
{
    /// <summary>How far from the middle fighters can go.</summary>
    public const float Reach = 70;

    /// <summary>Where the fence, hedge or shore runs: beyond the body of a fighter who stands at the limit.</summary>
    public const float Border = Reach + 6;

    public static readonly IReadOnlyList<Scenery> All =
    [
        new(FlowerBedStage.Furnish, arena: nameof(GrowthScene)), new(ParkStage.Furnish, arena: nameof(GrowthScene)),
        new(ForestStage.Furnish, arena: nameof(GrowthScene)), new(TownStage.Furnish, arena: nameof(GrowthScene)),
        new(CountryStage.Furnish, arena: nameof(GrowthScene)),
    ];

    public static Plot Arena => Plot.Square(Border - 2);

    public static Plot InView => ArenaStaging.InViewOf(Reach);

    /// <summary>
    /// Where obstacles stand: close enough for some to be on every screen, far enough apart for the largest
    /// fighter, and clear of the line x = 0 along which the tutorial is played.
    /// </summary>
    public static IEnumerable<Vector2> Landmarks(Landscaper land)
    {
        const float Spacing = 30, Stray = 2;
        foreach (float x in (float[])[-48, -17, 17, 48])
        {
            float first = x is -48 or 17 ? -50 : -38;
            for (float z = first; z < Reach - 16; z += Spacing)
                yield return new Vector2(x + land.Between(-Stray, Stray), z + land.Between(-Stray, Stray));
        }
    }

    /// <summary>Covers all that is in view with one lawn.</summary>
    public static void Turf(this Landscaper land, Color color) =>
        land.Ground.RoundPatch(InView.Center with { Y = GroundPaint.Lawn }, InView.Grown(12).Size, 30, color);
}
