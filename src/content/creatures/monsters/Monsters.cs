/*
 * Builds the list of monster designs once, when the class is set up. The initialiser of All calls
 * one private method per monster; each combines a coat, a body, a head and, in all but Tidetusk,
 * legs chosen through OnLegsOf, with Design making the basic design. The lambdas given to the
 * parts draw only when handed a Clay, in colours captured from their method. Recolouring with a
 * with expression makes a copy, so one monster can wear several variants of its coat.
 */
using static PatchworkZoo.Content.Finery;

namespace PatchworkZoo.Content;

/// <summary>The configured monsters: each has the forms of both parents, a coat of its own and a theme.</summary>
internal static partial class Monsters
{
    /// <summary>
    /// A constant, so it is ready while the initialiser of All runs; a static field set at run time
    /// might still be zero then.
    /// </summary>
    private const float Size = 1.12f;

    /// <summary>
    /// A new monster has to be added here, since its method is private. The initialiser runs during
    /// type set-up, so an exception in one method makes the whole class unusable.
    /// </summary>
    public static IReadOnlyList<CreatureDesign> All { get; } =
    [
        Tigerbun(), Stormclaw(), Cloudhopper(), Emberjaw(), Lilyhop(), Skydrake(), Riptide(), Stormray(), Abyssnap(),
        Maharaja(), Flopphant(), Rampart(), Tidetusk(), Sunspire(), Starstrider(),
    ];

    /// <summary>
    /// Gives each monster the shared size. Callers pass the nameof of their own method, so renaming
    /// a method renames its monster.
    /// </summary>
    private static CreatureDesign Design(string name, BodyPart body, HeadPart head) =>
        new(name, body, head) { Size = Size };

    private static CreatureDesign Tigerbun()
    {
        var coat = new Coat(0xFF9FC0, 0xFFF6F0, 0xB83A78, 0xFF5C8F, 0x8E4FE0);
        var body = new BodyPart(Species.Tiger, coat)
        {
            Tail = new(clay => clay.Cloud(new(0, 0.3f, -0.4f), 0.8f, coat.Pale, 3)),
        };
        return Design(nameof(Tigerbun), body, new(Species.Tiger, coat, (clay, skull) =>
        {
            Rabbit.Ears(clay, coat with { Accent = coat.Pale }, spread: 1.25f);
            clay.Crown(skull.Point(new(0, 1, 0.35f)), 0.36f, coat.Accent);
        })).OnLegsOf(Species.Rabbit, coat);
    }

    private static CreatureDesign Stormclaw()
    {
        var coat = new Coat(0x4A5FC8, 0xF2F6FF, 0xFFE04A, 0xFFC226, 0x45D6F0);
        var body = new BodyPart(Species.Tiger, coat)
        {
            Tail = new(clay => clay.Lightning(new(0, 0, -0.1f), 1.5f, coat.Marks)),
        };
        // The head's copy of the coat has Marks set to Fur, so the brows that Eagle.Head strokes
        // in Marks take the fur colour. The bolts read the unchanged coat and keep the real Marks.
        var head = new HeadPart(Species.Eagle, coat with { Marks = coat.Fur }, (clay, skull) =>
            clay.BothSides(() => clay.Lightning(skull.Point(new(0.6f, 1, 0), -0.1f), 0.9f, coat.Marks, lean: 20)));
        return Design(nameof(Stormclaw), body, head).OnLegsOf(Species.Tiger, coat) with
        {
            Wing = GrandWing(coat with { Marks = Color.Hex(0x2C3A8C), Pale = coat.Marks }),
        };
    }

    private static CreatureDesign Cloudhopper()
    {
        var coat = new Coat(0xA9DEFF, 0xFFFFFF, 0xFFFFFF, 0xFFB8E0, 0x4F8FE0);
        var body = new BodyPart(Species.Rabbit, coat, (clay, trunk) =>
            clay.Cloud(trunk.Point(new(0, 1, -0.5f)), 0.85f, coat.Pale));
        var head = new HeadPart(Species.Rabbit, coat, (clay, skull) =>
        {
            clay.Ring(skull.Top + new Vector3(0, 0.6f, -0.2f), 1, 0.1f, Gold);
            clay.Jewel(skull, new(0, 0.9f, 1), 0.15f, coat.Accent);
        });
        // Eagle.Leg paints shin and toes in Accent, so Gold here gilds them while the jewel keeps
        // the coat's own Accent.
        return Design(nameof(Cloudhopper), body, head).OnLegsOf(Species.Eagle, coat with { Accent = Gold }) with
        {
            Wing = GrandWing(coat with { Fur = Color.Hex(0xFFD9F0), Pale = coat.Fur }),
        };
    }

    private static CreatureDesign Emberjaw()
    {
        var coat = new Coat(0xE8432E, 0xFFD98A, 0x4A1A26, 0xFFC02E, 0xFFB020);
        var flame = Color.Hex(0xFF7A1F);
        var body = new BodyPart(Species.Tiger, coat, (clay, trunk) => clay.Crest(trunk, 4, 1.25f, flame, coat.Accent))
        {
            Tail = new(clay =>
            {
                // A Tail given here holds only what its lambda draws, so the tiger's own tail is
                // drawn first and the flame added to it. The flame's place is a plain number and
                // does not follow the tail's shape.
                Species.Tiger.Tail(clay, coat);
                clay.Flame(new(0, 1.3f, -0.9f), 0.9f, coat.Accent, flame);
            }),
        };
        var head = new HeadPart(Species.Crocodile, coat, (clay, skull) =>
            clay.Mane(skull, 9, 0.8f, flame, coat.Accent));
        return Design(nameof(Emberjaw), body, head).OnLegsOf(Species.Tiger, coat with { Pale = coat.Marks });
    }

    private static CreatureDesign Lilyhop()
    {
        var coat = new Coat(0x7FE0C8, 0xFBFFE8, 0x2FAE94, 0xFF8FC4, 0xE0569A);
        var body = new BodyPart(Species.Crocodile, coat, (clay, trunk) =>
        {
            var pad = clay.Ball(new Blob(trunk.Top + new Vector3(0, 0.35f, -0.45f), new Vector3(1.15f, 0.14f, 1.05f)),
                Color.Hex(0x2E9E4F));
            clay.Flower(pad.Top, 0.95f, coat.Accent, cupping: 0.65f);
        });
        var head = new HeadPart(Species.Rabbit, coat, (clay, skull) =>
        {
            // The frame tilts the flower as a whole, which is why it is drawn at the origin; the
            // end of the block closes the frame.
            using (clay.At(skull.Point(new(0.75f, 0.85f, 0.4f)), new(35, 0, -35)))
                clay.Flower(default, 0.5f, coat.Accent, cupping: 0.2f);
        });
        return Design(nameof(Lilyhop), body, head).OnLegsOf(Species.Rabbit, coat);
    }

    private static CreatureDesign Skydrake()
    {
        var coat = new Coat(0x8E5BE8, 0xFFE9A8, 0x5B32B0, 0x4FE3D0, 0x4FE3D0);
        var head = new HeadPart(Species.Crocodile, coat, (clay, skull) =>
        {
            clay.Horns(skull, 1.5f, Gold, Features.Ivory);
            clay.Crest(skull, 3, 0.7f, coat.Accent);
        });
        return Design(nameof(Skydrake), new(Species.Crocodile, coat), head)
            .OnLegsOf(Species.Eagle, coat with { Accent = Gold }) with
        {
            Wing = GrandWing(coat with { Marks = Color.Hex(0x22B8B0), Pale = Gold }),
        };
    }

    private static CreatureDesign Maharaja()
    {
        var coat = new Coat(0xFFF6EC, 0xFFFFFF, 0xF08A24, 0xFFB6A0, 0x2FAE7A);
        var silk = Color.Hex(0xD92B55);
        var body = new BodyPart(Species.Tiger, coat, (clay, trunk) => clay.Blanket(trunk, silk, Gold));
        var head = new HeadPart(Species.Elephant, coat, (clay, skull) =>
        {
            // Ball hands back the blob it made, so the trim, jewel and quill can be placed on the
            // turban and follow it if it moves.
            var turban =
                clay.Ball(new Blob(skull.Top + new Vector3(0, 0.1f, -0.1f), new Vector3(0.85f, 0.55f, 0.8f)), silk);
            clay.BothSides(() =>
            {
                clay.Stroke(turban, new(new(0, -0.1f, 1), new(1, 0.6f, 0.6f), new(0.6f, 0.5f, -1)), 0.06f, Gold);
                clay.Stroke(skull, new(new(1, 0.5f, 0.6f), new(1, 0.6f, -0.1f)), 0.08f, coat.Marks);
            });
            clay.Jewel(turban, new(0, 0.25f, 1), 0.2f, coat.Iris);
            var quill = turban.Point(new(0, 0.7f, 1), -0.1f);
            clay.Ball(Blob.Between(quill, quill + new Vector3(0, 1.15f, -0.35f), 0.24f, 0.08f, Vector3.UnitZ),
                Color.Hex(0x35C8D8));
        });
        return Design(nameof(Maharaja), body, head).OnLegsOf(Species.Tiger, coat with { Pale = Gold });
    }

    private static CreatureDesign Flopphant()
    {
        var coat = new Coat(0xF7A8D8, 0xFFF2FA, 0xD96BB4, 0xFFF0A8, 0x7A5BE0);
        var ribbon = Color.Hex(0x35C8D8);
        var body = new BodyPart(Species.Elephant, coat, (clay, trunk) => clay.Speckles(trunk, 14, coat.Pale))
        {
            Tail = new(clay => clay.Cloud(new(0, 0.25f, -0.4f), 0.85f, coat.Pale, 3)),
        };
        var head = new HeadPart(Species.Elephant, coat, (clay, skull) =>
        {
            Rabbit.Ears(clay, coat, spread: 1.35f);
            // Both ribbon loops start from the knot's centre. It lies on the middle plane, x = 0,
            // so the mirrored loops join there.
            var knot = clay.Ball(skull.Point(new(0, 1, 0.45f), 0.1f), 0.2f, Gold).Center;
            clay.BothSides(() => clay.Ball(Blob.Between(knot, knot + new Vector3(0.85f, 0.2f, 0),
                0.34f, 0.18f, Vector3.UnitZ), ribbon));
        });
        return Design(nameof(Flopphant), body, head).OnLegsOf(Species.Rabbit, coat);
    }

    private static CreatureDesign Rampart()
    {
        var coat = new Coat(0x6E8CA8, 0xD9E4D0, 0x44607E, 0xFFC23D, 0xE8563A);
        var (stone, banner) = (Color.Hex(0xF0E4CC), Color.Hex(0xE0403A));
        var body = new BodyPart(Species.Elephant, coat, (clay, trunk) =>
        {
            clay.Blanket(trunk, banner, Gold);
            // The whole tower is measured from foot, which lies 0.2 below the top of the back so
            // that the wall's lower edge sinks into the curve.
            var foot = trunk.Top + new Vector3(0, -0.2f, -0.35f);
            // Pairs are radius and height: the wall narrows from 0.7 to 0.62 at height 1, flares
            // to 0.85 at 1.15, and closes flat at 1.4.
            clay.Turned(foot, stone, new(0.7f, 0), new(0.62f, 1), new(0.62f, 1), new(0.85f, 1.15f), new(0.85f, 1.4f),
                new(0.85f, 1.4f), new(0, 1.4f));
            clay.Turned(foot + Vector3.UnitY * 1.4f, banner, new(0.58f, 0), new(0, 1.15f));
            // The roof starts at 1.4 and is 1.15 high, so its tip, and with it this ball, is at
            // 2.55.
            clay.Ball(foot + Vector3.UnitY * 2.55f, 0.14f, Gold);
            for (int i = 0; i < 6; i++)
                clay.Ball(new Blob(foot + Around(i, 6) * 0.7f + Vector3.UnitY * 1.45f,
                    new Vector3(0.17f, 0.26f, 0.17f)), stone);
        })
        {
            Tail = new(clay => Species.Crocodile.Tail(clay, coat)),
        };
        // The skull is not used: the tusks have fixed places in the head's space, so they do not
        // follow a change to its shape. Ivory is listed twice, so gold keeps to the root.
        var head = new HeadPart(Species.Crocodile, coat, (clay, _) => clay.BothSides(() => clay.Limb(
            new(new(0.65f, 0.1f, 0.8f), new(1.35f, -0.1f, 1.5f), new(1.15f, 0.85f, 2.15f)),
            0.24f, 0, Gold, Features.Ivory, Features.Ivory)));
        return Design(nameof(Rampart), body, head).OnLegsOf(Species.Elephant, coat);
    }

    private static CreatureDesign Sunspire()
    {
        var coat = new Coat(0xFFF0B8, 0xFFFFFF, 0xFF8A26, 0xF0502E, 0xF0702E);
        var body = new BodyPart(Species.Giraffe, coat)
        {
            Tail = new(clay => Species.Eagle.Tail(clay, coat with { Pale = coat.Accent })),
        };
        var head = new HeadPart(Species.Giraffe, coat, (clay, skull) =>
        {
            clay.Mane(skull, 11, 0.95f, Gold, coat.Marks);
            clay.Jewel(skull, new(0, 1, 0.75f), 0.14f, coat.Accent);
        });
        return Design(nameof(Sunspire), body, head).OnLegsOf(Species.Giraffe, coat) with
        {
            Wing = GrandWing(coat with { Fur = Gold, Marks = coat.Accent }),
        };
    }

    private static CreatureDesign Starstrider()
    {
        var coat = new Coat(0x3B3C9E, 0x8C86E8, 0xFFE36B, 0xB9A0FF, 0x5FE0F0);
        var body = new BodyPart(Species.Giraffe, coat)
        {
            Tail = new(clay =>
            {
                clay.Limb(new(default, new(0, 0, -0.8f), new(0, 0.7f, -0.85f)), 0.1f, 0.07f, coat.Fur);
                // The star's core reaches 0.23 below its centre (0.42 * 0.55) and the stem ends
                // 0.25 below it, so the stem, 0.07 thick there, just meets the core.
                clay.Star(new(0, 0.95f, -0.85f), 0.55f, coat.Marks);
            }),
        };
        var head = new HeadPart(Species.Elephant, coat, (clay, skull) =>
        {
            // Speckles fills the half around the blob's own up axis, so a copy turned back by 50
            // degrees moves the dots away from the face. They still fit the real skull because the
            // elephant's is nearly round.
            clay.Speckles(skull with { Rotation = Geometry.Euler(-50, 0, 0) }, 8, Color.White);
            clay.Star(skull.Top + new Vector3(0, 0.55f, 0.1f), 0.72f, coat.Marks);
        });
        return Design(nameof(Starstrider), body, head).OnLegsOf(Species.Giraffe, coat with { Accent = Gold });
    }

    /// <summary>
    /// Wraps Eagle.Wing in a frame that turns it by 12 degrees and enlarges it by 1.15. That method
    /// reads Fur, Marks and Pale from the coat, so only those colours make a difference when a
    /// caller changes them.
    /// </summary>
    private static LimbPart GrandWing(Coat coat) => new(clay =>
    {
        using (clay.At(default, new(0, 0, 12), 1.15f))
            Eagle.Wing(clay, coat);
    });
}
