/*
 * Plays an effect's particles and hands its node back to the pools of Match after the longest of
 * its parts has run. OnCreate finds the parts and measures them once, startPlayAndAutoRecycle
 * starts a showing and its timer, and the timer ends in forceRecycle. The one timer tween is
 * renewed from showing to showing.
 */
namespace PatchworkZoo.Game;

/// <summary>Plays a pooled effect and gives it back when it is over.</summary>
public sealed class EffectScript(EFFECT_TYPE type) : Component
{
    private const float DefaultDuration = 0.5f;

    private List<ParticleEmitter> _emitters = [];
    private Animator? mAnimator;
    private Action? _recycle;
    private Tween? mTween;
    private float mDuration;

    public EFFECT_TYPE mType => type;

    public void startPlayAndAutoRecycle()
    {
        float speed = mAnimator?.Speed ?? 1;
        playPs(speed);
        mTween?.Kill();
        // Playing faster ends sooner: a duration of 1 at speed 2 is over after 0.5 seconds.
        mTween = this.After(mDuration / speed, _recycle ??= forceRecycle, mTween);
    }

    public void reUse()
    {
        stopPs();
        mTween?.Kill();
    }

    public void forceRecycle()
    {
        // Stopping the timer comes first; left running, it could take the effect away from its
        // next user.
        reUse();
        Match.recycleEffect(this);
    }

    protected override void OnCreate()
    {
        Node.Layer = Layers.Effect;
        mAnimator = Node.Get<Animator>();
        _emitters = Node.GetAllInTree<ParticleEmitter>();
        mDuration = MathF.Max(animatorLength(mAnimator), ParticleSystemLength());
        // With neither a clip nor an emitter of any length, the timer would fire at once.
        if (mDuration <= 0)
            mDuration = DefaultDuration;
        // Made with the pooled effect, stopped, for its first showing to renew.
        mTween = this.After(0, _recycle ??= forceRecycle);
        mTween.Kill();
    }

    /// <summary>
    /// Only the first clip is measured, and without an animator the length is 0.
    /// </summary>
    private static float animatorLength(Animator? animator) => animator?.Clips[0].Length ?? 0;

    /// <summary>
    /// DefaultIfEmpty supplies a 0, since Max throws on an empty list of floats.
    /// </summary>
    private float ParticleSystemLength() => _emitters.Select(emitter => emitter.Length).DefaultIfEmpty().Max();

    private void stopPs() => _emitters.ForEach(static emitter => emitter.Stop());

    private void playPs(float speed)
    {
        foreach (var emitter in _emitters)
        {
            emitter.Speed = speed;
            emitter.Play();
        }
    }
}
