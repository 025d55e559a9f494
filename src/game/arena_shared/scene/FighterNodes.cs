namespace PatchworkZoo.Game;

/// <summary>Small things that every arena does with its fighters.</summary>
internal static class FighterNodes
{
    // In the model's own units: a creature as it lunges and spreads its wings, and the shadow that the sun throws aside.
    private const float ModelRoom = 12;

    /// <summary>Where a model's auras sit. It is made if the model has none.</summary>
    public static Node BuffAnchor(this Node model) => model.Find(ArenaNames.BuffAnchor)
        ?? new Node(ArenaNames.BuffAnchor, model) { LocalPosition = new Vector3(0, 0.5f, 0) };

    /// <summary>Leaves the model unposed while the camera cannot see it, which no rule of a fight notices.</summary>
    public static void PoseOnlyInView(this Animator animator) => animator.PoseOnlyInView(ModelRoom);

    /// <summary>Wakes a fighter that was made switched off, with a flash of light.</summary>
    public static void activeFightAi(Component ai)
    {
        Match.CreateAndPlayANewEffect(Scenes.Require(ArenaNames.Effect), ai.Node.Position, EFFECT_TYPE.BORN);
        ai.After(ConfigManager.waitBornTime, () => ai.Enabled = true);
    }
}
