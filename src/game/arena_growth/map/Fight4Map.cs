namespace PatchworkZoo.Game;

/// <summary>
/// The growth arena's place: its bounds, and the stages through which it shrinks as the player grows.
/// </summary>
public sealed partial class Fight4Map : Component
{
    private const string RangeName = "Range";
    private const float RandomPointMargin = 20;
    private const float BoundShowTime = 2;

    private readonly Dictionary<Node, float> mDictScaleOrigin = [];
    private List<MeshRenderer> mMTGrounds = [];
    private Node mPlayer = null!;
    private Node mAi = null!;
    private Node mMapGround = null!;
    private Node mNowMapBound = null!;
    private ChildList mListStages;
    private int mNowStage = 1;
    private bool mIsTranstion;
    private float _boundShownFor;

    /// <summary>From 1. Setting it starts a zoom, unless one is running or there is no such stage.</summary>
    public int NowStage
    {
        get => mNowStage;
        set
        {
            if (!mIsTranstion && value >= 1 && value <= mListStages.Count)
                ZoomTo(value);
        }
    }

    /// <summary>Where fighters can be.</summary>
    public Bounds PlayArea { get; private set; }

    public bool IsTranstion() => mIsTranstion;

    public void initClearSightPlayer(Node player) =>
        Scenes.Require("Cam").GetInTree<ClearSight>()!.transform_player = player;

    /// <summary>Keeps a fighter within the walls, which show themselves when the player runs into them.</summary>
    public void checkBound(Node tsfm, bool isPlayer)
    {
        var wanted = tsfm.Position;
        var allowed = Vector3.Clamp(wanted, PlayArea.Min, PlayArea.Max) with { Y = wanted.Y };
        if (allowed == wanted)
            return;
        tsfm.Position = allowed;
        if (isPlayer)
            showBoundWall();
    }

    public Vector3 getARandomPos() => new(
        Rng.Range(PlayArea.Min.X + RandomPointMargin, PlayArea.Max.X - RandomPointMargin),
        0,
        Rng.Range(PlayArea.Min.Z + RandomPointMargin, PlayArea.Max.Z - RandomPointMargin));

    public void hideForRecorder() => mListStages[mNowStage - 1].Find("Module")?.Active = false;

    protected override void OnCreate()
    {
        (mPlayer, mAi) = (Scenes.Require(ArenaNames.Player), Scenes.Require(ArenaNames.AI));
        (mListStages, mMapGround) = (Node.Child("Lvs").Children, Node.Child("Map16"));
        UseBoundOf(mListStages[0]);
        foreach (var renderer in Node.Child("Lvs").GetAllInTree<MeshRenderer>())
            mDictScaleOrigin[renderer.Node] = renderer.Node.LocalScale.X;
        mMTGrounds =
        [
            .. mMapGround.Child("Ground_16").Children.Where(piece => piece.Name.Contains("Ground"))
                .Select(piece => piece.Require<MeshRenderer>()),
        ];
        ReadWalls();
        Match.mapFight4ST = this;
    }

    // The match outlives the scene, and would keep all of it alive in the zoo.
    protected override void OnDestroy()
    {
        if (Match.mapFight4ST == this)
            Match.mapFight4ST = null!;
    }

    protected override void OnFrame()
    {
        if (mNowMapBound.Active && (_boundShownFor += Time.Delta) >= BoundShowTime)
            mNowMapBound.Active = false;
    }

    private void showBoundWall() => (mNowMapBound.Active, _boundShownFor) = (true, 0);

    private void ReadWalls() => PlayArea = Bounds.Around(Node.Child("FW").Children.Select(wall => wall.Position));

    private void UseBoundOf(Node view) => (mNowMapBound = view.Child(RangeName)).Active = false;
}
