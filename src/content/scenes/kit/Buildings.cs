/*
 * Models buildings as ornaments, each drawn once about its own origin with its foot at y = 0 and
 * its front towards -z, mostly with a simpler shape for its shadow. Fixed buildings are static
 * fields, while those that vary in colour are methods that draw a new ornament at every call, so
 * callers should keep the result. The windmill alone has a moving part: it joins a still tower to
 * sails that turn about Hub. Static fields are set in the order they are written, so Hub, Sails
 * and WindmillTower must stay above Windmill.
 */
using static PatchworkZoo.Content.Ornament;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>Everything with a roof.</summary>
internal static class Buildings
{
    public static readonly IReadOnlyList<Ornament> Cottages =
    [
        Cottage(Cream, Red), Cottage(Gold.Lighter(0.6f), Blue), Cottage(Cream, Orange),
        Cottage(Pink.Lighter(0.65f), Violet), Cottage(Snow, Teal),
    ];

    public static readonly Ornament Barn = Draw(
        mesh =>
        {
            mesh.Block(default, new(17, 10, 16), Red);
            mesh.Roof(new(0, 10, 0), new(20, 7, 18.5f), Iron.Lighter(0.3f), Red);
            // The wall's face is at z = -8. The cream pane stands 0.05 before it and the red one
            // 0.1, so neither flickers against what is behind, and 0.8 of cream shows at the sides
            // and top.
            mesh.Pane(new(0, 4, -8.05f), new(9, 8), Cream);
            mesh.Pane(new(0, 3.6f, -8.1f), new(7.4f, 7.2f), Red.Darker(0.15f));
            // One diagonal brace; its mirror image completes the cross.
            mesh.BothSides(() => mesh.Rod(new(-3.7f, 0, -8.1f), new(3.7f, 7.2f, -8.1f), 0.4f, Cream));
            Window(mesh, new(0, 12, -8));
        },
        BoxShadow(18, 12, 16));

    /// <summary>Houses of a few triangles, for when they are no more than specks.</summary>
    public static readonly IReadOnlyList<Ornament> Distant =
    [
        .. new[] { Red, Orange, Blue }.Select(roof => Draw(
            mesh =>
            {
                mesh.Block(default, new(14, 9, 13), Cream);
                // A taper of 0 draws the top in to a point, which makes a pyramid do for a roof.
                mesh.Block(new(0, 9, 0), new(17, 8, 16), roof, taper: 0);
            },
            BoxShadow(15, 11, 13))),
    ];

    public static readonly Ornament ClockTower = Draw(
        mesh =>
        {
            mesh.Block(default, new(12, 8, 12), Brick);
            mesh.Block(new(0, 8, 0), new(10, 15, 10), Cream);
            mesh.Block(new(0, 23, 0), new(12.5f, 10, 12.5f), Teal, taper: 0);
            mesh.Pane(new(0, 3, -6.1f), new(4, 6), Bark);
            // Discs and patches lie flat, so this frame stands them up on the wall, 0.1 before its
            // face at z = -5. Inside it z points up and y out of the wall. It lasts to the end of
            // the lambda, so parts that belong to the tower itself must be drawn above this line.
            using var _ = mesh.At(new(0, 16, -5.1f), new(-90, 0, 0));
            mesh.Disc(default, 3.8f, Gold, 12, holeRadius: 3);
            mesh.Patch(new(0, 0, 1.1f), new(0.6f, 2.8f), Iron);
            mesh.Patch(new(0.9f, 0, 0), new(2, 0.6f), Iron);
        },
        BoxShadow(11, 26, 11));

    /// <summary>Where the sails turn on the tower, and how they lean back.</summary>
    public static readonly (Vector3 At, Vector3 Turn) Hub = (new(0, 17, -7), new(18, 0, 35));

    /// <summary>Four sails about their hub, in the xy plane.</summary>
    public static readonly Ornament Sails = Draw(
        mesh =>
        {
            // Each pass opens and closes its own frame, so the turns are 0, 90, 180 and 270 and
            // don't add up. An arm reaches 13 from a hub that is 17 up, which leaves the tips
            // clear of the ground.
            for (int i = 0; i < 4; i++)
            {
                using var _ = mesh.At(default, new(0, 0, 90 * i));
                mesh.Rod(default, new(0, 13, 0), 0.45f, Bark);
                mesh.Pane(new(1.9f, 8, 0), new(3.6f, 9.5f), Snow);
            }
        },
        mesh =>
        {
            for (int i = 0; i < 4; i++)
            {
                using var _ = mesh.At(default, new(0, 0, 90 * i));
                // Arm and cloth in one outline: the cloth spans 3.25 to 12.75 along the arm and
                // reaches 3.7 to its side, and the corners here follow that closely.
                mesh.Sheet([new(0, 0, 0), new(0, 13, 0), new(3.7f, 12.7f, 0), new(3.7f, 3.3f, 0)], Color.Black);
            }
        });

    public static readonly Ornament WindmillTower = Draw(
        mesh =>
        {
            // At the hub's height of 17 the wall has narrowed to a radius of about 4.7, so sails
            // at z = -7 turn in front of it.
            mesh.Lathe([new(7, 0), new(4.6f, 18)], Cream, 9);
            mesh.Cone(new(0, 18, 0), new(0, 25, 0), 5.8f, Red, 9);
            mesh.Pane(new(0, 2.6f, -7), new(3.4f, 5.2f), Bark);
        },
        CrownShadow(5.5f, 19, 7));

    /// <summary>A windmill whose sails turn in the breeze, once round every few seconds.</summary>
    public static readonly Lively Windmill = new(
        WindmillTower, 7, new MovingPart("Sails", Sails, t => new Pose(Turn: new(0, 0, -360 * t)), Hub.At, Hub.Turn));

    public static readonly Ornament Lighthouse = Draw(
        mesh =>
        {
            // Four bands, each 5 high, so that the colours can alternate. Each starts at the
            // radius where the one below ended: 5 to 4.5, then 4.5 to 4, up to 3 at a height of
            // 20, where the gallery begins.
            for (int i = 0; i < 4; i++)
                mesh.Lathe([new(5 - i * 0.5f, i * 5), new(4.5f - i * 0.5f, i * 5 + 5)], i % 2 == 0 ? Red : Snow, 10);
            mesh.Cylinder(new(0, 20, 0), new(0, 21, 0), 4.4f, 4.4f, Iron, 10);
            mesh.Rod(new(0, 21, 0), new(0, 25, 0), 2.4f, Gold.Lighter(0.4f), 8);
            mesh.Cone(new(0, 25, 0), new(0, 29, 0), 3.4f, Red, 10);
        },
        CrownShadow(3.6f, 24, 4.5f));

    /// <summary>A roof on posts over a bed of straw.</summary>
    public static Ornament Shelter(Color roof) => Draw(
        mesh =>
        {
            mesh.Block(new(0, 0, 4.5f), new(17, 10, 1), Wood.Darker(0.25f));
            mesh.BothSides(() => mesh.Block(new(8, 0, 0), new(1.6f, 10, 10), Wood));
            mesh.Dome(new(0, 0, -1.5f), new(7, 1.6f, 6), Straw);
            mesh.Roof(new(0, 10, 0), new(22, 6, 13), roof, PaleWood);
        },
        BoxShadow(19, 11, 11));

    /// <summary>A market stall with a striped awning.</summary>
    public static Ornament Stall(Color color) => Draw(
        mesh =>
        {
            // Seven stripes of 2.5 make 17.5, which is why the first starts at -8.75; change one
            // and the other must follow. An odd number gives both ends the stall's own colour.
            const int Stripes = 7;
            mesh.Block(default, new(15, 4.4f, 8), color.Lighter(0.25f));
            mesh.Block(new(0, 4.4f, -0.6f), new(16, 0.7f, 9.4f), PaleWood);
            mesh.Pane(new(0, 2.2f, -4.05f), new(10, 2), Cream);
            mesh.BothSides(() => mesh.Rod(new(7.2f, 5, -2.6f), new(7.2f, 12.5f, -2.6f), 0.4f, Cream));
            for (int i = 0; i < Stripes; i++)
            {
                float left = -8.75f + i * 2.5f, right = left + 2.5f, middle = left + 1.25f;
                var cloth = i % 2 == 0 ? color : Cream;
                Vector3[] eaves = [new(left, 12.5f, -3.5f), new(right, 12.5f, -3.5f)];
                mesh.Polygon([eaves[0], new(left, 15, 4.5f), new(right, 15, 4.5f), eaves[1]], cloth);
                // The flap that hangs from the eaves, with its lowest point in the middle of the
                // stripe. The corners go round the outline in order, so the eaves must stay
                // between the left and right ones.
                mesh.Polygon(
                    [new(middle, 10.6f, -4), new(left, 11.3f, -4), .. eaves, new(right, 11.3f, -4)],
                    cloth);
            }
            // Festive needs at least five colours, as the index doesn't wrap here.
            for (int i = 0; i < 5; i++)
                mesh.Bead(new(-5.2f + i * 2.6f, 5.7f, -3.8f), 1.1f, Festive[i]);
        },
        BoxShadow(16, 12, 8));

    /// <summary>A round tent or kiosk.</summary>
    public static Ornament Pavilion(Color color) => Draw(
        mesh =>
        {
            mesh.Lathe([new(7.4f, 0), new(7, 10)], Cream, 10);
            mesh.Pane(new(0, 5, -7.4f), new(4.6f, 4.4f), Iron);
            mesh.Block(new(0, 2.2f, -7.6f), new(6, 0.7f, 2), color);
            mesh.Canopy(new(0, 10.5f, 0), 9, 7, color, Cream);
            // The canopy ends at 10.5 + 7 = 17.5, so the pole's foot is hidden just inside the
            // tip.
            using (mesh.At(new(0, 17, 0)))
                Furniture.Pennant(mesh, 5, Gold);
        },
        CrownShadow(9, 10, 8));

    /// <summary>
    /// There are no walls, so the roof itself serves as the shadow's shape instead of a box.
    /// </summary>
    public static Ornament Tent(Color color) => Draw(
        mesh =>
        {
            mesh.Roof(default, new(14, 9, 13), color, color.Lighter(0.4f));
            mesh.Polygon([new(-2.6f, 0, -5.7f), new(0, 6.5f, -5.7f), new(2.6f, 0, -5.7f)], Iron);
        },
        mesh => mesh.Roof(default, new(14, 9, 13), color, color));

    /// <summary>A framed window in a wall that faces -z.</summary>
    public static void Window(MeshBuilder mesh, Vector3 center)
    {
        // The center belongs on the wall's surface: the frame stands 0.1 before it and the glass
        // 0.2, and 0.5 of the frame shows all round. Both steps go along -z, so for another wall
        // the caller must turn the mesh first.
        mesh.Pane(center - Vector3.UnitZ * 0.1f, new(3.4f, 3.6f), Snow);
        mesh.Pane(center - Vector3.UnitZ * 0.2f, new(2.4f, 2.6f), Blue.Lighter(0.25f));
    }

    private static Ornament Cottage(Color walls, Color roof) => Draw(
        mesh =>
        {
            mesh.Block(default, new(14, 9, 13), walls);
            mesh.Roof(new(0, 9, 0), new(17, 7, 15.2f), roof, walls);
            // Starts inside the roof, which spans 9 to 16, and ends at 16.5, just above the ridge.
            mesh.Block(new(4, 11, 2.5f), new(2.2f, 5.5f, 2.2f), Brick);
            mesh.Pane(new(-2.8f, 3, -6.6f), new(3.6f, 6), Bark);
            Window(mesh, new(3, 4.6f, -6.5f));
            Window(mesh, new(0, 10.8f, -6.5f));
            mesh.BothSides(() =>
            {
                // The wall is at x = 7. The quarter turn points the window's -z outwards, and the
                // mirroring gives the opposite wall its own.
                using (mesh.At(new(7, 4.6f, 0), new(0, -90, 0)))
                    Window(mesh, default);
            });
        },
        BoxShadow(15, 11, 13));
}
