/*
 * Spawns models from templates and adjusts whole node trees. The animal, monster and composed
 * variants differ in the path they build and share Spawn, which can take a model out of the
 * physics; genCreature picks the variant from the creature's data.
 */
namespace PatchworkZoo.Game;

public static partial class TolvUtils
{
    /// <summary>
    /// Tells genComposeAnimal to leave the layers as the template has them.
    /// </summary>
    public const int OwnLayers = -1;

    public static Node gen3dObj(string res) => Templates.Spawn(res);

    public static Node gen3dAnimal(CAnimalConfig anl, bool disablePhysical) =>
        Spawn(UIDefine.AnimalPath + anl.res, disablePhysical);

    public static Node gen3dMonster(CMonsterConfig anl, bool disablePhysical) =>
        Spawn(UIDefine.MonsterPath + anl.res, disablePhysical);

    /// <summary>The parts follow before its first frame; see <see cref="AnimalsBodyComponent"/>.</summary>
    public static Node genComposeAnimal(RandomAnimalData animalData, int layer, bool disablePhysical)
    {
        var body = Spawn(UIDefine.PartsPath + animalData.AnimalBody, disablePhysical);
        // The parts are only handed over here; the component must have them before its first
        // frame.
        body.Require<AnimalsBodyComponent>().Parts = animalData;
        if (layer != OwnLayers)
            ResetGobjLayerInt(body, layer);
        return body;
    }

    /// <summary>A zoo creature, be it a configured monster or a composed body.</summary>
    public static Node genCreature(CZooV2MonsterDetail creature, bool disablePhysical) => creature.IsComposed
        ? genComposeAnimal(creature.noPerfectAnimal, OwnLayers, disablePhysical)
        : gen3dMonster(ConfigManager.monsterConfig[creature.monsterIdx], disablePhysical);

    public static void InitTransform(Node? t) => t?.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void ResetGobjLayerInt(Node obj, int layer) => obj.SetLayerOfTree(layer);

    public static void ResetGobjLayer(Node obj, string layerName) => obj.SetLayerOfTree(Layers.Named(layerName));

    public static void PlayParticle(Node tsfm) =>
        tsfm.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.Play());

    /// <summary>
    /// With disablePhysical, the template needs a Body on its root. Making it kinematic stops
    /// forces from moving it, and disabling the colliders stops contacts. Inactive children are
    /// included, so that a part switched on later brings no live collider.
    /// </summary>
    private static Node Spawn(string path, bool disablePhysical)
    {
        var node = Templates.Spawn(path);
        if (disablePhysical)
        {
            node.Require<Body>().IsKinematic = true;
            node.GetAllInTree<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = false);
        }
        return node;
    }
}
