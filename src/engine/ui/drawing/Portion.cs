namespace PatchworkZoo.Engine;

/// <summary>The share of a picture that shows.</summary>
public readonly record struct Portion(Sweep Sweep, float Amount)
{
    public static Portion Whole => new(Sweep.Right, 1);
}
