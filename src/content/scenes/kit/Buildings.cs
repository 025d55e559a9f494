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
            mesh.Pane(new(0, 4, -8.05f), new(9, 8), Cream);
            mesh.Pane(new(0, 3.6f, -8.1f), new(7.4f, 7.2f), Red.Darker(0.15f));
            mesh.BothSides(() => mesh.Rod(new(-3.7f, 0, -8.1f), new(3.7f, 7.2f, -8.1f), 0.4f, Cream));
            Window(mesh, new(0, 12, -8));
        },
        BoxShadow(18, 12, 16));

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
            const int Stripes = 7;
            mesh.Block(default, new(15, 4.4f, 8), color.Lighter(0.25f));
            mesh.Block(new(0, 4.4f, -0.6f), new(16, 0.7f, 9.4f), PaleWood);
            mesh.Pane(new(0, 2.2f, -4.05f), new(10, 2), Cream);
            mesh.BothSides(() => mesh.Rod(new(7.2f, 5, -2.6f), new(7.2f, 12.5f, -2.6f), 0.4f, Cream));
            for (int i = 0; i < Stripes; i++)
            {
                float left = -8.75f + i * 2.5f, right = left + 2.5f, middle = left + 1.25f;
                var cloth = i % 2 == 0 ? color : Cream;
                mesh.Polygon([new(left, 12.5f, -3.5f), new(left, 15, 4.5f), new(right, 15, 4.5f), new(right, 12.5f, -3.5f)], cloth);
                mesh.Polygon(
                    [new(middle, 10.6f, -4), new(left, 11.3f, -4), new(left, 12.5f, -3.5f), new(right, 12.5f, -3.5f), new(right, 11.3f, -4)],
                    cloth);
            }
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
            using (mesh.At(new(0, 17, 0)))
                Furniture.Pennant(mesh, 5, Gold);
        },
        CrownShadow(9, 10, 8));

    /// <summary>A framed window in a wall that faces -z.</summary>
    public static void Window(MeshBuilder mesh, Vector3 center)
    {
        mesh.Pane(center - Vector3.UnitZ * 0.1f, new(3.4f, 3.6f), Snow);
        mesh.Pane(center - Vector3.UnitZ * 0.2f, new(2.4f, 2.6f), Blue.Lighter(0.25f));
    }

    private static Ornament Cottage(Color walls, Color roof) => Draw(
        mesh =>
        {
            mesh.Block(default, new(14, 9, 13), walls);
            mesh.Roof(new(0, 9, 0), new(17, 7, 15.2f), roof, walls);
            mesh.Block(new(4, 11, 2.5f), new(2.2f, 5.5f, 2.2f), Brick);
            mesh.Pane(new(-2.8f, 3, -6.6f), new(3.6f, 6), Bark);
            Window(mesh, new(3, 4.6f, -6.5f));
            Window(mesh, new(0, 10.8f, -6.5f));
            mesh.BothSides(() =>
            {
                using (mesh.At(new(7, 4.6f, 0), new(0, -90, 0)))
                    Window(mesh, default);
            });
        },
        BoxShadow(15, 11, 13));
}
