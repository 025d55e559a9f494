/*
 * Drops experience and hearts into the classic arena and takes them back for reuse. Three events
 * drive it: the start of a fight starts a routine that drops one point of experience every two
 * seconds, a kill scatters a burst around the victim, and RecycleBuff, which BuffScript sends
 * after its flight to a fighter, returns the buff to the queue of its type. Each drop goes through
 * genAbuffWishPos, which tries that queue before it spawns anything.
 */
namespace PatchworkZoo.Game;

/// <summary>Scatters experience over the classic arena, and hearts and experience wherever a fighter falls.</summary>
public sealed class BuffFactoryScript : Component
{
    private const float Interval = 2;
    private const int ExpPerLevel = 5;

    private static readonly FreeGround Ground = new(Physics.Mask(Layers.Obstacle));

    private readonly Queue<BuffScript> mPoolBuff1List = [];
    private readonly Queue<BuffScript> mPoolBuff2List = [];

    public void genABuffForGuide(BUFF_TYPE type, Vector3 pos) => genAbuffWishPos(type, pos, pos);

    // Before the page's start, which begins the fight.
    protected override void OnCreate()
    {
        this.Listen(GameEvents.GameStateChange, context => onGameStateChange((FightStateType)context.Data!));
        this.Listen(GameEvents.KillATarget, context => onKillATarget(((Node)context.Data!).Require<FighterScript>()));
        this.Listen(GameEvents.RecycleBuff, context => recycleBuff((BuffScript)context.Data!));
    }

    private void onGameStateChange(FightStateType state)
    {
        // The old loop is stopped before a new one starts, so a repeated Fight state never leaves
        // two loops dropping at once.
        if (state is FightStateType.Fight or FightStateType.Over)
            StopRoutines();
        if (state == FightStateType.Fight)
            StartRoutine(StartCreateBuff());
        else if (state == FightStateType.Over)
            Node.GetAllInTree<BuffScript>().ForEach(recycleBuff);
    }

    private IEnumerable<Wait> StartCreateBuff()
    {
        while (true)
        {
            genABuffForGuide(BUFF_TYPE.EXP, Ground.Anywhere());
            yield return Wait.Seconds(Interval);
        }
    }

    private void onKillATarget(FighterScript victim)
    {
        if (Match.State == FightStateType.Over)
            return;
        int hearts = Rng.Range(ConfigManager.KillGenBloodItem[0], ConfigManager.KillGenBloodItem[1]);
        int exp = Rng.Range(ConfigManager.KillGenExpItem[0], ConfigManager.KillGenExpItem[1])
            + ExpPerLevel * victim.Level;
        var place = victim.Node.Position;
        // With 2 hearts and 13 experience, i runs from 0 to 14: 0 and 1 give hearts, the rest
        // experience.
        for (int i = 0; i < hearts + exp; i++)
            genAbuffWishPos(i < hearts ? BUFF_TYPE.BLOOD : BUFF_TYPE.EXP, Ground.Near(place), place);
    }

    // The limit is on how many there are; those in the pools come back however many have been made.
    private void genAbuffWishPos(BUFF_TYPE type, Vector3 pos, Vector3 srcPos)
    {
        // With an empty queue and the limit reached, buff stays null and the drop is silently
        // skipped.
        if (!PoolOf(type).TryDequeue(out var buff) && Node.Children.Count < ConfigManager.maxBuffLimit)
        {
            string path = type == BUFF_TYPE.EXP ? UIDefine.EF_expItemPath : UIDefine.EF_bloodItemPath;
            buff = Templates.Spawn(path, Node).Add(new BuffScript(type));
        }
        buff?.showAppearAction(srcPos, pos);
    }

    private void recycleBuff(BuffScript buff)
    {
        // At the end of the match a buff may still be landing or flying to a fighter. Killing its
        // tweens keeps their callbacks from enabling its collider or recycling it a second time.
        buff.Node.KillTweens();
        buff.Node.Active = false;
        PoolOf(buff.mType).Enqueue(buff);
    }

    private Queue<BuffScript> PoolOf(BUFF_TYPE type) => type == BUFF_TYPE.EXP ? mPoolBuff2List : mPoolBuff1List;
}
