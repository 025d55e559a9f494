/*
 * Fills the pen with models and empties it again. ShowInhabitants puts in the single monster of
 * mMonsterCfg or, without one, a creature for each id that Player lists; either way makeAnimalWalk
 * hangs the model under mAssets, scales it and gives it a ZooWander. Later arrivals and departures
 * come in as events, and mListZooMonster has to follow them, because the lookups by index and by
 * id read it.
 */
namespace PatchworkZoo.Game;

public sealed partial class ZooRoomCell
{
    // In the model's own units: a creature as it spreads its wings, and the shadow that the sun throws aside.
    private const float CreatureRoom = 12;

    private readonly List<ZooMonster> mListZooMonster = [];

    private Node mSize => Node.Child("size");

    /// <summary>
    /// An index below zero or past the end gives null.
    /// </summary>
    public ZooMonster? GetZooMonsterByIdx(int idx) => mListZooMonster.ElementAtOrDefault(idx);

    public ZooMonster? GetZooMonsterByMonsterDId(int id) =>
        mListZooMonster.Find(monster => monster.GetMonsterDetail().id == id);

    public void PauseOrResumeAnimalMotion(bool pause)
    {
        foreach (var wanderer in mAssets.GetAllInTree<ZooWander>())
        {
            if (pause)
                wanderer.PauseAllAnimalMotion();
            else
                wanderer.ResumeAnimalMotion();
        }
    }

    private void ShowInhabitants()
    {
        if (mMonsterCfg is not null)
        {
            makeAnimalWalk(TolvUtils.gen3dMonster(mMonsterCfg, disablePhysical: true), corner: 0);
            return;
        }
        foreach (int id in Player.GetZooV2MonsterList(roomIdx))
            _onGenAZooV2Monster(Player.GetZooV2MonsterDetailById(id)!);
    }

    private void _onGenAZooV2Monster(CZooV2MonsterDetail record)
    {
        // The cells of other fields hear the same event, so each must pass over records that are
        // not its own.
        if (record.roomIdx != roomIdx)
            return;
        var model = TolvUtils.genCreature(record, disablePhysical: true);
        model.Tag = UIDefine.TAG_MapMonster;
        makeAnimalWalk(model, ZooWander.Anywhere);
        // Comes after makeAnimalWalk, which adds the ZooWander that ZooMonster later requires from
        // the same node.
        mListZooMonster.Add(model.Add(new ZooMonster(record, Node.Child("center"), mAssets, this)));
    }

    private void _onRemoveAZooV2Monster(CZooV2MonsterDetail record)
    {
        // No field check is needed here: a cell that does not hold the id finds nothing and
        // leaves.
        if (GetZooMonsterByMonsterDId(record.id) is not { } monster)
            return;
        mListZooMonster.Remove(monster);
        monster.Node.DestroyNow();
    }

    private void addToHost(Node model, float scale)
    {
        model.SetParent(mAssets, keepWorldPlacement: false);
        model.SetLocal(Vector3.Zero, Quaternion.Identity, new Vector3(scale));
    }

    private void makeAnimalWalk(Node model, int corner)
    {
        addToHost(model, ConfigManager.SCALE_grid[_GRID_IDX]);
        // No rule of the zoo reads a creature's pose, and the panel shows it in front of the same camera.
        model.GetInTree<Animator>()?.PoseOnlyInView(CreatureRoom);
        // Has to follow addToHost, whose reset to the local origin would otherwise undo the
        // starting place that initWander picks.
        model.Add<ZooWander>().initWander(mSize, newAst, corner);
    }

    private void clearAssets()
    {
        // Each DestroyNow shortens the list, so the loop reads the count anew and takes the last
        // child.
        while (mAssets.Children.Count > 0)
            mAssets.Children[^1].DestroyNow();
        mListZooMonster.Clear();
        failMonObjList.Clear();
        newAst = null;
    }
}
