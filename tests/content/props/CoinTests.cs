/*
 * Steps a spawned coin through four seconds and checks in each frame that its meshes and their
 * cast shadows stay inside the radius its animator declares. The radius is scaled as the coin is
 * and centred on the animator's node.
 */
using static PatchworkZoo.Game.UIDefine;

namespace PatchworkZoo.Content.Tests;

public sealed class CoinTests : PlaceFixture
{
    private const float ZooScale = 3;

    [Fact]
    public void ItsBallHoldsTheCoinAndItsShadowThroughTheDropAndTheBobbing()
    {
        var coin = Templates.Spawn(EF_coinPath);
        coin.LocalScale = new Vector3(ZooScale);
        var animator = coin.GetInTree<Animator>()!;
        var light = Lighting.Daylight;
        // Scaled so that the ray drops one unit, this gives the sideways shift per unit of height.
        // A sun direction of (0.6, -0.8, 0) gives X 0.75, so a point 2 high casts its shadow 1.5
        // aside.
        var slide = light.SunDirection / -light.SunDirection.Y;
        var seen = new HashSet<string>();
        // Without a camera, every frame is posed: the drop, the fade into the bobbing, and a whole bob.
        for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            World.Current.Step(Time.NominalFrame);
            seen.Add(animator.State.Name);
            var center = animator.Node.Position;
            // A state's own radius counts if it is set; otherwise the animator's applies.
            float room = animator.State.ModelRadius > 0 ? animator.State.ModelRadius : animator.ModelRadius;
            float radius = room * ZooScale;
            foreach (var shown in coin.GetAllInTree<MeshRenderer>())
            {
                foreach (var vertex in shown.Mesh.Vertices)
                    AssertHeld(shown.Node.ToWorld(vertex.Position));
                if (shown.Shadow is null)
                    continue;
                foreach (var vertex in shown.Shadow.Vertices)
                {
                    var point = shown.Node.ToWorld(vertex.Position);
                    AssertHeld(new Vector3(point.X + slide.X * point.Y, light.ShadowHeight, point.Z + slide.Z * point.Y));
                }
            }

            void AssertHeld(Vector3 point) => Assert.True(Vector3.Distance(point, center) <= radius,
                $"{point} lies outside the ball of {radius} about {center} in '{animator.State.Name}'.");
        }
        // Proves that both states were really visited, and no other, so neither went unchecked.
        Assert.Equal(["Drop", "Idle"], seen.Order());
    }
}
