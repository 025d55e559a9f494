namespace PatchworkZoo.Content;

/// <summary>The names of a creature's nodes.</summary>
internal static class Joints
{
    /// <summary>Hops and leans about the point on the ground below the creature.</summary>
    public const string Whole = "Whole";

    public const string Torso = "Torso";
    public const string Tail = "Tail";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string LegFL = "LegFL", LegFR = "LegFR", LegRL = "LegRL", LegRR = "LegRR";
    public const string WingL = "WingL", WingR = "WingR", FinL = "FinL", FinR = "FinR";

    /// <summary>Whatever hangs from an anchor.</summary>
    public const string Part = "Part";

    /// <summary>In the order of <see cref="RandomAnimalData"/>.</summary>
    public static readonly string[] Limbs = [LegFL, LegFR, LegRL, LegRR, WingL, WingR, FinL, FinR];
}
