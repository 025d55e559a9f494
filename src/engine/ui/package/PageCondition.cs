namespace PatchworkZoo.Engine;

/// <summary>Pages such as "mode:main,sub st:yes": each named controller is on one of those listed.</summary>
internal sealed class PageCondition(string text)
{
    public (string Controller, string[] Pages)[] Terms { get; } =
        [.. Markup.Words(text).Select(term => term.Split(':')).Select(term => (term[0], term[1].Split(',')))];

    public static Controller Find(Panel item, string name)
    {
        for (int i = 0; i < item.Controllers.Count; i++)
        {
            if (item.Controllers[i].Name == name)
                return item.Controllers[i];
        }
        throw new KeyNotFoundException($"'{item}' has no controller '{name}'.");
    }

    /// <summary>Turns each controller to the first of its listed pages.</summary>
    public void SelectOn(Panel item)
    {
        foreach (var (controller, pages) in Terms)
            Find(item, controller).Page = pages[0];
    }

    public bool HoldsFor(Panel item)
    {
        foreach (var (controller, pages) in Terms)
        {
            if (Array.IndexOf(pages, Find(item, controller).Page) < 0)
                return false;
        }
        return true;
    }
}
