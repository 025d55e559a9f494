/*
 * Logs two checks made from the node's position: a ray of limited reach along its forward
 * direction, and whether a target lies within the configured distance and angle.
 */
namespace PatchworkZoo.Game;

/// <summary>A development aid that logs what its node has in front of it.</summary>
public sealed class @test : Component
{
    private const float Reach = 4;

    public void Raycast()
    {
        if (Physics.Raycast(new Ray(Node.Position + Vector3.UnitY, Node.Forward), out var hit, Reach))
            Log.Info($"{Node.Position} -> {hit.Point}");
    }

    public void SectorArea(Node targetTrans)
    {
        var offset = targetTrans.Position - Node.Position;
        float distance = offset.Length(), angle = Geometry.Angle(offset.Flat(), Node.Forward.Flat());
        Log.Warn($"{distance} {angle}");
        // The configured angle spans the whole sector, so each side gets half: with 90, a target
        // at 44 is inside and one at 45 is not.
        if (distance < ConfigManager.dis && angle < ConfigManager.angle / 2)
            Log.Warn("In EyeSight");
    }
}
