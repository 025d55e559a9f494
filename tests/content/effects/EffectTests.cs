/*
 * Plays effects, props and tourists in the fixture's world and checks what they cost, where they
 * reach and when they stop showing. Most tests spawn a template by path, advance whole frames
 * through Run and then read world bounds, particles or materials. Paths gathers its list by
 * reflection over UIDefine, so a new public EF_ field is tested without being added here.
 * StillShowing decides what counts as visible once an effect should be over.
 */
using System.Reflection;
using static PatchworkZoo.Game.UIDefine;

namespace PatchworkZoo.Content.Tests;

public sealed class EffectTests : PlaceFixture
{
    /// <summary>
    /// Each EF_ field must hold a string, or the cast throws. Paths that lack the prefix or are put
    /// together from pieces are added by hand, with tourists numbered from 1 to TouristKinds.
    /// </summary>
    private static IEnumerable<string> Paths => typeof(UIDefine).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(path => path.Name.StartsWith("EF_"))
        .Select(path => (string)path.GetValue(null)!)
        .Concat([EF_upLevelPath + "_CN", coalescencePath, coalescence3dPath, tortiseBus])
        .Concat(Enumerable.Range(1, TouristKinds).Select(kind => $"{touristPath}Tourist{kind}"));

    [Fact]
    public void EveryEffectAndPropPlaysWithoutAllocatingOrMovingItsRoot() => Assert.All(Paths, path =>
    {
        var root = Templates.Spawn(path);
        // A first second of play lets one-time allocations happen before the count is taken.
        Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(root.WorldMatrix.IsIdentity);
        Assert.All(root.GetAllInTree<MeshRenderer>(), shown => Assert.True(float.IsFinite(shown.WorldBounds.Max.Y)));
        root.DestroyNow();
    });

    [Fact]
    public void AnEffectThatEndsLeavesNothingToBeCutOff() => Assert.All(Paths.Except([EF_doorOpenPath]), path =>
    {
        var root = Templates.Spawn(path);
        // Only a clip that does not loop has an end to check; a root without an animator, or with
        // a looping clip, passes untested.
        if (root.Get<Animator>()?.State is { Loops: false } clip)
        {
            Run(clip.Length / 2);
            Assert.NotEmpty(StillShowing(root));
            // Run rounds to whole frames, and the extra frame makes up for what rounding drops:
            // halves of 10.4 frames run as 10 and 11, which covers the clip's 20.8.
            Run(clip.Length / 2 + Time.NominalFrame);
            Assert.Empty(StillShowing(root));
        }
        root.DestroyNow();
    });

    [Theory]
    [InlineData(EF_Direction_Player, 180, "Pointer")]
    [InlineData(EF_Direction_Enemy, 0, "DirectionScale")]
    [InlineData(EF_Direction_Enemy2, 0, "Warning")]
    public void AMarkerAsItsFighterCarriesItShowsTheTrueReachAhead(string path, float yaw, string sector)
    {
        var marker = Templates.Spawn(path);
        marker.LocalEuler = new Vector3(0, yaw, 0);
        var bounds = marker.Child(sector).Require<MeshRenderer>().WorldBounds;

        Assert.Equal(0, bounds.Min.Z, 0.01f);
        Assert.Equal(ConfigManager.PlayAttackRange, bounds.Max.Z, 0.01f);
        // Half the sector's angle sets its half width. Dividing by 360 gives that half angle as a
        // share of 180 degrees, as SinPi expects: an angle of 60 gives SinPi(1/6) = 0.5, half the
        // reach.
        Assert.Equal(ConfigManager.PlayAttackRange * float.SinPi(ConfigManager.angle / 360f), bounds.Max.X, 0.01f);
    }

    [Fact]
    public void TheBusComesFromOutOfSightAndLeavesTheOtherWay()
    {
        var bus = Templates.Spawn(tortiseBus);
        Assert.InRange(Drive("BusCome", Time.NominalFrame), -200, -100);
        Run(1.033f);
        Assert.InRange(Drive("BusIdle", Time.NominalFrame), -2, 2);
        Assert.InRange(Drive("BusLeave", 0.75f), 100, 200);

        // Each call starts from where the last one left the bus, so the triggers must come in the
        // order arrive, stand, leave. The result is the bus's place along Z after the given time.
        float Drive(string trigger, float seconds)
        {
            bus.GetInTree<Animator>()!.SetTrigger(trigger);
            Run(seconds);
            return bus.GetInTree<MeshRenderer>()!.WorldBounds.Center.Z;
        }
    }

    [Theory]
    [InlineData(EF_coinPath, 100, true)]
    [InlineData(EF_expItemPath, 100, true)]
    [InlineData(EF_bloodItemPath, 100, true)]
    [InlineData(touristPath + "Tourist1", 280, false)]
    [InlineData(touristPath + "Tourist2", 280, false)]
    [InlineData(touristPath + "Tourist3", 280, false)]
    [InlineData(touristPath + "Tourist4", 280, false)]
    public void WhatComesByTheDozenIsCheapAndOnlyPrizesCanBeTouched(string path, int triangles, bool isPrize)
    {
        var prop = Templates.Spawn(path);

        Assert.InRange(prop.GetAllInTree<MeshRenderer>().Sum(shown => shown.Mesh.TriangleCount), 1, triangles);
        // The ray falls straight through the origin, where the prop stands, so a tourist must have
        // no collider there.
        Assert.Equal(isPrize, Physics.Raycast(new Ray(new Vector3(0, 50, 0), -Vector3.UnitY), out var hit));
        // The hit is looked at only for a prize, as a ray that misses leaves nothing to examine.
        Assert.True(!isPrize || hit.Collider.IsTrigger && hit.Collider.Node == prop);
    }

    /// <summary>
    /// Steps by whole frames, so a time shorter than half a frame does not advance the world at
    /// all.
    /// </summary>
    private static void Run(float seconds)
    {
        for (float frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            World.Current.Step(Time.NominalFrame);
    }

    /// <summary>
    /// A mesh counts as gone once its alpha is at most 0.01 or its width has shrunk to nearly
    /// nothing, even if it is still in the tree. The names returned appear in the failure message.
    /// </summary>
    private static IEnumerable<string> StillShowing(Node root) => root.GetAllInTree<Component>()
        .Where(part => part is ParticleEmitter { Particles.IsEmpty: false }
            || part is MeshRenderer { Material.Color.A: > 0.01f } && MathF.Abs(part.Node.WorldScale.X) > 0.01f)
        .Select(part => part.Node.ToString());
}
