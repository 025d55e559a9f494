namespace PatchworkZoo.Game.Tests;

/// <summary>The growth arena with nobody in it but the player and those whom the test puts there.</summary>
internal sealed class StagedArena : IDisposable
{
    public StagedArena(params string[] settings) : this(opponents: 0, settings)
    {
    }

    /// <param name="opponents">The crowd that every stage shares out among its sizes, whatever its rows say.</param>
    public StagedArena(int opponents, params string[] settings)
    {
        Game = new GameSession("""{"isNew":0}""", settings);
        Game.WaitUntil(() => Scenes.CurrentName == SceneNames.Zoo);
        foreach (var row in ConfigManager.enemyEatIntevalDic.Values)
            row.num = opponents;
        Enter();
    }

    public GameSession Game { get; }

    public PageGameNewFight4 Page => Game.Page<PageGameNewFight4>()!;

    public PlayerFighter4 Hunter => Page.mPlayerST!;

    public IEnumerable<BaseFighter4> Opponents => Scenes.Require(ArenaNames.AI).Children
        .Select(child => child.Require<BaseFighter4>()).Where(fighter => !fighter.IsDie);

    public void Enter()
    {
        Scenes.LoadNow(SceneNames.GrowthArena);
        Game.WaitUntil(() => Page?.mPlayerST is not null && Managers.Player.mainSceneGameUIPanel is null);
        Game.Step();
    }

    /// <summary>An opponent that stands still, that far up the arena's free middle line.</summary>
    public AIFighter4 Place(int mass, float z, float yaw = 0, bool bites = false)
    {
        var spawner = Scenes.Require(ArenaNames.AI).Require<Fight4CreateAIComponent>();
        var fighter = spawner.genAnimalForGuide(mass, new Vector3(0, 0, z));
        fighter.setGuideMoveFight(false, false);
        fighter.refreshBodySizeByMass();
        fighter.Node.LocalEuler = new Vector3(0, yaw, 0);
        Game.Step();
        fighter.setGuideMoveFight(false, bites);
        return fighter;
    }

    public void WalkUp(float seconds)
    {
        Game.Hold(new Vector2(320, 800));
        Game.Hold(new Vector2(320, 700));
        Game.Run(seconds);
        Game.Release();
    }

    /// <summary>Takes the player to a mass as a match would, stage by stage.</summary>
    public void GrowTo(int mass)
    {
        foreach (int step in ConfigManager.weightList.Select(row => row.weight).Append(mass).Order())
        {
            if (step <= Hunter.Mass || step > mass)
                continue;
            Hunter.Mass = step;
            Game.Run(0.4f);
            Game.WaitUntil(() => !Managers.Match.mapFight4ST.IsTranstion());
        }
    }

    public void Dispose() => Game.Dispose();
}
