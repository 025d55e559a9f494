using System.Xml.Linq;

namespace PatchworkZoo.Playtest;

/// <summary>
/// The UI package without the game behind it. Each file in screens/ poses some items with sample data and becomes four
/// sheets: English and Chinese, on a usual and on a tall display.
/// </summary>
internal sealed class ScreensTour : TourGroup
{
    private const int Columns = 4;

    private static readonly string[] Languages = ["en", "cn"];
    private static readonly PixelSize[] Cells = [new(432, 768), new(432, 936)];

    public override string Name => "screens";

    public override void Shoot(Studio studio)
    {
        var assembly = typeof(ScreensTour).Assembly;
        foreach (string file in assembly.GetManifestResourceNames().Where(name => name.StartsWith("screens/")))
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            var shots = XElement.Load(stream);
            foreach (string language in Languages)
            {
                foreach (var cell in Cells)
                    ShootSheet(studio, $"{Path.ChangeExtension(file, null)}-{language}-{cell}", shots, language, cell);
            }
        }
    }

    private static void ShootSheet(Studio studio, string name, XElement shots, string language, PixelSize cell)
    {
        using var sheet = studio.Sheet(name, Columns, cell);
        foreach (var shot in shots.Elements())
        {
            studio.NewWorld(cell);
            UiPackage.Load("uipk/NoCutDown");
            UiPackage.SetStrings(Assets.ReadText($"uipkLanguage/lan_{language}.xml"));
            UiRoot.Instance.Add(new Picture { Box = new BoxStyle(), Tint = Color.Hex(0x8FD35B) }).MakeFullScreen();
            new ScreenPose(language).Show(shot);
            studio.Step((float?)shot.Attribute("after") ?? 1.5f);
            sheet.Add((string)shot.Attribute("name")!);
        }
    }
}
