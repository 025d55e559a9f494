namespace PatchworkZoo.Engine;

/// <summary>Two colliders that touch, as one side sees it.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point)
{
    /// <summary>Whether they pass through each other.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}
