/*
 * Maps world points onto the ground plane and back, with world z stored as the plane's y.
 */
namespace PatchworkZoo.Engine;

internal static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);
}
