namespace PatchworkZoo.Game;

/// <summary>Stands the push arena's opponents on their start points. They are drawn from all monsters.</summary>
public sealed class NewNewCreateAIComponent : KnockoutSpawner
{
    public static int OpponentCount =>
        Match.mIsFirstFight ? ConfigManager.Fight_3_targetLimit_guide : ConfigManager.Fight_3_targetLimit;

    /// <summary>The points that the player has left over.</summary>
    public List<StartPoint> creatPosList { get; set; } = [];

    protected override int Count => OpponentCount;

    protected override float GroundScale => Island.mapScale;

    private static MapScale Island => Scenes.Require(MapScale.NodeName).Require<MapScale>();

    public StartPoint getAPos(int i) => creatPosList[i];

    // The search covers a square, whose corners are in the sea.
    protected override bool Suits(Vector3 point) => !Island.IsOutBound(point) && base.Suits(point);

    protected override void RandomANewAnimal(int index, CDifficultConfig config)
    {
        var monster = ConfigManager.getARandomMonster(includeAll: true);
        string name = Match.GiveMeAAIName();
        var model = SpawnModel(monster, name);
        getAPos(index).Place(model);
        int titleIdx = PlayerNewFighter.TitleIdx + 1 + index;
        model.Add(new AINewFighter(titleIdx) { mName = name, mBloodHost = mBloodViewHost })
            .initMonster(monster.idx, config);
    }
}
