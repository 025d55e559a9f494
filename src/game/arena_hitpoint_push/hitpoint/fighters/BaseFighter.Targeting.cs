namespace PatchworkZoo.Game;

public abstract partial class BaseFighter
{
    // Between two searches, and between a dash and the next search.
    private const float SearchPause = 1;

    private readonly List<BaseFighter> _rivals = [];

    /// <summary>An opponent's time since its last search; how long the player has held the joystick.</summary>
    protected float currLockTargetTime { get; set; }

    /// <summary>The time since an opponent's last dash.</summary>
    protected float currAIMoveTime { get; set; }

    /// <summary>The chance in percent that a search settles for a fighter outside the sector.</summary>
    private float attackPro => difficultConfig?.hit_ratio ?? 100;

    /// <summary>Whether it lies in the wedge ahead that a dash reaches.</summary>
    public bool SectorArea(Node targetTrans)
    {
        var way = targetTrans.Position - Node.Position;
        return Geometry.Angle(way, Node.Forward) < ConfigManager.angle / 2 && way.Length() < ChangeAttackRange;
    }

    public Quaternion FacingTo(Vector3 point) => Geometry.LookRotation((point - Node.Position).Flat());

    /// <summary>The nearest fighter in play that is closer than <paramref name="range"/> and suits this one.</summary>
    public BaseFighter? Nearest(float range, Func<BaseFighter, BaseFighter, bool> suits)
    {
        BaseFighter? nearest = null;
        foreach (var rival in Rivals())
        {
            if (DistanceTo(rival.Node) < range && suits(this, rival))
                (nearest, range) = (rival, DistanceTo(rival.Node));
        }
        return nearest;
    }

    /// <summary>An opponent's search for anyone within reach.</summary>
    public Node? CheckTargetIsAttackRange()
    {
        if (IsInvalidStatus() || currLockTargetTime < SearchPause || currAIMoveTime < SearchPause)
            return null;
        currLockTargetTime = 0;
        foreach (var rival in Rivals())
        {
            if (rival.IsProtected || DistanceTo(rival.Node) >= ChangeAttackRange)
                continue;
            if (SectorArea(rival.Node) || Rng.Range(0, 100) < attackPro)
                return rival.Node;
        }
        return null;
    }

    /// <summary>Turns to the nearest fighter in the sector, without hurting it.</summary>
    /// <param name="lockTarget">If given, it turns only if this is that fighter.</param>
    public void checkFindNewATargetAndAttack(Node? lockTarget)
    {
        if (IsInvalidStatus() || NearestInSector() is not { } chosen || (lockTarget ?? chosen.Node) != chosen.Node)
            return;
        (mIsAttacking, mTargetRotation) = (true, FacingTo(chosen.Node.Position));
        Node.RotateTo(mTargetRotation, 1);
    }

    private BaseFighter? NearestInSector() =>
        Nearest(ChangeAttackRange, static (self, other) => self.SectorArea(other.Node));

    // The other fighters in play, in random order. The list is good until the next call.
    private List<BaseFighter> Rivals()
    {
        CollectRivals(_rivals);
        return _rivals;
    }
}
