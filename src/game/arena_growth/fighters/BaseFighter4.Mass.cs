using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

// The mass gives a stage, the stage against the map's gives a size, and the size gives a speed.
public abstract partial class BaseFighter4
{
    private const int MassAtBirth = 10;
    private const float GrowTime = 0.35f;

    private int mWeight = MassAtBirth;

    /// <summary>Setting it to 0 empties a victim and changes nothing else.</summary>
    public int Mass
    {
        get => mWeight;
        set
        {
            (mLastMass, mWeight) = (mWeight, Math.Min(value, Fight_4_mass_max));
            MaxMass = Math.Max(MaxMass, mWeight);
            mBloodViewST.Mass = mWeight;
            if (value != 0)
                Grow();
        }
    }

    public int MaxMass { get; private set; } = MassAtBirth;

    public int NowStage { get; private set; } = 1;

    public int StageOffsetOrigin => NowStage - Map.NowStage;

    /// <summary>Small, medium or large on this map: -1, 0 or 1.</summary>
    public int StageOffset => Math.Clamp(StageOffsetOrigin, -1, 1);

    /// <summary>Its scale at the start of its stage.</summary>
    public float BodyScaleSize => Fight_4_scale[StageOffset + 1];

    /// <summary>The share of the full speed that its bulk leaves it.</summary>
    public float Speed
    {
        get
        {
            float[] factors = Fight_4_speed_reduce_range;
            float bulk = (Node.LocalScale.X - 1) / (Fight_4_scale[2] - 1);
            int step = Math.Min((int)(bulk * (factors.Length + 1)), factors.Length);
            return step < 1 ? 1 : factors[step - 1];
        }
    }

    /// <summary>What its first ten kills would add to its speed, were speed won by levels here.</summary>
    public float SpeedChangeVal =>
        Enumerable.Range(1, Math.Min(KillNum, 10)).Sum(level => monLevelDict.GetValueOrDefault(level)?.speed ?? 0);

    protected int mLastMass { get; private set; }

    private float SrcInViewScale { get; set; }

    /// <summary>Takes the size that its mass calls for at once.</summary>
    public void refreshBodySizeByMass()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(MeasureGrowth());
    }

    /// <summary>Comes back from a zoom, its model a little too large at first.</summary>
    public void Regrow(float overshoot, float size, float time, Ease ease)
    {
        mBodyView.KillTweens();
        mBodyView.LocalScale = new Vector3(SrcInViewScale * overshoot);
        mBodyView.ScaleTo(SrcInViewScale, time, ease);
        Node.ScaleTo(size, time, ease);
    }

    protected void Gain(int mass) => Mass = (int)Math.Min((long)Mass + mass, Fight_4_mass_max);

    /// <summary>The mass has been set, and the body is about to follow.</summary>
    protected virtual void OnMassChanged() { }

    /// <summary>The body has grown into a higher stage.</summary>
    protected virtual void OnOutgrown() { }

    private void Grow()
    {
        int oldStage = NowStage;
        NowStage = getNowStageByWeight(mWeight);
        OnMassChanged();
        Node.ScaleTo(MeasureGrowth(), GrowTime, Ease.SineOut).Then(NowStage > oldStage ? OnOutgrown : null);
    }

    /// <returns>The scale for how far it has come through its stage.</returns>
    private float MeasureGrowth()
    {
        var row = weightList[NowStage];
        float progress = MathF.Max(0, (float)(mWeight - row.weight) / (row.nextWeight - row.weight));
        mBloodViewST.setMassPercent(progress);
        return float.Lerp(BodyScaleSize, Fight_4_scale[Math.Min(StageOffset + 2, 2)], progress);
    }
}
