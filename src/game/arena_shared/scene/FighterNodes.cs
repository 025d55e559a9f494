namespace PatchworkZoo.Game;

/// <summary>Small things that every arena does with its fighters.</summary>
internal static class FighterNodes
{
    /// <summary>Where a model's auras sit. It is made if the model has none.</summary>
    public static Node BuffAnchor(this Node model) => model.Find(ArenaNames.BuffAnchor)
        ?? new Node(ArenaNames.BuffAnchor, model) { LocalPosition = new Vector3(0, 0.5f, 0) };

    /// <summary>Wakes a fighter that was made switched off, with a flash of light.</summary>
    public static void activeFightAi(Component ai)
    {
        Match.CreateAndPlayANewEffect(Scenes.Require(ArenaNames.Effect), ai.Node.Position, EFFECT_TYPE.BORN);
        ai.After(ConfigManager.waitBornTime, () => ai.Enabled = true);
    }
}
