/*
 * Shows one creature on a slowly turning node while some scenery is hidden. OnCreate switches the
 * scenery off and keeps the nodes, so that onRestoreScene can switch the same ones on again when
 * the restore event comes. OnStart builds the creature under the node, and OnFrame turns the node,
 * which carries the creature round in 9 seconds.
 */
namespace PatchworkZoo.Game;

/// <summary>A turntable that shows off the creature bred last, with the plants around it cleared away.</summary>
public sealed class NewMainInterface : Component
{
    private const float DegreesPerSecond = 40;

    private static readonly string[] Plants = ["Bush_01", "Tree01", "Tree03", "Tree05"];

    private Node[] _cleared = [];

    protected override void OnCreate()
    {
        var map = Scenes.Require("BattleMap");
        _cleared = [.. Plants.Select(map.Child), Scenes.Require("BUFF"), Scenes.Require("GuideEffect")];
        Array.ForEach(_cleared, node => node.Active = false);
        this.Listen(GameEvents.NewPlayStartRestoreScene, onRestoreScene);
    }

    protected override void OnStart()
    {
        var last = Player.mLastMergeData;
        // Composes the creature from its parts when the last merge has random data and is not of
        // the configured type. Otherwise it loads a configured monster, number 1 if there was no
        // merge.
        var creature = last is { type: not CZooV2MonsterDetail.Configured, randomData: { } parts }
            ? TolvUtils.genComposeAnimal(parts, TolvUtils.OwnLayers, disablePhysical: true)
            : TolvUtils.gen3dMonster(ConfigManager.monsterConfig[last?.monsterIdx ?? 1], disablePhysical: true);
        creature.SetParent(Node, keepWorldPlacement: false);
        creature.LocalPosition = Vector3.UnitY;
    }

    protected override void OnFrame() => _animalMove(Node);

    private static void _animalMove(Node _moveObj) => _moveObj.Turn(Vector3.UnitY * DegreesPerSecond * Time.Delta);

    private void onRestoreScene() => Array.ForEach(_cleared, node => node.Active = true);
}
