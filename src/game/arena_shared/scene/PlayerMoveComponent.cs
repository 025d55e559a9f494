/*
 * Keeps the latest speed, target and held state from bus events as properties for others to read;
 * the only thing it changes itself is the first child's facing.
 */
namespace PatchworkZoo.Game;

/// <summary>Remembers what the joystick has asked for, and turns its first child that way.</summary>
public sealed class PlayerMoveComponent : Component
{
    public int speed { get; set; } = 15;

    public bool _startMove { get; private set; }

    public Vector3 _moveToTarget { get; private set; }

    protected override void OnStart()
    {
        this.Listen(GameEvents.StartMove, () => _startMove = true);
        this.Listen(GameEvents.StopMove, () => _startMove = false);
        this.Listen(GameEvents.ChangeSpeed, context => speed = (int)context.Data!);
        this.Listen(GameEvents.MoveToTarget, context => _moveToTarget = (Vector3)context.Data!);
        // The child is looked up at each event, so a creature that enters later is still turned,
        // and without one nothing happens.
        this.Listen(GameEvents.UpdateForward, context =>
        {
            if (Node.Children is [var model, ..])
                model.Forward = Joystick.ForwardOf(context).Flat();
        });
    }
}
