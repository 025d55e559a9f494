using System.Globalization;

namespace PatchworkZoo.Game;

/// <summary>The texts of small counts, each made once: places and kills are shown anew after every kill.</summary>
public static class NumberText
{
    private const int Kept = 1000;

    private static readonly string?[] Texts = new string?[Kept];

    public static string Of(int number) =>
        (uint)number < Kept ? Texts[number] ??= number.ToString(CultureInfo.CurrentCulture)
            : number.ToString(CultureInfo.CurrentCulture);
}
