namespace PatchworkZoo.Engine;

/// <summary>A switch of an item. The package says what each of its pages shows.</summary>
public sealed class Controller(string name, string[] pages)
{
    internal event Action? Changed;

    public string Name => name;

    public IReadOnlyList<string> Pages => pages;

    public string Page
    {
        get;
        set
        {
            if (field == value)
                return;
            if (Array.IndexOf(pages, value) < 0)
                throw new ArgumentException($"The controller '{name}' has no page '{value}'.");
            field = value;
            Changed?.Invoke();
        }
    } = pages[0];

    /// <summary>For the many switches whose pages are "yes" and "no".</summary>
    public bool Yes
    {
        get => Page == "yes";
        set => Page = value ? "yes" : "no";
    }
}
