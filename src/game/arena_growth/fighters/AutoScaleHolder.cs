using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>Lets something on a fighter grow with it, but less steeply.</summary>
public sealed class AutoScaleHolder(Node mParentView) : Component
{
    private Vector3 mInitScaleV3;

    /// <summary>Its size in the world, from 1 on.</summary>
    public float mShowScale { get; private set; } = 1;

    protected override void OnCreate() => mInitScaleV3 = Node.LocalScale;

    protected override void OnLateFrame()
    {
        float inherited = mParentView.LocalScale.X;
        if (inherited <= Fight_4_scale[1])
            return;
        float grown = (inherited - Fight_4_scale[1]) / (Fight_4_scale[2] - Fight_4_scale[1]);
        mShowScale = 1 + (Fight_4_bite_scale_range[1] - Fight_4_bite_scale_range[0]) * grown;
        Node.LocalScale = mInitScaleV3 * mShowScale / inherited;
    }
}
