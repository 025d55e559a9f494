using System.Xml.Linq;

namespace PatchworkZoo.Engine;

/// <summary>One element of the package, parsed and ready to be built any number of times.</summary>
internal sealed class WidgetPlan
{
    private static readonly string[] Structure = ["name", "id", "item", "show", "page", "hole", "shared"];

    public WidgetPlan(XElement element, PackageSource source)
    {
        Kind = element.Name.LocalName;
        Name = element.NameOrId();
        IsBound = element.Attribute("name") is not null;
        Show = new PageCondition((string?)element.Attribute("show") ?? "");
        Hole = (string?)element.Attribute("hole");
        var attributes = source.Styled(element);
        if ((string?)element.Attribute("item") is { } item)
            Used = (item, source.PlanOf(item, attributes));
        Setters = Compile(attributes);

        var overrides =
            element.Elements("on").Select(on => (Page: (string)on.Attribute("page")!, Values: source.Styled(on)));
        Overrides = [.. overrides.Select(on => (new PageCondition(on.Page), Compile(on.Values)))];
        var terms = Show.Terms.Concat(Overrides.SelectMany(on => on.When.Terms));
        Followed = [.. terms.Select(term => term.Controller).Distinct()];
        Resets = Compile(attributes.Where(a => overrides.Any(on => on.Values.ContainsKey(a.Key))).ToDictionary());
        Controllers = [.. element.Elements("controller").Select(
            c => (c.NameOrId(), Markup.Words((string)c.Attribute("pages")!), c.Attribute("name") is not null))];
        Transitions = [.. element.Elements("transition").Select(transition => new TransitionPlan(transition))];
        Children = [.. element.Elements()
            .Where(child => child.Name.LocalName is not ("on" or "controller" or "transition"))
            .Select(child => new WidgetPlan(child, source))];
        Count = 1 + Children.Sum(child => child.Count);
    }

    public string Kind { get; }
    public string Name { get; }

    /// <summary>Whether the item's binding class has a field for it.</summary>
    public bool IsBound { get; }

    /// <summary>The other item of which this is an instance.</summary>
    public (string Item, WidgetPlan Plan)? Used { get; }

    public PageCondition Show { get; }

    public string? Hole { get; }
    public Action<Widget>[] Setters { get; }

    /// <summary>Puts back what <see cref="Overrides"/> may have changed.</summary>
    public Action<Widget>[] Resets { get; }

    /// <summary>The controllers whose pages show or change it.</summary>
    public string[] Followed { get; }

    public (PageCondition When, Action<Widget>[] Setters)[] Overrides { get; }
    public (string Name, string[] Pages, bool IsBound)[] Controllers { get; }
    public TransitionPlan[] Transitions { get; }
    public WidgetPlan[] Children { get; }

    /// <summary>This element and all below it.</summary>
    public int Count { get; }

    // The size comes first, since "center" depends on it, and the text last, since it may be measured at once.
    private static Action<Widget>[] Compile(Dictionary<string, string> attributes) =>
    [
        .. attributes.Where(a => !Structure.Contains(a.Key))
            .OrderBy(a => a.Key switch { "size" => 0, "text" => 2, _ => 1 })
            .Select(a => WidgetProperties.Compile(a.Key, a.Value)),
    ];
}
