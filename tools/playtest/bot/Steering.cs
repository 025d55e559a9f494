namespace PatchworkZoo.Playtest;

/// <summary>A thumb on the joystick of an arena.</summary>
public static class Steering
{
    private const float Pull = 70;
    private const float LookAhead = 6;
    private const float Girth = 2.5f;

    private static readonly float[] Detours = [0, 40, -40, 80, -80];

    /// <summary>Where it presses.</summary>
    public static Vector2 Thumb => UiRoot.Instance.Size * new Vector2(0.5f, 0.75f);

    /// <summary>Holds the joystick that way for one frame.</summary>
    public static void Steer(this GameSession game, Vector3 heading) =>
        game.Hold(Pointer.IsDown ? Thumb + new Vector2(heading.X, -heading.Z) * Pull : Thumb);

    public static Vector3 AroundObstacles(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat().Normalized();
        int obstacles = Physics.Mask(Layers.Obstacle);
        return Detours.Select(turn => Geometry.Euler(0, turn, 0).Rotate(way))
            .FirstOrDefault(turned => !Physics.AnyInSphere(from + turned * LookAhead, Girth, obstacles), way);
    }
}
