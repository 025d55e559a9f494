/*
 * Turns a plan into a live tree of widgets. Build makes the item itself, then Fill works in a
 * fixed order: controllers, the tree, the links between widgets, transitions, and at last Bind
 * with the parts collected on the way. Links and transitions look widgets up by name, and page
 * conditions look up controllers, so each step needs the ones before it. An item used inside
 * another gets a builder of its own, which keeps their names apart.
 */
namespace PatchworkZoo.Engine;

/// <summary>Builds one instance of an item.</summary>
internal sealed class ItemBuilder(Panel item, int widgets)
{
    private readonly ItemParts _parts = new();
    private readonly Dictionary<string, Widget> _named = new(widgets) { [""] = item };
    private readonly List<(Widget Widget, WidgetPlan Plan)> _built = new(widgets);

    public static Panel Build(string name, WidgetPlan plan)
    {
        var item = UiPackage.MakeBinding(name) ?? (Panel)Make(plan.Kind);
        new ItemBuilder(item, plan.Count).Fill(plan);
        return item;
    }

    private static Widget Make(string kind) => kind switch
    {
        "panel" => new Panel(),
        "button" => new Button(),
        "bar" => new ProgressBar(),
        "group" => new WidgetGroup(),
        "list" => new ListView(),
        "image" => new Picture(),
        "shape" => new Shape(),
        "loader" => new Loader(),
        "text" => new Label(),
        "richtext" => new RichLabel(),
        _ => throw new FormatException($"There is no widget '{kind}'."),
    };

    private static void Apply(Action<Widget>[] setters, Widget widget)
    {
        foreach (var set in setters)
            set(widget);
    }

    private void Fill(WidgetPlan plan)
    {
        item.Controllers =
            [.. plan.Controllers.Select(controller => new Controller(controller.Name, controller.Pages))];
        _parts.Controllers.AddRange(item.Controllers.Where((_, i) => plan.Controllers[i].IsBound));
        SetUp(item, plan);
        foreach (var (widget, part) in _built)
            Connect(widget, part);
        item.Transitions = [.. plan.Transitions.Select(MakeTransition)];
        item.Bind(_parts);
    }

    private void SetUp(Widget widget, WidgetPlan plan)
    {
        // A group starts at its parent's size, so it must have been added to the parent already.
        // If the setters then change that size, say from 200 by 100 to 80 by 40, it stops
        // stretching.
        if (widget is WidgetGroup)
            (widget.Size, widget.Stretch) = (widget.Parent!.Size, Vector2.One);
        var filling = widget.Size;
        Apply(plan.Setters, widget);
        if (widget is WidgetGroup && widget.Size != filling)
            widget.Stretch = Vector2.Zero;

        foreach (var childPlan in plan.Children)
        {
            // A used item comes back complete and bound; the setters of the plan that uses it are
            // applied afterwards and so prevail over its own.
            var child = childPlan.Used is var (name, used) ? Build(name, used) : Make(childPlan.Kind);
            child.Name = childPlan.Name;
            SetUp(((Panel)widget).Add(child), childPlan);
        }
        // Reached after the children, so they come before their parent both here and among the
        // bound parts.
        _built.Add((widget, plan));
        if (plan.Name != "")
            _named.Add(plan.Name, widget);
        if (plan.IsBound)
            _parts.Children.Add(widget);
    }

    private void Connect(Widget widget, WidgetPlan plan)
    {
        if (widget is ProgressBar bar)
            bar.Bar ??= bar.Find<Picture>("bar");
        // Looked up only once the whole tree is named, since the hole may belong to a widget that
        // comes later in the plan. An unknown name throws.
        if (plan.Hole is { } hole)
            widget.Hole = _named[hole];
        if (plan.Followed.Length > 0)
            FollowPages(widget, plan);
    }

    private void FollowPages(Widget widget, WidgetPlan plan)
    {
        // A local copy, because using the constructor's parameter in the handler would capture
        // this builder and keep its lists alive as long as the controllers.
        var owner = item;
        Action refresh = Refresh;
        foreach (string name in plan.Followed)
            PageCondition.Find(item, name).Changed += refresh;
        // Controllers get their first page without raising Changed, so the widget has to be
        // matched to it here.
        Refresh();

        void Refresh()
        {
            widget.IsOnPage = plan.Show.HoldsFor(owner);
            // The resets run before the overrides on every change, and overrides apply in the
            // plan's order: where two that hold set the same property, the later one wins.
            Apply(plan.Resets, widget);
            foreach (var (when, setters) in plan.Overrides)
            {
                if (when.HoldsFor(owner))
                    Apply(setters, widget);
            }
        }
    }

    private Transition MakeTransition(TransitionPlan plan)
    {
        var owner = item;
        var transition = new Transition(item, plan, [.. plan.Tracks.Select(track => _named[track.Target])]);
        if (plan.IsBound)
            _parts.Transitions.Add(transition);
        if (plan.Start is "once" or "loop")
        {
            transition.Play(runs: plan.Loops ? Tween.Forever : 1);
        }
        else if (plan.StartPage is { Terms: [var term] } page)
        {
            // Only a later switch raises Changed, so the page the controller starts on does not
            // set the transition off.
            PageCondition.Find(item, term.Controller).Changed += () =>
            {
                if (page.HoldsFor(owner))
                    transition.Play();
            };
        }
        return transition;
    }
}
