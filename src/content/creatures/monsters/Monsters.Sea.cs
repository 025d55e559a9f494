/*
 * Designs four monsters that each join the shark with another species. Each method picks a coat,
 * makes a body and a head whose lambdas draw finery over the species' own shapes, and passes both
 * to Design. Fins or wings come last, in a with expression on the finished design, so they are
 * added to the legs already chosen. The methods are called from the initialiser of All.
 */
using static PatchworkZoo.Content.Finery;

namespace PatchworkZoo.Content;

/// <summary>The shark's children.</summary>
internal static partial class Monsters
{
    private static CreatureDesign Riptide()
    {
        var coat = new Coat(0x22C4D8, 0xF2FFFF, 0x14508C, 0xFF7FA0, 0x2F7FE0);
        var body = new BodyPart(Species.Tiger, coat, (clay, trunk) =>
            Shark.BackFin(clay, trunk, coat.Marks, coat.Marks, coat.Pale))
        {
            Tail = new(clay => Species.Shark.Tail(clay, coat)),
        };
        var head = new HeadPart(Species.Tiger, coat, (clay, skull) =>
        {
            // Nine points give five long spikes in Pale and four short ones in the second colour.
            clay.Mane(skull, 9, 0.7f, coat.Pale, Color.Hex(0x9CEBFF));
            clay.Jewel(skull, new(0, 0.75f, 1), 0.14f, coat.Accent);
        });
        return Design(nameof(Riptide), body, head).OnLegsOf(Species.Tiger, coat) with { Fin = LimbPart.Fin(coat) };
    }

    private static CreatureDesign Stormray()
    {
        var coat = new Coat(0x3A4470, 0xEAF2FF, 0x232A4C, 0x5FF0FF, 0xFFD23D);
        var spark = Color.Hex(0xFFE04A);
        // Only the head's copy of the coat has Marks set to Accent; the body below gets spark
        // there instead.
        var head = new HeadPart(Species.Shark, coat with { Marks = coat.Accent }, (clay, skull) =>
        {
            clay.Lightning(skull.Point(new(0, 1, 0.35f), -0.1f), 1.2f, spark);
            clay.BothSides(() =>
                clay.Stroke(skull, new(new(0.3f, 0.9f, 1), new(1, 1.2f, 0.6f)), 0.09f, spark, layer: 7));
        });
        return Design(nameof(Stormray), new(Species.Shark, coat with { Marks = spark }), head)
            .OnLegsOf(Species.Eagle, coat with { Accent = spark }) with
        {
            Wing = GrandWing(coat with { Marks = Color.Hex(0x2FB4E8), Pale = spark }),
        };
    }

    private static CreatureDesign Abyssnap()
    {
        var coat = new Coat(0x43308C, 0xB9A8F0, 0x251A5C, 0x6BFFD0, 0x6BFFD0);
        var body = new BodyPart(Species.Shark, coat with { Marks = coat.Accent }, (clay, trunk) =>
            clay.Speckles(trunk, 12, coat.Accent));
        var head = new HeadPart(Species.Crocodile, coat, (clay, skull) =>
        {
            // Shared by the rod's end and the ball, so moving it moves both. The rod starts 0.1
            // below the skull's top, which hides its root.
            var lantern = skull.Top + new Vector3(0, 1.1f, 1.45f);
            clay.Limb(new(skull.Top - new Vector3(0, 0.1f, 0.2f), skull.Top + new Vector3(0, 2, 0.1f), lantern),
                0.12f, 0.07f, coat.Fur, coat.Pale);
            clay.Ball(lantern, 0.36f, Color.Hex(0xFFF48A));
            clay.Mane(skull, 7, 0.7f, Color.Hex(0xFF6FC8));
        });
        return Design(nameof(Abyssnap), body, head).OnLegsOf(Species.Crocodile, coat) with
        {
            Fin = LimbPart.Fin(coat with { Marks = coat.Accent }),
        };
    }

    private static CreatureDesign Tidetusk()
    {
        var coat = new Coat(0x6FD0F0, 0xFFFFFF, 0x2F8FD8, 0xFFC0B0, 0x1F6FC8);
        var coral = Color.Hex(0xFF6F61);
        var head = new HeadPart(Species.Elephant, coat, (clay, skull) =>
        {
            clay.Crown(skull.Top, 0.55f, coral);
            // A fountain from the trunk.
            clay.Limb(new Curve(new(0, 0.5f, 2.6f), new(0, 1.3f, 2.7f)), 0.09f, 0.16f, coat.Marks, coat.Pale);
            // The jet above starts at (0, 0.5, 2.6), just over the tip of the nose that
            // Elephant.Head draws at (0, 0.45, 2.6). These are plain numbers, so a change to that
            // tip has to be repeated here and in the jet.
            clay.Cloud(new(0, 1.45f, 2.7f), 0.48f, Color.Hex(0xD8F6FF), puffs: 3);
        });
        var body = new BodyPart(Species.Shark, coat with { Marks = coral, Accent = coat.Pale });
        return Design(nameof(Tidetusk), body, head) with { Fin = LimbPart.Fin(coat with { Marks = coral }) };
    }
}
