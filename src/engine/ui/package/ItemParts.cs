namespace PatchworkZoo.Engine;

/// <summary>The named elements of a built item, in the order of its binding class's fields.</summary>
public sealed class ItemParts
{
    public List<Controller> Controllers { get; } = [];

    public List<Widget> Children { get; } = [];

    public List<Transition> Transitions { get; } = [];
}
