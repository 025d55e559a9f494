/*
 * Makes a node's material translucent and later puts back its blend mode and colour, which the
 * base class reads once on creation. One subclass is driven by repeated calls from outside,
 * restores itself soon after the last one, and moves the node between two layers as it goes. The
 * other reapplies its current alpha every frame, while a tween or a caller changes that value. On
 * a node without a mesh renderer the material steps do nothing.
 */
namespace PatchworkZoo.Game;

/// <summary>Fades the renderer on its node, and remembers how to put it back.</summary>
public abstract class SeeThrough : Component
{
    private Material? _material;
    private (Blend, Color) _original;

    protected override void OnCreate()
    {
        _material = Node.Get<MeshRenderer>()?.Material;
        _original = _material is null ? default : (_material.Blend, _material.Color);
    }

    protected void ShowAt(float alpha)
    {
        if (_material is not null)
            (_material.Blend, _material.Color) = (Blend.Transparent, _material.Color with { A = alpha });
    }

    protected void Restore()
    {
        if (_material is not null)
            (_material.Blend, _material.Color) = _original;
    }
}

/// <summary>See-through for as long as it is asked to be, again and again.</summary>
public sealed class AutoTransparent : SeeThrough
{
    private const float refreshInterval = 0.1f;

    private float _sinceAsked;

    public void set_obj_transparent_and_change_gamelayer(float alpha)
    {
        ShowAt(alpha);
        (Node.Layer, _sinceAsked, Enabled) = (Layers.SeeThrough, 0, true);
    }

    protected override void OnFrame()
    {
        // Each request sets the timer back to zero, so only 0.1 seconds without one end the
        // effect. The component then disables itself until the next request enables it.
        if ((_sinceAsked += Time.Delta) < refreshInterval)
            return;
        Restore();
        (Node.Layer, Enabled) = (Layers.Default, false);
    }
}

/// <summary>For a piece of scenery that fades itself in or out.</summary>
public sealed class Transparent_self : SeeThrough
{
    public bool is_need_transparent { get; set; }

    public float alpha { get; set; } = 1;

    public void fade_in(float time) => fade(time, 0, 1);

    public void fade_out(float time) => fade(time, 1, 0);

    public void forceUpdate()
    {
        if (is_need_transparent)
            ShowAt(alpha);
        else
            Restore();
    }

    protected override void OnFrame() => forceUpdate();

    protected override void OnDisable() => this.KillTweens();

    private void fade(float time, float from, float to)
    {
        (is_need_transparent, alpha) = (true, from);
        // A fade still running would keep writing alpha against the new one, so it is stopped
        // first.
        this.KillTweens();
        this.TweenValue(from, to, time, value => alpha = value, Ease.Linear);
    }
}
