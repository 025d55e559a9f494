/*
 * Keeps a set number of opponents of each size in the growth arena, measured against the map's
 * current stage. StartCreateAI fills the arena and then listens: a kill or the end of a zoom leads
 * to one Cull and Refill at the end of the frame, and the start of a zoom to a Cull alone. Refill
 * compares HeadCount with CountLiving for each size and has createAMonster breed and place what is
 * missing. The node's children are the only record of who is there, so bodies must be parented to
 * it and leave through AIFighter4.Leave.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>Keeps the arena stocked with small, medium and large opponents, which are its node's children.</summary>
public sealed class Fight4CreateAIComponent : Component
{
    private const int PlacementTries = 31;

    private PlayerFighter4 mPlayerST = null!;
    private Panel mBloodViewHost = null!;
    private Routine? _refill;

    private static Fight4Map Map => Match.mapFight4ST;

    /// <summary>The first battle stays empty for the tutorial.</summary>
    public void StartCreateAI(PlayerFighter4 playerST, Panel bloodHost)
    {
        (mPlayerST, mBloodViewHost) = (playerST, bloodHost);
        // The fields are set before this return because genAnimalForGuide breeds with them in the
        // first battle, so this method has to be called before it.
        if (Match.mIsFirstFight)
            return;
        Refill();
        this.Listen(GameEvents.KillATargetNew, RefillSoon);
        this.Listen(GameEvents.Fight4_end_mapStageChange, RefillSoon);
        this.Listen(GameEvents.Fight4_start_mapStageChange, Cull);
    }

    public AIFighter4 genAnimalForGuide(int mass, Vector3 pos)
    {
        var fighter = Breed(mass);
        fighter.Node.Position = pos;
        return fighter;
    }

    public void scaleAllAiToCurrentSize(float srcScale, float time, Ease easeType)
    {
        // Inactive opponents are included so that one waiting to relive also comes back at the
        // size for the new stage.
        foreach (var fighter in Node.GetAllInTree<AIFighter4>(includeInactive: true))
            fighter.Regrow(srcScale, fighter.BodyScaleSize, time, easeType);
    }

    /// <summary>A point near a centre, clear of opponents and obstacles if one can be found.</summary>
    public static Vector3 getArandomPosAroundPos(Vector3 center) => FreeGround.Unoccupied.Near(center);

    /// <summary>
    /// Rounding up can exceed the configured total: ratios 3, 2, 1 with 10 opponents give 5, 4 and
    /// 2, which is 11. The Max avoids a division by zero when all ratios are 0.
    /// </summary>
    private static int HeadCount(int offset) =>
        (int)MathF.Ceiling((float)Fight_4_size_ratio[offset + 1] * Fight_4_monster_num
            / Math.Max(1, Fight_4_size_ratio.Sum()));

    private static Node MakeBody(int first, int second)
    {
        // The sources are tried in order: the V2 data, a ready-made monster for this pair, the
        // other animal data, and at last the parts of the first parent alone.
        var body = DataManager.RandomNowPlayerAnimalDataV2(first, second);
        if (body is null && getMonsterByParent(first, second) is { } monster)
            return TolvUtils.gen3dMonster(monster, false);
        body ??= DataManager.RandomNowPlayerAnimalData(first, second);
        return TolvUtils.genComposeAnimal(body?.Parts ?? animCompositeDic[first].Parts, Layers.Enemy, false);
    }

    // At the end of the frame, so that several kills make one refill, and a zoom's end finds the new stage's numbers.
    private void RefillSoon()
    {
        _refill?.Stop();
        _refill = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            Cull();
            Refill();
        }
    }

    private void Cull()
    {
        // Counting down keeps the index valid when Leave takes a child out of the list. On map
        // stage 4, stages 3 to 5 stay. The dying are passed over because their own timer already
        // calls Leave.
        for (int i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (Node.Children[i].Require<AIFighter4>() is { IsDie: false, StageOffsetOrigin: < -1 or > 1 } misfit)
                misfit.Leave();
        }
    }

    private void Refill()
    {
        for (int offset = -1; offset <= 1; offset++)
        {
            // A surplus makes missing negative, so nothing is bred and nobody is removed.
            for (int missing = HeadCount(offset) - CountLiving(offset); missing > 0; missing--)
                createAMonster(offset);
        }
    }

    private int CountLiving(int offset)
    {
        int count = 0;
        foreach (var child in Node.Children)
        {
            // The unclamped offset is compared, since StageOffset would count one that is two
            // stages too large as merely large.
            if (child.Require<AIFighter4>() is { IsDie: false } fighter && fighter.StageOffsetOrigin == offset)
                count++;
        }
        return count;
    }

    private void createAMonster(int offset)
    {
        // A large opponent on the last map stage may instead get a multiple of the player's mass,
        // if no clock runs and its usual mass is below the player's: ratio 2 and mass 3000 give
        // 6000, capped at Fight_4_mass_max.
        var fighter = Breed(getInitWightByStage(Map.NowStage + offset));
        fighter.Node.LocalScale = new Vector3(Fight_4_scale[offset + 1]);
        for (int tries = 0; tries < PlacementTries; tries++)
        {
            fighter.Node.Position = Map.getARandomPos();
            if (fighter.Steering.fixNavmeshPosition())
                return;
        }
        // After 31 failed tries the opponent stays at the last position tried and still counts as
        // living.
        Log.Warn("@@ cant find a valid postion");
    }

    // Without a clock, a player who has outgrown the last stage would have nothing left to fear.
    private int getInitWightByStage(int stage) =>
        !Fight_4_game_tick && stage > Map.NowStage && Map.NowStage >= maxMapStage
            && getInitWeightByStage(stage) < mPlayerST.Mass
            ? (int)Math.Min(Fight_4_mass_max, (long)Fight_4_max_egg_price_ratio * mPlayerST.Mass)
            : getInitWeightByStage(stage);

    private AIFighter4 Breed(int mass)
    {
        // The parents depend on the map's stage, not on the opponent's own, so all three sizes
        // draw from the same choice of animals.
        var (first, second) = getRandomAnimalParentByStage(Map.NowStage);
        var body = MakeBody(first, second);
        body.SetParent(Node);
        var fighter = body.Add(new AIFighter4 { mName = Match.GiveMeAAIName() });
        body.Name += " ->" + fighter.mName;
        fighter.initParentColor(first, second);
        fighter.initMonster(mBloodViewHost, mass, mPlayerST.Mass);
        return fighter;
    }
}
