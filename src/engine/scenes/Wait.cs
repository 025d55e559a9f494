/*
 * Describes a pause as a kind and a duration, from which Routine works out when to go on.
 */
namespace PatchworkZoo.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    internal enum Until
    {
        /// <summary>
        /// First, hence the default: NextFrame is a scaled wait of zero seconds, held back by
        /// Routine's frame check.
        /// </summary>
        ScaledTime,
        UnscaledTime,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Kind = Until.EndOfFrame };

    internal Until Kind { get; private init; }

    internal float Duration { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Kind = Until.UnscaledTime, Duration = seconds };
}
