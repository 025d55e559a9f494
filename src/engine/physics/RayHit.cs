/*
 * Holds what one ray cast found, with the distance as the collider's Cast returned it.
 */
namespace PatchworkZoo.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
