/*
 * Builds the looks of a pen of one size: wilderness with a price sign, cleared yard, fenced
 * habitat and rising building. The constructor fixes the plot and Scale, which the drawing reads,
 * and prepares the pieces. The Show methods hang them under a parent and return the new node,
 * whose place is left to the caller. A habitat node starts with the first habitat, and its
 * HabitatPicker swaps in the mesh and shadow that suit its field and cell.
 */
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>The looks of a pen of one size, from wilderness to habitat, each about the pen's middle.</summary>
internal sealed class PenScenery
{
    /// <summary>How much of a full-sized pen's far end is furnished, and so not walked on.</summary>
    public const float FurnishedDepth = 16;

    private const float OneChunk = 1000;

    private static readonly Vector2[] PawToes =
        [new(-1.75f, 0.45f), new(-0.65f, 1.35f), new(0.65f, 1.35f), new(1.75f, 0.45f)];

    private static readonly Ornament Signboard = Ornament.Draw(DrawSignboard, Ornament.BoxShadow(40, 16, 3));

    private readonly Plot _plot;
    private readonly Scenery _wilderness;
    private readonly Scenery _yard;
    private readonly Scenery[] _fences;
    /// <summary>
    /// Laid out on the first use of Value, then shared by the pickers that land on the same index.
    /// </summary>
    private readonly Lazy<Ornament>[] _habitats;

    public PenScenery(Vector2 size)
    {
        _plot = new Plot(-size.X / 2, size.X / 2, -size.Y / 2, size.Y / 2);
        // The root makes furnishings shrink less than their pen: 36 by 52 gives 36 / 76 = 0.47,
        // whose root is 0.69. Scale * Scale brings back the plain ratio, as for the sign and the
        // clearing around it.
        Scale = MathF.Sqrt(MathF.Min(size.X, size.Y) / ZooLayout.Enclosure.Size.X);
        _wilderness = new Scenery(GrowWild, OneChunk);
        _yard = new Scenery(ClearYard, OneChunk);
        _fences = [.. Fences.ByLevel.Select(style => new Scenery(land => style.Enclose(land, _plot, Scale), OneChunk))];
        _habitats = [.. Habitat.All.Select(habitat => new Lazy<Ornament>(() => habitat.Lay(_plot, Scale)))];
    }

    /// <summary>The size of what stands in it, from 1 in a full-sized pen down.</summary>
    public float Scale { get; }

    public Node ShowWilderness(string name, Node parent, string signName)
    {
        var wilderness = _wilderness.Show(name, parent);
        var sign = Signboard.Show(signName, wilderness, new(0, 0, -16 * Scale * Scale)).Hidden();
        sign.LocalScale = new Vector3(Scale * Scale * 1.15f);
        // The sine makes one full turn as t goes from 0 to 1, so the swelling ends where it began.
        sign.Moving(1.6f, t => new Pose(Grow: new Vector3(0.03f * float.SinPi(2 * t))));
        // The same place and tilt as the board in DrawSignboard. Change them together, or the
        // price leaves the board.
        var canvas = new Node("Canvas", sign) { LocalPosition = new(0, 15, -1), LocalEuler = new(35, 0, 0) };
        new Node("price", canvas) { LocalPosition = new(6, 0, -2) }.Add(new Numerals(new(23, 8.5f), EffectColors.Navy));
        return wilderness;
    }

    public Node ShowYard(string name, Node parent) => _yard.Show(name, parent);

    public Node ShowHabitat(string name, Node parent, int cell, int fenceLevels)
    {
        var ground = _habitats[0].Value.Show(name, parent);
        // The picker needs the field itself, so parent must be a direct child of it.
        ground.Add(new HabitatPicker(_habitats, parent.Parent!, cell));
        var fence = new Node("Fence", ground);
        // Levels count from 1 but _fences from 0, so fenceLevels may be at most _fences.Length.
        // Level 1 starts active, the higher ones inactive.
        for (int level = 1; level <= fenceLevels; level++)
            _fences[level - 1].Show($"{level}", fence).Active = level == 1;
        return ground;
    }

    public Node ShowBuilding(string name, Node parent)
    {
        var building = new Node(name, parent);
        PenEffects.Raise(_yard.Show("Yard", building), _fences[0].Show("Fence", building), _plot, Scale);
        return building;
    }

    private void GrowWild(Landscaper land)
    {
        var inside = _plot.Grown(-8 * Scale);
        land.Dapple(DeepGrass, 7, inside.Grown(-6), 11 * Scale * Scale);
        Fences.Rope.Enclose(land, _plot, Scale);
        land.KeepClear(0, 0, 24 * Scale * Scale);
        // One large thing for each 700 of area, rounded down: 76 by 108 gives 11, 36 by 52 gives
        // 2.
        int count = (int)(_plot.Size.X * _plot.Size.Y / 700);
        land.Scatter(
            [Trees.Stump, Rocks.Boulder, Plants.Bush, Plants.PaleBush, Plants.Toadstool], count, inside, Scale);
        land.Scatter([Plants.Tuft, Plants.DryTuft], 5 * count, inside, 1.5f * Scale);
        land.Scatter(Plants.Blooms, count, inside);
    }

    private void ClearYard(Landscaper land)
    {
        land.Ground.RoundPatch(new(0, Lawn, 0), _plot.Size, 3, Color.Lerp(Soil, Sand, 0.55f));
        land.Dapple(Color.Lerp(Soil, Sand, 0.42f), 8, _plot.Grown(-14 * Scale), 8 * Scale, Mottle);
        foreach (var corner in _plot.Grown(-4).Corners)
            land.Put(Furniture.TrafficCone, corner.X, corner.Y, 1.3f * Scale);
        float back = _plot.Far - 8 * Scale;
        land.Put(Furniture.Logs, _plot.Left * 0.5f, back, Scale, 30);
        land.Put(Furniture.Crate, _plot.Right * 0.55f, back, Scale, 15);
        land.Put(Furniture.Barrel, _plot.Right * 0.3f, back, Scale);
        land.Scatter([Rocks.Pebbles], 8, _plot.Grown(-4), Scale);
    }

    private static void DrawSignboard(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.Block(new(13, 0, 1), new(2.4f, 14, 2.4f), Bark));
        using var board = mesh.At(new(0, 15, -1), new(35, 0, 0));
        mesh.RoundedBox(default, new(44, 19, 2.6f), 1.2f, Wood);
        // Turns shapes that lie flat to face the front, so that their height now points at the
        // viewer. The board is 2.6 thick, which puts its front at -1.3 and this face 0.1 before
        // it.
        using var face = mesh.At(new(0, 0, -1.4f), new(-90, 0, 0));
        // A navy edge and a paw on the coin, as on the price tags of the pages.
        mesh.RoundPatch(default, new(40, 15), 2.5f, EffectColors.Navy);
        mesh.RoundPatch(new(0, 0.05f, 0), new(38.4f, 13.4f), 2, Cream.Lighter(0.3f));
        DrawPawCoin(mesh, new(-12.8f, 0.1f, 0));
    }

    // Drawn on a face whose up is +z, each layer a little nearer the viewer than the last.
    private static void DrawPawCoin(MeshBuilder mesh, Vector3 at)
    {
        mesh.Spot(at + new Vector3(0, 0, -0.3f), 5.5f, Orange, 16);
        mesh.Spot(at + new Vector3(0, 0.1f, 0), 4.8f, Gold, 16);
        mesh.Spot(at + new Vector3(0, 0.2f, 0), 3.6f, Color.Lerp(Gold, Orange, 0.3f), 16);
        using (mesh.At(at + new Vector3(0, 0.3f, -0.8f), scale: new(1.25f, 1, 1)))
            mesh.Spot(default, 1.2f, Cream, 10);
        foreach (var toe in PawToes)
            mesh.Spot(at + new Vector3(toe.X, 0.3f, toe.Y), 0.6f, Cream, 8);
    }

    /// <summary>Gives each pen along the zoo a habitat of its own, though all come from one template.</summary>
    private sealed class HabitatPicker(Lazy<Ornament>[] habitats, Node field, int cell) : Component
    {
        protected override void OnEnable()
        {
            // The field's index is read on enabling, not on building. Neighbouring cells take
            // successive habitats: index 2 and cell 3 give 2 + 3 - 1 = 4, wrapped by the number of
            // habitats.
            var habitat = habitats[(field.IndexInParent + cell - 1) % habitats.Length].Value;
            var renderer = Node.Require<MeshRenderer>();
            (renderer.Mesh, renderer.Shadow) = (habitat.Mesh, habitat.Shadow);
        }
    }
}
