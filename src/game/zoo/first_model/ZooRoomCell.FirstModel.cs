namespace PatchworkZoo.Game;

// A cell of the first zoo model: its merge machine, the parents that walk round it, and its defective animals.
public sealed partial class ZooRoomCell
{
    private const int StartingCorners = 6;

    // Alike animals are shown once.
    private readonly Dictionary<RandomAnimalData, Node> failMonObjList = [];
    private Node? newAst;
    private int _GRID_IDX;

    /// <summary>The cell's monster; none in the second zoo model.</summary>
    public CMonsterConfig? mMonsterCfg { get; private set; }

    public IEnumerable<CCompositeFailAni> DefectiveAnimals =>
        Player.compositeFailAniList.Where(animal => animal.roomID == roomIdx && animal.roomCellIndex == roomCellIdx);

    public void GiveMonAddEffect(RandomAnimalData kind) =>
        ZooMonster.Mark(failMonObjList.GetValueOrDefault(kind), true);

    public void DestoryMonEffect(RandomAnimalData kind) =>
        ZooMonster.Mark(failMonObjList.GetValueOrDefault(kind), false);

    public void DestoryMon(RandomAnimalData kind)
    {
        if (failMonObjList.Remove(kind, out var model))
            model.Destroy();
    }

    public void ActiveMonRoom(bool isOpen)
    {
        mMonsterHouse.Active = isOpen;
        newAst?.Active = !isOpen;
    }

    private void BindMonster()
    {
        var monsters = ConfigManager.GetZooConfig(roomIdx).list;
        mMonsterCfg = ConfigManager.monsterConfig[monsters[roomCellIdx - 1]];
        _GRID_IDX = ConfigManager.SCALE_orderDict[monsters.Count];
    }

    private void ShowMergeMachine(CMonsterConfig monster)
    {
        newAst = TolvUtils.gen3dObj(UIDefine.coalescence3dPath);
        // A cell enlarges its animals, but the machine must stay within the distance that they keep from it.
        addToHost(newAst, ConfigManager.SCALE_genor[_GRID_IDX] / Node.LocalScale.X);
        setPosToGridCenter(newAst);
        foreach (var (corner, parent) in monster.parent.Index())
            makeAnimalWalk(TolvUtils.gen3dAnimal(ConfigManager.animalConfig[parent], disablePhysical: true), corner);
    }

    private void setPosToGridCenter(Node model) =>
        model.LocalPosition = (mSize.Children[0].LocalPosition + mSize.Children[1].LocalPosition).Flat() / 2;

    private void CompositeAniFail()
    {
        foreach (var animal in DefectiveAnimals.Where(animal => !failMonObjList.ContainsKey(animal.data)))
        {
            var model = TolvUtils.genComposeAnimal(animal.data, TolvUtils.OwnLayers, disablePhysical: true);
            failMonObjList[animal.data] = model;
            makeAnimalWalk(model, Rng.Range(0, StartingCorners));
        }
    }
}
