namespace PatchworkZoo.Game;

public sealed class InputManager
{
    /// <summary>The battle joystick is being held.</summary>
    public bool _isMoving;

    /// <summary>The growth arena's combo bonus is running.</summary>
    public bool _isCombo;

    public static InputManager Instance => World.Shared<InputManager>();
}
