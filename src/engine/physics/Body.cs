namespace PatchworkZoo.Engine;

/// <summary>
/// Marks a node as a mover: the colliders on and below it are its own and make contacts. It is moved by setting its
/// position; there are no forces and no velocity.
/// </summary>
public sealed class Body : Component
{
    /// <summary>On: it still makes contacts, but nothing pushes it.</summary>
    public bool IsKinematic { get; set; }
}
