/*
 * Composes a single show in which a padlock shakes, flies off and shrinks while two door leaves
 * turn on their hinges. The constant Burst ties it together: the lock's flight, the flash, the
 * stars and the leaves are all timed from it. The placing of lock and leaves comes from ZooDoor,
 * so the effect follows the door's measurements.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The padlock rattles and bursts, and the door to the next field swings open.</summary>
internal static class DoorOpening
{
    private const float Seconds = 1.8f;
    /// <summary>
    /// A share of the show; in seconds it is 0.3 * 1.8 = 0.54.
    /// </summary>
    private const float Burst = 0.3f;

    public static Show Design()
    {
        // The shaking grows until Burst and dies by 0.35, while a 400 degree tumble takes over.
        // The lock swells to one and a half times its size before it goes, and has shrunk to
        // nothing by 0.7.
        var padlock = new Element("Padlock", ZooDoor.Padlock)
        {
            At = Up(ZooDoor.PadlockHeight),
            Motion = t => new Pose(
                Up(14 * Hump(t, Burst, 0.75f)) - Vector3.UnitZ * 8 * Rise(t, Burst, 0.7f),
                Roll(18 * Wave(t * 16) * Rise(t, 0, Burst) * Fall(t, Burst, 0.35f) + 400 * Rise(t, Burst, 0.7f)),
                Times((1 + 0.5f * Rise(t, 0.1f, Burst)) * Fall(t, 0.5f, 0.7f, Ease.QuadIn))),
        };
        // Inside this initializer, Burst on the left is the number of stars and Burst on the right
        // is the moment above.
        var stars = new ParticleStyle(Sprites.FivePoints, Party)
        {
            Delay = Burst * Seconds,
            Burst = 18,
            Lifetime = 1.1f,
            Spread = new(46, 12, 26),
            Velocity = Up(32),
            Gravity = 60,
            Size = 2.2f,
            Spin = 400,
        };
        return new Show(
            Seconds,
            Leaf("Left", -1),
            Leaf("Right", 1),
            padlock,
            Billboard(ZooDoor.PadlockHeight, 14, Flat("Flash", Sprites.Halo, White).Spreading(20, Burst, 0.6f)),
            Emitter("Stars", Up(ZooDoor.PadlockHeight), stars))
        {
            State = "open",
        };
    }

    /// <summary>
    /// Both leaves use one mesh: the right one is turned by 180 degrees to face the other hinge.
    /// The sign of side also mirrors the swing, and BackOut carries it a little past 90 degrees
    /// before it settles.
    /// </summary>
    private static Element Leaf(string name, float side) => new(name, ZooDoor.Leaf)
    {
        At = new(side * ZooDoor.Hinge, 0, 0),
        Turn = Yaw(side > 0 ? 180 : 0),
        Shadow = ZooDoor.Leaf,
        Motion = t => new Pose(Turn: Yaw(side * 90 * Rise(t, Burst + 0.08f, 1, Ease.BackOut))),
    };
}
