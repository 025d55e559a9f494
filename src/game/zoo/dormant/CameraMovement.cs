/*
 * Keeps the node at its starting offset from the target, or higher when the view is blocked.
 * OnStart fixes the target and the offset, so the holder needs a child by then. Each frame
 * ChooseWatchPoint tries points with CheckWatchPoint, and OnFrame moves and tilts the node towards
 * the one chosen.
 */
namespace PatchworkZoo.Game;

/// <summary>Follows a holder's first child, and rises above it when something is in the way.</summary>
public sealed class CameraMovement(Node holder) : Component
{
    public const string TargetTag = "Player";

    private const float offset = 0.5f;
    private const int gears = 5;
    private const float moveSpeed = 100;
    private const float turnSpeed = 120;

    private Node followTarget = null!;
    private Vector3 dir;

    protected override void OnStart() => dir = Node.Position - (followTarget = holder.Children[0]).Position;

    protected override void OnFrame()
    {
        var point = ChooseWatchPoint();
        // The factor is capped at 1 so that a slow frame cannot overshoot: at 0.02 s, 0.02 * 100 =
        // 2 becomes 1 and the node lands on the point.
        Node.Position = Vector3.Lerp(Node.Position, point, MathF.Min(1, Time.Delta * moveSpeed));
        var look = Geometry.LookRotation(followTarget.Position - point);
        var turned = Quaternion.Slerp(Node.Rotation, look, MathF.Min(1, Time.Delta * turnSpeed));
        // Multiplying by UnitX zeroes yaw and roll, so the camera just tilts.
        Node.Euler = turned.ToEuler() * Vector3.UnitX;
    }

    private Vector3 ChooseWatchPoint()
    {
        Vector3 normal = followTarget.Position + dir;
        Vector3 top = followTarget.Position + Vector3.UnitY * (dir.Length() - offset);
        for (int gear = 0; gear < gears; gear++)
        {
            // With 5 gears the fractions are 0, 0.25, 0.5, 0.75 and 1, from the usual offset to
            // straight above the target. The first clear point wins, so the camera rises no
            // further than it must.
            var point = Vector3.Lerp(normal, top, gear / (gears - 1f));
            if (CheckWatchPoint(point))
                return point;
        }
        return normal;
    }

    private bool CheckWatchPoint(Vector3 point) =>
        Physics.Raycast(new Ray(point, (followTarget.Position - point).Normalized()), out var hit)
        && hit.Node.Tag == TargetTag;
}
