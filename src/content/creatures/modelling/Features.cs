/*
 * Paints faces, toes and patches onto the blobs of a creature, as extensions of Clay. A place is a
 * direction from the blob's middle, and Blob.Beside moves it by a distance in the model's units.
 * Where skins overlap, their layer decides which is seen, not the order of the calls. Finer
 * touches depend on the level of detail, and at Shadow the spots and strokes vanish.
 */
namespace PatchworkZoo.Content;

/// <summary>What all creatures have in common. Paired features are given by their right one.</summary>
internal static class Features
{
    public static readonly Color Ink = Color.Hex(0x22304A);
    public static readonly Color Ivory = Color.Hex(0xFFFBEA);
    public static readonly Color Blush = Color.Hex(0xFF8FA8);
    public static readonly Color Throat = Color.Hex(0xB92F55);

    public static void Eyes(this Clay clay, Blob on, Vector3 place, float size, Color iris) => clay.BothSides(() =>
    {
        var oval = new Vector2(size, size * 1.15f);
        // A negative x leads towards the middle of the face, so both eyes look slightly inwards
        // and down.
        var pupil = on.Beside(place, new Vector2(-0.14f, -0.04f) * size);
        clay.Spot(on, place, oval, Color.White, layer: 2);
        clay.Spot(on, pupil, oval * 0.74f, Ink, layer: 3);
        clay.Spot(on, on.Beside(pupil, new Vector2(0.22f, 0.34f) * size), new(size * 0.27f), Color.White, layer: 6);
        // On layer 1, below the white, only its rim shows. Being shifted up, it is thicker above,
        // by about 0.18 of the size, than below, by about 0.10.
        if (clay.IsNear)
            clay.Spot(on, on.Beside(place, new Vector2(0, 0.04f) * size), oval * 1.12f, Ink);
        if (!clay.IsFine)
            return;
        // The iris covers the lower part of the dark oval, which remains as a ring around it. A
        // smaller pupil then goes on top.
        clay.Spot(on, on.Beside(pupil, new Vector2(0, -0.16f) * size), oval * 0.55f, iris, layer: 4);
        clay.Spot(on, pupil, oval * 0.46f, Ink, layer: 5);
        clay.Spot(on, on.Beside(pupil, new Vector2(-0.26f, -0.36f) * size), new(size * 0.11f), Color.White, layer: 6);
    });

    public static void Cheeks(this Clay clay, Blob on, Vector3 place)
    {
        if (clay.IsNear)
            clay.BothSides(() => clay.Spot(on, place, new(0.19f, 0.12f), Blush));
    }

    public static void Nostrils(this Clay clay, Blob on, Vector3 place, Color color) =>
        clay.BothSides(() => clay.Spot(on, place, new(0.07f, 0.09f), color));

    /// <summary>The line from a nose down into a smile.</summary>
    public static void Smile(this Clay clay, Blob muzzle)
    {
        // The stroke starts at x = 0, so that it meets its mirror image, and dips to y = -0.3
        // halfway before it rises to the corner of the mouth.
        if (clay.IsFine)
            clay.BothSides(() =>
                clay.Stroke(muzzle, new(new(0, 0.3f, 1), new(0.05f, -0.7f, 1), new(0.6f, -0.1f, 1)), 0.025f, Ink));
    }

    /// <summary>A lower jaw, with the tongue that shows when it drops.</summary>
    public static void Chin(this Clay clay, Blob jaw, Color color)
    {
        clay.Ball(jaw, color);
        // Beside adds the offset to a direction of length 1, so 1.1 radii sideways end at 1.1 /
        // sqrt(1.1² + 1), about 0.74 of the radius. A rim of the jaw stays visible around the
        // tongue.
        clay.Spot(jaw, Vector3.UnitY, new Vector2(jaw.Radii.X, jaw.Radii.Z) * 1.1f, Throat,
            corners: clay.IsFine ? 0 : 4);
    }

    public static void Toes(this Clay clay, Blob foot, Color color)
    {
        for (int toe = -1; toe <= 1 && clay.IsFine; toe++)
            clay.Spot(foot, new(toe * 0.6f, 0.15f, 1), new(0.075f, 0.09f), color);
    }

    /// <summary>A scrap of cloth, sewn on.</summary>
    public static void Patch(this Clay clay, Blob on, Vector3 place, float size, Color cloth)
    {
        const int StitchesPerSide = 3;
        clay.Spot(on, place, new(size), cloth, layer: 3, corners: 4);
        for (int i = 0; i < 4 * StitchesPerSide && clay.IsFine; i++)
        {
            Vector2 corner = Corner(i / StitchesPerSide), next = Corner(i / StitchesPerSide + 1);
            // The stitches sit at 1/4, 2/4 and 3/4 of each side, clear of the corners. For i = 4
            // that is the middle of the second side, (0.5, -0.5) * size.
            Vector2 middle = Vector2.Lerp(corner, next, (i % StitchesPerSide + 1f) / (StitchesPerSide + 1));
            // The sum of two neighbouring corners points straight out across their side, so each
            // stitch runs over the edge, half on the cloth and half off.
            var reach = (corner + next).Normalized() * 0.11f;
            clay.Stroke(on, new(on.Beside(place, middle - reach), on.Beside(place, middle + reach)),
                0.028f, Ink, layer: 6);
        }

        // Starts at the top and goes round as Spot does for four corners, which keeps the stitches
        // on the edges of the cloth. Index 4 is the top again and closes the last side.
        Vector2 Corner(int index) => new Vector2(float.SinPi(index / 2f), float.CosPi(index / 2f)) * size;
    }
}
