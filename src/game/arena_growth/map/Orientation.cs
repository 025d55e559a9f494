namespace PatchworkZoo.Game;

/// <summary>Keeps its node unturned, however its parents turn.</summary>
public sealed class AutoNoRotation : Component
{
    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}

/// <summary>Spins its node by a degree a frame.</summary>
public sealed class AutoRotation : Component
{
    private int mNowAngle;

    protected override void OnFrame() => Node.Euler = new Vector3(0, mNowAngle++ % 360, 0);
}

/// <summary>Walks its node to a target, for trying out a scene.</summary>
public sealed class TestMover(Node mTarget, float SpeedMove = 20) : Component
{
    private const float Reach = 1.1f;
    private const float TurnShare = 0.2f;

    protected override void OnFrame()
    {
        if (!mTarget.IsAlive() || Vector3.Distance(mTarget.Position, Node.Position) <= Reach)
            return;
        Node.Position += Node.Forward * Time.Delta * SpeedMove;
        Node.Rotation =
            Quaternion.Lerp(Node.Rotation, Geometry.LookRotation(mTarget.Position - Node.Position), TurnShare);
    }
}
