/*
 * Spawns whole and composed creatures in a bare world and checks their shape, cost and attack.
 * Whole creatures come from templates by path, while composed ones are named part by part in Mix
 * and built by TolvUtils.genComposeAnimal. Poses are read only after a world step, and heights are
 * measured on the mesh vertices in world space. The world logs to a MemoryLog, so a fault logged
 * during a test fails it at disposal.
 */
using PatchworkZoo.Game;

namespace PatchworkZoo.Content.Tests;

public sealed class CreatureTests : IDisposable
{
    private readonly MemoryLog _log = new();
    private readonly World _world;

    public CreatureTests() => _world = new World(new Host { Catalog = GameContent.Catalog, Log = _log });

    private static IEnumerable<string> WholeCreatures =>
        Creatures.AnimalNames.Select(name => UIDefine.AnimalPath + name)
            .Concat(Creatures.MonsterNames.Select(name => UIDefine.MonsterPath + name));

    /// <summary>
    /// The world goes first, so that a fault logged while it is torn down is still seen by the
    /// assertion.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        Assert.Empty(_log.Faults);
    }

    [Fact]
    public void Whole_creatures_suit_the_zoo_and_the_arenas() => Assert.All(WholeCreatures, path =>
    {
        var creature = Templates.Spawn(path);
        var model = creature.Children[0];
        float radius = creature.Require<RoundCollider>().Radius;
        var weapon = Assert.Single(creature.GetAllInTree<SphereCollider>());

        Assert.Equal(Vector3.One, model.LocalScale);
        Assert.Equal(["Walk", "Attack"], model.Require<Animator>().Clips.Select(clip => clip.Name));
        Assert.False(weapon.Enabled);
        // The weapon's far edge plus the body's own radius must pass 10: a centre at Z 5 with
        // radius 3 on a body of radius 3 gives 11 and passes.
        Assert.True(weapon.WorldCenter.Z + weapon.Radius + radius > 10);
        Assert.InRange(creature.GetAllInTree<MeshRenderer>().Sum(part => part.Mesh.TriangleCount), 300, 900);
        Assert.InRange(LowestPoint(creature), -0.15f, 0.15f);
    });

    [Fact]
    public void Once_prepared_no_part_of_any_creature_is_modelled_in_play()
    {
        // Must come before the spawning below, since the test asks what is already built by then.
        Creatures.Prepare();
        var parts = Creatures.AnimalNames.SelectMany(name => new[] { "Body", "Head" }.Select(part => $"{name}_{part}"))
            .Select(part => UIDefine.PartsPath + part).Concat(WholeCreatures).Select(path => Templates.Spawn(path));

        var closeUps = parts.SelectMany(part => part.GetAllInTree<MeshRenderer>()).SelectMany(part => part.CloseUps);
        // IsValueCreated only asks whether the mesh has been built; reading the value here would
        // build it and hide a gap in Prepare.
        Assert.All(closeUps, closeUp => Assert.True(closeUp.IsValueCreated));
    }

    [Fact]
    public void Every_mixture_of_legs_stands_on_the_ground()
    {
        // Front and rear legs each come from the body's animal or the other one, four choices per
        // pair. Where both are the same animal the four name the same parts, so the query holds
        // repeats before Distinct.
        var mixtures =
            from body in Creatures.AnimalNames
            from other in Creatures.AnimalNames
            from front in new[] { body, other }
            from rear in new[] { body, other }
            select Mix(body, other, front, rear);
        Assert.All(mixtures.Distinct(), parts =>
        {
            var creature = TolvUtils.genComposeAnimal(parts, TolvUtils.OwnLayers, disablePhysical: true);
            creature.Require<AnimalsBodyComponent>().isPlayAni = false;
            _world.Step(Time.NominalFrame);

            var legs = creature.GetAllInTree<MeshRenderer>().Where(part => part.Node.Parent!.Name.StartsWith("Leg"));
            // Legs are held to a tighter range than the whole creature, whose other parts may dip
            // as far as 0.3 below the ground.
            Assert.All(legs, leg => Assert.InRange(LowestPoint(leg.Node), -0.05f, 0.05f));
            Assert.InRange(LowestPoint(creature), -0.3f, 0.15f);
            // The mixtures share one world, so each is removed before the next is built.
            creature.DestroyNow();
        });
    }

    [Fact]
    public void Attached_parts_join_in_the_attack()
    {
        var creature = TolvUtils.genComposeAnimal(Mix("Rabbit", "Crocodile", "Rabbit", "Rabbit"), Layers.Enemy, false);
        _world.Step(Time.NominalFrame);
        creature.GetInTree<Animator>()!.Play(AnimalsBodyComponent.AttackState, 0.35f);
        _world.Step(Time.NominalFrame);

        // The rabbit body carries a crocodile head, so a turned jaw shows that the attack played
        // on the body's animator also moves an attached part. Single fails if there is no jaw or
        // more than one.
        var jaw = creature.GetAllInTree<MeshRenderer>().Single(part => part.Node.Name == "Jaw").Node;
        Assert.True(jaw.LocalEuler.X > 25);
    }

    private static RandomAnimalData Mix(string body, string head, string front, string rear)
    {
        return new RandomAnimalData(
            body + "_Body", head + "_Head",
            Part(front, "LegFL"), Part(front, "LegFR"), Part(rear, "LegRL"), Part(rear, "LegRR"),
            Part(body, "WingL"), Part(body, "WingR"), Part(body, "FinL"), Part(body, "FinR"));

        // A joint is filled only if both the body and the donor have a part for it; otherwise its
        // name is empty. A body without a LegFL part therefore gets none, even from a donor that
        // has one.
        string Part(string animal, string joint) => Has(body, joint) && Has(animal, joint) ? $"{animal}_{joint}" : "";

        static bool Has(string animal, string joint) => Templates.Exists($"{UIDefine.PartsPath}{animal}_{joint}");
    }

    /// <summary>
    /// Looks at every vertex below the node, hidden parts included if the tree search returns them.
    /// A node with no mesh below it makes Min throw rather than return a height.
    /// </summary>
    private static float LowestPoint(Node node) => node.GetAllInTree<MeshRenderer>()
        .Min(part => part.Mesh.Vertices.ToArray().Min(vertex => part.Node.ToWorld(vertex.Position).Y));
}
