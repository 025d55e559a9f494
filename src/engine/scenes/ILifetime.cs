using System.Diagnostics.CodeAnalysis;

namespace PatchworkZoo.Engine;

/// <summary>Something that ends, and takes its tweens with it.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}

public static class Lifetime
{
    /// <summary>The test for every kept reference: set and not yet destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ILifetime? thing) => thing is { IsDestroyed: false };
}
