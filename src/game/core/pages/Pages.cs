namespace PatchworkZoo.Game;

public static class Pages
{
    /// <summary>Lays <paramref name="view"/> over the whole of <paramref name="host"/> and starts its script.</summary>
    public static T Open<T>(Panel host, Panel view) where T : PageScript, new()
    {
        host.Add(view).MakeFullScreen();
        return view.Node.Add<T>();
    }
}
