/*
 * Measures characters for layout and sets up the SkiaSharp fonts that glyphs are drawn with. Both
 * go through Fit, so a character is measured in the typeface it is painted in. Advance reuses one
 * font object and an unlocked dictionary, so its calls must not overlap on different threads.
 */
using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>The game's typefaces, with one of the system's for the characters that they lack.</summary>
public sealed class Fonts : ITextMeasurer
{
    private const float MeasuredSize = 100;
    private const string HeavyFont = "AGENCYB";

    private static readonly string[] FontFolders =
    [
        "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    /// <summary>
    /// In order of preference: parts of file names, matched whatever their case.
    /// </summary>
    private static readonly string[] ChineseFonts =
    [
        "NotoSansCJK-Bold", "NotoSansCJK", "msyhbd", "msyh", "PingFang", "Hiragino Sans GB",
        "wqy-", "SourceHanSans", "DroidSansFallback", "simhei",
    ];

    private readonly SKTypeface _regular = Load("OpenSans-SemiBold.ttf");
    private readonly SKTypeface _heavy = Load("OpenSans-ExtraBold.ttf");
    /// <summary>
    /// Searching the disk is slow, so it waits for the first character that the game's typeface
    /// lacks, and a null result is kept too.
    /// </summary>
    private readonly Lazy<SKTypeface?> _chinese = new(FindChinese);
    private readonly Dictionary<(string, char), float> _advances = [];

    // Each new one is a native object with a finaliser, for a character that is measured once.
    private readonly SKFont _measured = Blank();

    public SKTypeface Regular => _regular;

    /// <summary>
    /// The result is a fraction of the font size: a character 55 pixels wide at 100 gives 0.55, so
    /// 11 pixels at size 20.
    /// </summary>
    public float Advance(string font, char character)
    {
        if (!_advances.TryGetValue((font, character), out float advance))
        {
            Fit(_measured, font, character, MeasuredSize);
            _advances[(font, character)] = advance = _measured.MeasureText([character]) / MeasuredSize;
        }
        return advance;
    }

    /// <summary>
    /// Without hinting, widths grow in proportion to size, which Advance relies on.
    /// </summary>
    internal static SKFont Blank() => new() { Hinting = SKFontHinting.None, Subpixel = true };

    /// <summary>Sets up a font of <see cref="Blank"/> for one character of a typeface at a size in pixels.</summary>
    internal void Fit(SKFont sized, string font, char character, float size)
    {
        (sized.Typeface, sized.Size, sized.Embolden) = (font == HeavyFont ? _heavy : _regular, size, false);
        // With no fallback found, the game's typeface stays and draws its missing glyph. A
        // fallback that isn't bold is thickened artificially.
        if (!sized.ContainsGlyph(character) && _chinese.Value is { } chinese)
            (sized.Typeface, sized.Embolden) = (chinese, !chinese.IsBold);
    }

    private static SKTypeface Load(string name) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", name))
        ?? throw new StartupException($"The font {name} is missing from the game's folder.");

    private static SKTypeface? FindChinese()
    {
        // These options also skip folders that can't be read, rather than throwing.
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        var files = FontFolders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.?t?", options))
            .ToList();
        // Evaluated lazily, so files are opened only until one loads.
        return ChineseFonts
            .SelectMany(name => files.Where(file => file.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .Select(file => SKTypeface.FromFile(file))
            .FirstOrDefault(typeface => typeface is not null);
    }
}
