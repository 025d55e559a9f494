namespace PatchworkZoo.Game;

/// <summary>On every body model: attaches the named parts to its anchors before the first frame.</summary>
/// <param name="bodyAnim">Drives the body itself.</param>
/// <param name="anchors">For head, four legs, two wings and two fins, as in <see cref="RandomAnimalData"/>.</param>
public sealed class AnimalsBodyComponent(Animator bodyAnim, params Node?[] anchors) : Component
{
    public const string WalkState = "Walk";
    public const string AttackState = "Attack";

    public readonly List<Animator> allAnimator = [];

    /// <summary>Runs once the parts are attached.</summary>
    public Action? initAct;

    /// <summary>Off gives a still pose.</summary>
    public bool isPlayAni = true;

    /// <summary>
    /// Raised when the parts are on, before <see cref="initAct"/>: the model's chance to settle on its feet.
    /// </summary>
    public event Action<RandomAnimalData>? Assembled;

    public RandomAnimalData? Parts { get; set; }

    public void PlayAnimation(string state = WalkState)
    {
        foreach (var animator in allAnimator)
            animator.Play(state);
    }

    protected override void OnCreate()
    {
        bodyAnim.Enabled = false;
        allAnimator.Clear();
    }

    protected override void OnStart()
    {
        if (Parts is null)
            return;
        bodyAnim.Enabled = isPlayAni;
        string[] names = Parts.Names;
        for (int i = 0; i < anchors.Length; i++)
        {
            if (names[i + 1] is not { Length: > 0 } name || anchors[i] is not { } anchor)
                continue;
            if (Templates.Spawn(UIDefine.PartsPath + name, anchor).Get<Animator>() is { } animator)
            {
                animator.Enabled = isPlayAni;
                allAnimator.Add(animator);
            }
        }
        foreach (var anchor in anchors)
            anchor?.SetLayerOfTree(Node.Layer);
        PlayAnimation();
        Assembled?.Invoke(Parts);
        initAct?.Invoke();
    }
}
