/*
 * Builds an island arena whose land and sea are separate sceneries, so that the island can be
 * scaled while the water stays. BuildScenery shows the round or the square island at its starting
 * scale, hangs the bounds marks on it, and sets the lagoon, the drifting waves and the starting
 * places; Build picks the shape from MapScale.isV2 and then adds the fight's components to the
 * nodes. RaiseIsland draws both shapes from one table of bands.
 */
using static PatchworkZoo.Content.ArenaStaging;
using static PatchworkZoo.Content.GroundPaint;
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.SceneryShapes;

namespace PatchworkZoo.Content;

/// <summary>The push arena: an island that shrinks into a tropical sea.</summary>
public static class PushScene
{
    /// <summary>The island's radius, or half its side, at scale 1.</summary>
    private const float Reach = 98;

    /// <summary>
    /// Scales heights too. The outermost band at -1 comes to lie at -0.6, above SeaLevel, whereas
    /// from scale 0.8 upwards it would no longer clear the water.
    /// </summary>
    private const float StartScale = 0.6f;
    private const float SeaLevel = -0.8f;

    private static readonly Color Sea = Color.Hex(0x35B2E8);

    private static readonly Vector2[] Islets =
        [new(-14, 84), new(26, 96), new(80, 34), new(-82, 22), new(78, -44), new(-76, -52), new(62, 82), new(-62, 86)];

    private const string Arena = nameof(PushScene);

    private static readonly Scenery RoundIsland = new(land => RaiseIsland(land, square: false), arena: Arena);
    private static readonly Scenery SquareIsland = new(land => RaiseIsland(land, square: true), arena: Arena);
    private static readonly Scenery Lagoon = new(FillLagoon, arena: Arena);
    /// <summary>
    /// Kept apart from the lagoon so that the waves can drift while the islets stay put.
    /// </summary>
    private static readonly Scenery Swell = new(land => land.Scatter([Oddments.Wave], 330, InViewOf(70)), arena: Arena);

    public static void Build()
    {
        // The flag is inverted: isV2 means the round island.
        BuildScenery(square: !MapScale.isV2);
        Scenes.Require(MapScale.NodeName).Add<MapScale>();
        Scenes.Require(ArenaNames.AI).Add<NewNewCreateAIComponent>();
        Scenes.Require("Main Camera").Add(new CameraFollowComponent(Scenes.Require(ArenaNames.Player)));
        var page = new Node("UIPanel");
        page.Add(new ScenePanel("Page_newFight"));
        page.Add<PageGameNewNewFight>();
    }

    /// <summary>The place alone, in which nothing happens.</summary>
    public static void BuildScenery(bool square)
    {
        AddRoots(new(0, 47, -42), Sea);
        var map = (square ? SquareIsland : RoundIsland).Show(MapScale.NodeName, null);
        map.LocalScale = new Vector3(StartScale);
        // Both kinds of bounds hang on the map and shrink with it, whichever shape is shown. At
        // the starting scale the mark at 98 lies 58.8 from the middle.
        AddMarks("boundsV2", map, new Vector2(Reach, 0));
        AddMarks("bounds", map, new(-Reach, -Reach), new(Reach, Reach));

        var sea = Lagoon.Show("Sea", null);
        sea.LocalPosition = new Vector3(0, SeaLevel, 0);
        // Around makes one full turn as t goes from 0 to 1, stretched to an ellipse of 1.6 by 0.6,
        // so the waves end where they began and the loop shows no jump.
        Swell.Show("Swell", sea).Moving(5, t => new Pose(Move: Around(t, 1) * new Vector3(1.6f, 0, 0.6f)));

        // Well inside even the smaller island of the first fight.
        var queue = new Node(StartLayout.MarkersName);
        var lines = new Node("Parallel", queue);
        AddMarks("1", lines, new(-22, 17), new(22, 17));
        AddMarks("2", lines, new(-22, -17), new(22, -17));
        AddMarks("Cricle", queue, new Vector2(25, 0));
    }

    // Nothing on it stands in a fighter's way, and its sand ends exactly where a fighter falls.
    private static void RaiseIsland(Landscaper land, bool square)
    {
        (float Radius, float Height, Color Color)[] bands =
        [
            (Reach + 34, -1, Sea), (Reach + 8, -0.9f, Shallows), (Reach + 5, -0.9f, Shallows),
            (Reach + 5, -0.9f, Snow), (Reach + 2, -0.8f, Snow), (Reach + 2, -0.8f, Kerb), (Reach, 0, Kerb),
            (Reach, 0, Sand), (78, 0, Sand.Lighter(0.25f)), (78, 0, DeepGrass), (76, 0, DeepGrass),
            (76, 0, Grass), (58, 0, Grass), (58, 0, LightGrass), (40, 0, LightGrass), (40, 0, Grass), (23, 0, Grass),
            (23, 0, Cream), (20, 0, Cream), (20, 0, Sand), (0, 0, Sand),
        ];
        // A four-sided lathe reaches its radius only at the corners, while its sides lie at radius
        // / √2. Widening by √2 brings the sides out to the full radius, 98 for Reach, in line with
        // the bounds marks. On the round island the 45 degree turn is exactly 7 of its 56 facets
        // and changes nothing.
        float toCorner = square ? MathF.Sqrt(2) : 1;
        using (land.Ground.At(default, new(0, 45, 0), new(toCorner, 1, toCorner)))
        {
            // Points and colours pair up by index, running from the outside in. Two bands with the
            // same radius and height but different colours make a hard edge; where only the radius
            // changes, the colours blend.
            land.Ground.Lathe(
                [.. bands.Select(band => new Vector2(band.Radius, band.Height))],
                [.. bands.Select(band => band.Color)],
                square ? 4 : 56);
        }
        for (int i = 0; i < 8; i++)
        {
            var middle = new Vector3(0, Highlight, 0);
            // A kite with its tip at 17 and its shoulders at 7, half a step to either side.
            // Neighbours share a shoulder, so the star closes, and its tips stay within the cream
            // ring that starts at 20.
            Vector3[] ray = [Around(i - 0.5f, 8) * 7, Around(i, 8) * 17, Around(i + 0.5f, 8) * 7];
            land.Ground.Polygon([middle, .. ray.Select(corner => middle + corner)], i % 2 == 0 ? Orange : Gold);
        }

        // The limits follow the bands: 82 to 93 lies on the sand, which runs from 78 to 98, and 27
        // to 73 on the grass, from 23 to 76.
        land.Scatter([Oddments.Starfish, Oddments.Shell, Rocks.Pebbles], 46, Plot.Square(Reach), 1.2f, Within(82, 93));
        land.Scatter([Plants.Tuft, Plants.Tuft, .. Plants.Blooms], 130, Plot.Square(76), 1.3f, Within(27, 73));

        Func<Vector2, bool> Within(float inner, float outer) => point =>
        {
            // The larger coordinate measures distance in squares, as the length does in circles.
            // Point (90, 60) counts as 90 on the square island and is accepted for the beach, but
            // as 108 on the round one and is refused.
            float distance = square ? MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) : point.Length();
            return distance > inner && distance < outer;
        };
    }

    private static void FillLagoon(Landscaper land)
    {
        foreach (var (index, place) in Islets.Index())
        {
            land.Ground.Blob(new(place.X, Highlight + 0.03f, place.Y), new(9, 7), Sand);
            land.Ground.Blob(new(place.X, Inlay, place.Y), new(13, 11), Shallows);
            // Only the second islet carries the lighthouse, so reordering Islets moves it.
            land.Put(
                index == 1 ? Buildings.Lighthouse : Trees.Palm, place.X - 1, place.Y + 1, 0.7f, land.Between(-60, 60));
            land.Put(index % 2 == 0 ? Rocks.Boulder : Plants.PaleBush, place.X + 4, place.Y - 2, 0.55f);
            land.KeepClear(place.X, place.Y, 14);
        }
        land.Dapple(Color.Hex(0x2FA6E2), 50, InViewOf(70), 9, Mottle);
        land.Dapple(Color.Hex(0x42BCEB), 30, InViewOf(70), 6, Edging);

        // Real water and not the background, so that the fallen sink out of sight.
        land.Ground.Patch(default, new(400, 480), Sea);
        // At the starting scale the sand ends at 58.8, so keeping 68 out leaves boats and buoys
        // off it. The islets are reserved above, before this scattering.
        land.Scatter(
            [Oddments.Sailboat, Oddments.Buoy, Oddments.Buoy],
            26,
            InViewOf(62),
            0.8f,
            point => !Plot.Square(68).Contains(point));
    }
}
