namespace PatchworkZoo.Game;

/// <summary>The steps of the configured tutorial that take place in the hit-point arena.</summary>
public static class Lesson
{
    public const int Walk = 4;
    public const int Dash = 5;
    public const int Fight = 6;

    /// <summary>Under the classic rules only; under the arena's own, this step points at the result.</summary>
    public const int Heal = 7;
}
