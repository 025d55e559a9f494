/*
 * Checks the zoo's scenery as the camera sees it: cells, coins, bus, door and price signs must be
 * in sight, tappable or cheap to draw. xUnit makes a new instance for each test case, so the
 * constructor assembles the scenery afresh before AddField spawns field templates under its Map
 * node. The tests then move the Eye camera or switch nodes on, and measure with rays, bounds and
 * shared assertions.
 */
namespace PatchworkZoo.Content.Tests;

public sealed class ZooPlaceTests : PlaceFixture
{
    private const float FieldLength = 245;

    public ZooPlaceTests() => Scenes.Assemble(ZooScene.BuildScenery);

    [Theory]
    [InlineData("MapBig", 1)]
    [InlineData("Map1_1", 1)]
    [InlineData("Map1_2", 2)]
    [InlineData("Map1_4", 4)]
    [InlineData("Map1_6", 6)]
    public void EveryCellCanBeSeenAndTappedAndWaitsForItsStatus(string template, int cells)
    {
        var field = AddField(template);

        Assert.Equal(cells, field.Child("grids").Children.Count);
        Assert.Equal(cells, Scenes.Require("CameraPos").Child($"{cells}").Children.Count);
        Assert.Equal(cells, Scenes.Require("CameraMonsterPos").Child($"{cells}").Children.Count);
        foreach (var cell in field.Child("grids").Children)
        {
            foreach (var corner in cell.Child("size").Children)
            {
                AssertInPlainSight(corner.Position);
                // Goes from the corner to its place on the screen and back out as a ray, so the
                // raycast takes the way of a player's tap. The first thing hit has to be the cell
                // itself, not a neighbour.
                var tap = Eye.ScreenToRay(Eye.WorldToScreen(corner.Position).AsVector2());
                Assert.True(Physics.Raycast(tap, out var hit));
                Assert.Same(cell, hit.Collider.Node);
                Assert.True(hit.Point.Y < 0, "A tap must meet coins and creatures before the cell.");
            }
            // Node names count from 1 while children count from 0: the second cell has index 1 and
            // k = 2, so it goes with Ground2 and line2 but with Build's child 1.
            int k = cell.IndexInParent + 1;
            string[] looks = [$"Areas/Ground{k}", $"AreaOpen/Ground{k}", $"Area_NotUnlocked/line{k}", "Build/LevelUp"];
            Assert.All(looks, path => Assert.False(field.Child(path).Active));
            Assert.False(field.Child("Build").Children[k - 1].Children[0].Active);
        }
    }

    [Fact]
    public void CoinsFallWhereTheyCanBeTapped()
    {
        foreach (var road in AddField().Child("roads").Children)
        {
            Vector3 from = road.Children[0].Position, to = road.Children[1].Position;
            var across = from.X == to.X ? Vector3.UnitX : Vector3.UnitZ;
            Assert.All([from - 5 * across, from + 4 * across, to - 5 * across, to + 4 * across], AssertInPlainSight);
        }
    }

    [Fact]
    public void TheCameraPlacesThatTheRulesFixShowTheBusAndTheDoor()
    {
        var door = AddField().Child("DoorHost").Position;
        var start = Eye.Node.LocalPosition;

        Eye.Node.LocalPosition = new Vector3(0, 165, -256);
        AssertInPlainSight(new Vector3(0, 0, -220));

        Eye.Node.LocalPosition = new Vector3(start.X, 30, start.Z + FieldLength / 2);
        Eye.Node.LocalEuler = new Vector3(30, 0, 0);
        AssertInPlainSight(door);
    }

    [Fact]
    public void NeighbouringFieldsAreDifferentHabitatsAndCheapToDrawAtTheirGrandest()
    {
        // Spread into an array at once: left lazy, the query would spawn three more fields each
        // time it was enumerated.
        Node[] grounds = [.. Enumerable.Range(0, 3).Select(_ => AddField().Child("AreaOpen/Ground1"))];
        foreach (var ground in grounds)
        {
            ground.Active = ground.Child("Fence/6").Active = true;
            ground.Child("Fence/1").Active = false;
        }

        Assert.Distinct(grounds.Select(ground => ground.Require<MeshRenderer>().Mesh));
        AssertCheapToDraw();
        Eye.Node.LocalPosition += Vector3.UnitZ * FieldLength / 2;
        AssertCheapToDraw();
        Eye.Node.LocalPosition = new Vector3(0, 165, -256);
        AssertCheapToDraw();
    }

    [Theory]
    [InlineData("5")]
    [InlineData("1234567890")]
    public void APriceStaysOnItsSign(string text)
    {
        var line = AddField().Child("Area_NotUnlocked/line1");
        var price = line.Child("brand1/Canvas/price");
        // A first price makes the next one a replacement, so that Assert.Single below also catches
        // digits left over from it.
        price.Require<Numerals>().Text = "77";

        price.Require<Numerals>().Text = text;

        var sign = line.Child("brand1").Require<MeshRenderer>().WorldBounds;
        var digits = Assert.Single(price.GetAllInTree<MeshRenderer>()).WorldBounds;
        // Two checks in one: the digits start on the sign, and they are at least 1 wide.
        Assert.InRange(digits.Min.X, sign.Min.X, digits.Max.X - 1);
        Assert.InRange(digits.Max.X, sign.Min.X, sign.Max.X);
        Assert.InRange(digits.Max.Y, sign.Min.Y, sign.Max.Y);
    }

    private static Node AddField(string template = "MapBig")
    {
        var field = Templates.Spawn(UIDefine.ZooMapPath + template, Scenes.Require("Map"));
        // Fields stand in a row by their index: 0 at Z 0, 1 at 245, 2 at 490.
        field.LocalPosition = Vector3.UnitZ * FieldLength * field.IndexInParent;
        return field;
    }
}
