/*
 * Describes each tourist as data: five colours, two drawing callbacks and a few settings that have
 * defaults. The private factories each make one outfit, and All gathers them when the type is
 * first used. Tourists turns an outfit into a doll by calling OnHead in a frame scaled to the head
 * and OnTorso in the body's own frame.
 */
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>What tells one tourist from another, chosen to read from above.</summary>
/// <param name="OnHead">Draws about the middle of a head of radius 1.</param>
/// <param name="OnTorso">Draws about the hips.</param>
internal sealed record Outfit(
    Color Skin, Color Hair, Color Top, Color Legs, Color Shoes, Action<MeshBuilder> OnHead, Action<MeshBuilder> OnTorso)
{
    /// <summary>
    /// The order is the tourists' numbering: Tourists.Build(kind) uses entry kind - 1, so kind 1 is
    /// the hiker and kind 4 the photographer. Reordering changes who appears under which resource
    /// path.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> All = [Hiker(), Lady(), Child(), Photographer()];

    public float Size { get; init; } = 1;

    /// <summary>The radius of the torso's lower edge.</summary>
    public float Hem { get; init; } = 1.7f;

    /// <summary>
    /// Becomes parts of the body beside the head and arms, so positions count from the hips and the
    /// things move with the body.
    /// </summary>
    public Element[] Carries { get; init; } = [];

    private static Outfit Hiker() => new(
        Color.Hex(0xFFD2A8), Bark, Blue, Iron, Cream,
        OnHead: mesh =>
        {
            mesh.Lathe([new(1.08f, 0.45f), new(0.84f, 1), new(0, 1.25f)], Red);
            mesh.Spot(new(0, 0.52f, 0.75f), 0.66f, Red.Lighter(0.25f), 6);
        },
        OnTorso: mesh => mesh.Block(new(0, 0.3f, -1.8f), new(2.6f, 2.7f, 1.6f), Gold, 0.8f));

    private static Outfit Lady()
    {
        var skin = Color.Hex(0xB97A52);
        return new(
            skin, Color.Hex(0x3B2A35), Pink, skin, Red,
            OnHead: mesh =>
            {
                using var _ = mesh.At(Up(0.1f), Pitch(-10));
                // Six points leave five bands, one colour each. The doubled points make two bands
                // of no length, so what shows is a straw brim, a teal ribbon and a straw crown.
                mesh.Lathe(
                    [new(1.55f, 0.5f), new(0.95f, 0.68f), new(0.95f, 0.68f), new(0.8f, 1), new(0.8f, 1), new(0, 1.32f)],
                    [Straw, Straw, Teal, Teal, Straw],
                    9);
            },
            OnTorso: mesh => mesh.Lathe([new(2.5f, -0.9f), new(2.1f, -0.2f)], Cream, 7))
        {
            Hem = 2.5f,
        };
    }

    private static Outfit Child()
    {
        var ginger = Color.Hex(0xE8702A);
        // The string starts at the origin, so the balloon swings about its lower end. It runs up
        // to 9 and the balloon begins at 8.6, which hides the joint.
        var balloon = MeshBuilder.Make(mesh =>
        {
            mesh.Rod(default, Up(9), 0.1f, Cream, 3);
            mesh.Lathe([new(0, 8.6f), new(1.9f, 10.6f), new(1.8f, 12.2f), new(0, 13.2f)], Red, 7);
        });
        return new(
            Color.Hex(0xFFDDBE), ginger, Gold, Teal, Violet,
            OnHead: mesh => mesh.BothSides(() => mesh.Bead(new(1, 0.5f, -0.25f), 0.52f, ginger)),
            OnTorso: _ => { })
        {
            Size = 0.78f,
            Carries = [new("Balloon", balloon) { At = new(2.3f, 0.8f, 0.3f), Turn = Roll(-10) }],
        };
    }

    private static Outfit Photographer() => new(
        Color.Hex(0xEDB888), Snow, Violet, Kerb, Bark,
        OnHead: mesh =>
        {
            mesh.Lathe([new(1.28f, 0.54f), new(1, 0.7f), new(0.78f, 1.15f), new(0, 1.28f)], DarkLeaf);
            mesh.Block(new(0, -0.28f, 0.95f), new(0.8f, 0.2f, 0.2f), Snow, 0.6f);
        },
        OnTorso: mesh =>
        {
            mesh.Block(new(0, 1, 1.7f), new(2, 1.3f, 0.9f), Iron);
            mesh.Cone(new(0, 1.65f, 2.1f), new(0, 1.65f, 2.5f), 0.55f, Glass);
        })
    {
        Hem = 2,
    };
}
