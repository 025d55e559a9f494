/*
 * Adds one opponent per call at a random free point, or at a fixed point in the first fight. Its
 * AI component starts enabled only under the arena's own rules.
 */
namespace PatchworkZoo.Game;

/// <summary>Spreads the hit-point arena's opponents over free ground. The first fight has a single one.</summary>
public sealed class NewCreateAIComponent : KnockoutSpawner
{
    private static readonly Vector3 SparringPoint = new(6.5f, 0, 0);

    protected override int Count => Match.mIsFirstFight ? 1 : ConfigManager.fightMonsterLimit;

    protected override Wait Interval => HitPointRules.AreOwn ? Wait.NextFrame : Wait.Seconds(1);

    protected override void RandomANewAnimal(int index, CDifficultConfig config)
    {
        var brithPos = Match.mIsFirstFight ? SparringPoint : getARandomPos();
        var (monster, name) = (ConfigManager.getARandomMonster(includeAll: false), Match.GiveMeAAIName());
        var model = SpawnModel(monster, name);
        model.Position = brithPos;
        var ai = model.Add(new AIFighter { mName = name, mBloodHost = mBloodViewHost, Enabled = HitPointRules.AreOwn });
        // The first fight ignores the difficulty passed in and takes a fixed entry instead.
        ai.initMonster(monster.idx, Match.mIsFirstFight ? ConfigManager.diffDic[1][1] : config);
        // Activation comes after initMonster, so a fighter added disabled has its settings before
        // it starts.
        if (!ai.Enabled)
            FighterNodes.activeFightAi(ai);
    }
}
