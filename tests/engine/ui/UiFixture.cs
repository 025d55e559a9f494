/*
 * Gives UI tests a package folder on disk, a root to draw and a finger to move. The order is
 * Define, then Show, which loads the folder, then finger calls or Draw.
 */
namespace PatchworkZoo.Engine.Tests;

/// <summary>A world at the design size, with a package that the test writes.</summary>
public abstract class UiFixture : WorldFixture
{
    private readonly DirectoryInfo _package = Directory.CreateTempSubdirectory("package");

    protected UiFixture() => Display.Size = UiRoot.DesignSize;

    protected static UiRoot Root => UiRoot.Instance;

    public override void Dispose()
    {
        // The folder holds the written items, and deleting it without recursion would throw.
        _package.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Throws when no widget has the name or when the first one found is of another type.
    /// </summary>
    protected static T Find<T>(Panel panel, string name) where T : Widget =>
        (T)panel.Descendants.First(widget => widget.Name == name);

    protected static Widget Find(Panel panel, string name) => Find<Widget>(panel, name);

    protected static RecordingCanvas Draw()
    {
        var canvas = new RecordingCanvas();
        Root.Draw(canvas);
        return canvas;
    }

    protected void Define(string item, string xml) =>
        File.WriteAllText(Path.Combine(_package.FullName, item + ".xml"), xml);

    /// <summary>Shows a full-screen page with this content. Other items must be defined by now.</summary>
    protected Panel Show(string content)
    {
        Define("page", $"<panel size='640,1136'>{content}</panel>");
        UiPackage.Load(_package.FullName);
        var page = Root.Add(UiPackage.Create("page"));
        page.MakeFullScreen();
        return page;
    }

    /// <summary>
    /// Called again while the finger is down, this moves it, which makes a drag.
    /// </summary>
    protected void Hold(float x, float y)
    {
        (Finger.Position, Finger.IsDown) = (UiRoot.ToScreen(new Vector2(x, y)), true);
        Step();
    }

    /// <summary>
    /// The position stays, so the finger lifts where it was last held.
    /// </summary>
    protected void Release()
    {
        Finger.IsDown = false;
        Step();
    }

    protected void Tap(float x, float y)
    {
        Hold(x, y);
        Release();
    }
}
