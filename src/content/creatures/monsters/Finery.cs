/*
 * Draws ornaments on a Clay out of balls, spikes, limbs and spots. Those that take a Blob find
 * their place on its surface through Point and Normal, so they follow whichever skull or trunk is
 * passed; the others take a foot or centre and a size, and grow from there. Monster designs call
 * them while a part is being modelled. Around supplies the directions for the horizontal rings.
 */
namespace PatchworkZoo.Content;

/// <summary>What makes a monster a prize. Each piece is fitted to the skull or trunk that wears it.</summary>
internal static class Finery
{
    public static readonly Color Gold = Color.Hex(0xFFCB2E);

    public static void Crown(this Clay clay, Vector3 foot, float radius, Color jewel)
    {
        const int Points = 5;
        using var _ = clay.At(foot, new(-8, 0, 0), radius);
        clay.Turned(default, Gold, new(0.85f, -0.4f), new(1, 0.5f), new(1, 0.5f), new(0, 0.3f));
        for (int i = 0; i < Points; i++)
        {
            var outward = Around(i, Points);
            clay.Spike(outward * 0.7f + Vector3.UnitY * 0.4f, outward * 1.15f + Vector3.UnitY * 1.4f, 0.36f, Gold);
            if (clay.IsFine)
                clay.Ball(outward * 1.15f + Vector3.UnitY * 1.4f, 0.18f, jewel);
        }
    }

    public static void Jewel(this Clay clay, Blob on, Vector3 place, float size, Color color)
    {
        clay.Spot(on, place, new Vector2(1.3f, 1.7f) * size, Gold, layer: 3, corners: 4);
        clay.Spike(on.Point(place), on.Point(place, size * 1.2f), size * 0.75f, color);
    }

    /// <summary>Points that ring the face, in turns of the given colours.</summary>
    public static void Mane(this Clay clay, Blob skull, int points, float length, params Color[] colors)
    {
        for (int i = 0; i < points; i++)
        {
            // Angles run from -0.8 to 0.8 of pi around the face, with 0 straight up, which leaves
            // 72 degrees bare under the chin. Nine points stand 36 degrees apart. It takes at
            // least two points, as points - 1 divides, and at least one colour.
            var (sin, cos) = float.SinCosPi(1.6f * i / (points - 1) - 0.8f);
            Vector3 place = new(sin, cos, -0.35f), root = skull.Point(place, -0.25f);
            // The extra 0.25 makes up for the sunken root. Odd points get three quarters of the
            // length, so with two colours the first takes the long spikes and the second the short
            // ones.
            var tip = root + skull.Normal(place) * (0.25f + length * (i % 2 == 0 ? 1 : 0.75f));
            clay.Spike(root, tip, 0.34f, colors[i % colors.Length]);
        }
    }

    public static void Horns(this Clay clay, Blob skull, float length, params Color[] bands) => clay.BothSides(() =>
    {
        var root = skull.Point(new(0.55f, 1, -0.35f), -0.15f);
        var bend = root + new Vector3(0.45f, 0.35f, -0.3f) * length;
        var tip = root + new Vector3(0.3f, 1, -0.55f) * length;
        clay.Limb(new(root, bend, tip), 0.24f, 0, bands);
    });

    /// <summary>A row of flames or plates along the spine, tallest in the middle.</summary>
    public static void Crest(this Clay clay, Blob on, int count, float height, params Color[] bands)
    {
        for (int i = 0; i < count; i++)
        {
            // Reach is 0.7 of height at both ends: four blades of height 1.25 reach 0.875, 1.2,
            // 1.2 and 0.875. Count must be at least 2, as count - 1 divides.
            float along = (float)i / (count - 1), reach = height * (0.7f + 0.3f * float.SinPi(along));
            // Steps widen towards the rear: for four blades z goes 0.3, -0.09, -0.62, -1.3.
            Vector3 place = new(0, 1, 0.3f - 1.6f * along * (0.6f + 0.4f * along)), root = on.Point(place, -0.15f);
            var tip = root + on.Normal(place) * reach;
            clay.Blade(new(root, tip - Vector3.UnitY * reach * 0.3f, tip - Vector3.UnitZ * reach * 0.35f),
                0.4f, Vector3.UnitX, bands);
        }
    }

    public static void Flame(this Clay clay, Vector3 foot, float size, Color heart, Color edge)
    {
        using var _ = clay.At(foot, scale: size);
        clay.Ball(default, 0.42f, heart);
        clay.Limb(new(default, new(0, 0.7f, 0.1f), new(0, 1.25f, -0.3f)), 0.42f, 0, heart, edge);
        clay.BothSides(() => clay.Spike(new(0.15f, 0, 0), new(0.55f, 0.7f, -0.1f), 0.22f, edge));
    }

    public static void Lightning(this Clay clay, Vector3 foot, float size, Color color, float lean = 0)
    {
        using var _ = clay.At(foot, new(-15, 0, -lean), size);
        // The knee is lower than the elbow, so the middle piece runs back down and gives the
        // zigzag; separate pieces keep the corners sharp.
        Vector3 elbow = new(0.25f, 0.65f, 0), knee = new(-0.15f, 0.5f, 0);
        clay.Limb(new Curve(default, elbow), 0.1f, 0.15f, color);
        clay.Limb(new Curve(elbow, knee), 0.15f, 0.16f, color);
        clay.Spike(knee, new(0.2f, 1.4f, 0), 0.16f, color);
    }

    public static void Cloud(this Clay clay, Vector3 center, float size, Color color, int puffs = 4)
    {
        clay.Ball(center + Vector3.UnitY * size * 0.2f, size * 0.6f, color);
        // The half step turns the ring so that no puff points straight ahead: three stand at 60,
        // 180 and 300 degrees.
        for (int i = 0; i < puffs; i++)
            clay.Ball(center + Around(i + 0.5f, puffs) * size * 0.62f, size * (0.42f + 0.06f * (i % 2)), color);
    }

    public static void Flower(this Clay clay, Vector3 center, float size, Color petals, float cupping = 0.45f)
    {
        const int Petals = 6;
        for (int i = 0; i < Petals; i++)
        {
            var tip = center + (Around(i, Petals) + Vector3.UnitY * cupping) * size;
            clay.Ball(Blob.Between(center, tip, size * 0.3f, size * 0.1f, Vector3.UnitY),
                petals.Lighter(0.35f * (i % 2)));
        }
        clay.Ball(center + Vector3.UnitY * size * 0.2f, size * 0.26f, Gold);
    }

    public static void Star(this Clay clay, Vector3 center, float size, Color color)
    {
        clay.Ball(new Blob(center, new Vector3(0.42f, 0.42f, 0.3f) * size), color);
        for (int i = 0; i < 5; i++)
            clay.Spike(center, center + new Vector3(float.SinPi(0.4f * i), float.CosPi(0.4f * i), 0) * size,
                size * 0.36f, color);
    }

    /// <summary>A cloth over the back, with a hem.</summary>
    public static void Blanket(this Clay clay, Blob trunk, Color cloth, Color hem)
    {
        var place = new Vector3(0, 1, -0.12f);
        // Both patches share one place, so the hem must be the larger and have the lower layer;
        // only its rim shows around the cloth.
        clay.Spot(trunk, place, new(2.3f, 1.15f), hem, layer: 3);
        clay.Spot(trunk, place, new(1.75f, 0.92f), cloth, layer: 5);
    }

    /// <summary>Dots of light, strewn evenly over the upper half.</summary>
    public static void Speckles(this Clay clay, Blob on, int count, Color color)
    {
        const float GoldenTurn = 0.382f;
        for (int i = 0; i < count; i++)
        {
            // Equal steps in height cover equal areas of a sphere, and the half step keeps up
            // above 0: twelve dots go from 0.958 down to 0.042. The square root below gives place
            // a length of 1.
            float up = 1 - (i + 0.5f) / count;
            var place = Around(i * GoldenTurn, 1) * MathF.Sqrt(1 - up * up) + Vector3.UnitY * up;
            clay.Spot(on, place, new(0.09f + 0.025f * (i % 3)), color, layer: 2);
        }
    }

    /// <summary>
    /// Gives a unit direction in the XZ plane, from +Z at index 0 towards +X: Around(1, 4) is (1,
    /// 0, 0). Index may be a fraction, and with a count of 1 it counts whole turns.
    /// </summary>
    public static Vector3 Around(float index, int count) =>
        new(float.SinPi(2 * index / count), 0, float.CosPi(2 * index / count));
}
