/*
 * Holds the push arena's boundary and shrinks it in small fixed steps. Creation picks the first
 * and last boundary marker, sets the starting scale and works out the step, and the late frame
 * then turns elapsed time into steps. The markers sit under the scaled node, so their current
 * positions are the boundary, and the random point, the outside test and the clamp read them
 * afresh on each call.
 */
namespace PatchworkZoo.Game;

/// <summary>The island, round or square around the origin. It shrinks, and its boundary markers with it.</summary>
public sealed class MapScale : Component
{
    public const string NodeName = "BattleMap";

    private const float timeInterval = 0.02f;
    private const float mapMinSize = 0.1f;
    private const float ShrinkTime = 90;
    private const float FirstFightScale = 0.45f;
    private const float FirstFightShrinkTime = 60;

    private Node mBound1 = null!;
    private Node mBound2 = null!;
    private float currInterval;
    private float scaleSize;

    public static bool isV2 => ConfigManager.Fight_3_map_type == 2;

    public float mapScale
    {
        get;
        private set => Node.LocalScale = new Vector3(field = value);
    }

    /// <summary>
    /// Measured from the world origin, so it holds only while the island is centred there.
    /// </summary>
    private float Radius => GetBoundPostion().Length();

    public Vector3 GetBoundPostion() => mBound1.Position;

    public Vector3 getARandomPos()
    {
        // X and Z get separate random shares, which covers the whole square and not just its
        // diagonal. The share of 0 keeps the first marker's height.
        if (!isV2)
            return Vector3.Lerp(mBound1.Position, mBound2.Position, new Vector3(Rng.Value, 0, Rng.Value));
        var point = Rng.InUnitCircle() * Radius;
        return new Vector3(point.X, 0, point.Y);
    }

    public bool IsOutBound(Vector3 src) => isV2 ? src.Length() > Radius : ClampToSquare(src) != src;

    /// <summary>The nearest point that is not outside.</summary>
    public Vector3 checkBound(Vector3 src, out bool isOut)
    {
        isOut = IsOutBound(src);
        return !isOut ? src : isV2 ? src.Normalized() * Radius : ClampToSquare(src);
    }

    protected override void OnCreate()
    {
        var markers = Node.Child(isV2 ? "boundsV2" : "bounds").Children;
        (mBound1, mBound2) = (markers[0], markers[^1]);
        (mapScale, float scaleTotalTime) = Match.mIsFirstFight
            ? (FirstFightScale, FirstFightShrinkTime)
            : (ConfigManager.Fight_3_map_scale, ShrinkTime);
        // The loss of scale per step. A first fight goes from 0.45 to 0.1 in 60 / 0.02 = 3000
        // steps, about 0.000117 each.
        scaleSize = (mapScale - mapMinSize) / (scaleTotalTime / timeInterval);
    }

    protected override void OnLateFrame()
    {
        currInterval += Time.Delta;
        // Time short of a full step is carried over: from zero, a frame of 0.05 s makes two steps
        // and leaves 0.01 s. This keeps the pace independent of the frame rate.
        for (; currInterval >= timeInterval && mapScale > mapMinSize; currInterval -= timeInterval)
            mapScale -= scaleSize;
    }

    private Vector3 ClampToSquare(Vector3 point)
    {
        // Min and Max sort the corners on each axis, so either marker may be the lower one. The
        // point keeps its own height, which therefore never puts it outside.
        var (a, b) = (mBound1.Position, mBound2.Position);
        return Vector3.Clamp(point, Vector3.Min(a, b), Vector3.Max(a, b)) with { Y = point.Y };
    }
}
