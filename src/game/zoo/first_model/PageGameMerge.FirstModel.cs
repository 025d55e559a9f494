/*
 * Decides whether a merge succeeds, records the outcome and then plays it. startMerge settles
 * everything through TryLuck and CompositeFail before the first animation, so the result does not
 * depend on the show being watched to its end. PlayFusion then calls back into ProgressAni, which
 * fills the bar and reveals the animal. SendMonsterToBattle later uses the two fields that
 * startMerge has set.
 */
namespace PatchworkZoo.Game;

// The merge of the first zoo model, which may fail and leave a defective animal.
public sealed partial class PageGameMerge
{
    private const int BarSteps = 2;
    private const float ShortestBarStep = 0.2f;
    private const float LongestBarStep = 0.5f;
    private const float BarMoveTime = 0.5f;
    private const float Percent = 100;

    private CMonsterConfig? mMonsterConfig;
    private bool m_isPerfectMerge;

    public void startMerge(ZooRoomCell cell)
    {
        var monster = mMonsterConfig = cell.mMonsterCfg!;
        ConfigManager.getParentByMonster(monster, out int first, out int second);
        Bus.Dispatch(GameEvents.IsOpenMergeView, true);
        Player.cellFightDiff = ConfigManager.monsterConfig[cell.roomCellIdx].dif;
        Player.NowMonsterId = monster.idx;

        // A pair that cannot turn out defective turns out right.
        var defect = TryLuck(cell) ? null : DataManager.RandomNowPlayerAnimalData(first, second, monster.idx);
        // Success has two sources: TryLuck won, or no defective data came back for the pair. From
        // here on a null defect means a perfect animal.
        m_isPerfectMerge = defect is null;
        string result = m_isPerfectMerge ? "suc" : "fail";
        Analytics.Track(GameAnalytics.Breed, ("animal_id", monster.idx), ("breedresult", result));
        if (defect is { } failure)
        {
            CompositeFail(cell, failure.Parts);
        }
        else
        {
            (Player.currFightRoomID, Player.currFightRoomCellIdx) = (cell.roomIdx, cell.roomCellIdx);
            Player.mergeRoomCell(cell.roomIdx, cell.roomCellIdx);
        }
        var animals = ConfigManager.animalConfig;
        PlayFusion(animals[first], animals[second], () => StartRoutine(ProgressAni(defect)));
    }

    /// <summary>Every try on a cell raises its chance.</summary>
    private static bool TryLuck(ZooRoomCell cell)
    {
        var record = Player.GetRoomCellNumRecord(cell.roomIdx, cell.roomCellIdx);
        if (record is null)
        {
            // A cell's first attempt has no record yet, so one is added with its counters at their
            // defaults.
            record = new CRoomCellNumRecord { roomID = cell.roomIdx, roomIDX = cell.roomCellIdx };
            Player.AddCompositeList(record);
        }
        var room = ConfigManager.GetZooConfig(cell.roomIdx);
        // Cells count from 1, the chance tables from 0.
        int place = cell.roomCellIdx - 1;
        // Uses the number of earlier tries, so it must be read before the increment. With a base
        // of 40 and 10 per try, the third attempt has 40 + 10 * 2 = 60.
        float chance = room.roomSucPro[place] + room.roomSucProAdd[place] * record.roomComNum;
        record.roomComNum++;
        record.roomComTotalNum++;
        Player.SaveAniCompositeNumData();
        // The draw lies between 1 and 100, so a chance of 100 or more succeeds. The test switch
        // turns a win into a failure, after the try has been counted and saved.
        return Rng.Range(1, Percent) <= chance && !ConfigManager.TEST_KEEP_MERGEA_FAIL;
    }

    private static void CompositeFail(ZooRoomCell cell, RandomAnimalData parts)
    {
        Log.Info($" gen failed body:{parts.AnimalBody}");
        // The price is drawn once, here, and stored with the animal.
        Player.AddFailAnim(new CCompositeFailAni
        {
            roomID = cell.roomIdx,
            roomCellIndex = cell.roomCellIdx,
            data = parts,
            price = PlayerDataModel.DrawPrice(cell.mMonsterCfg!),
        });
        Player.SaveAniFail();
        Player.setMergeStateCell(cell.roomIdx, cell.roomCellIdx);
        // Puts the cell back to unlocked after a failure, so that it can be bred again.
        Player.fallbackRoomCellToUnlock(cell.roomIdx, cell.roomCellIdx);
    }

    private IEnumerable<Wait> ProgressAni(Composition? defect)
    {
        // With the switch off, a defective animal is presented as a success and the bar is left
        // out.
        bool isSuccess = defect is null || !ConfigManager.New_func_zoon_enable;
        var (group, bar, label, sparkles) = defect is null
            ? (ui.m_sucProCom, ui.m_sucPro, ui.m_sucPerVal, ui.m_sucAniBottom)
            : (ui.m_failProCom, ui.m_failPro, ui.m_failPerVal, ui.m_failAniBottom);
        ui.m_pageshow.Page = isSuccess ? "yes" : "back";
        if (ConfigManager.New_func_zoon_enable)
        {
            (group.Visible, bar.Value) = (true, 0);
            for (int step = 1; step <= BarSteps; step++)
            {
                float duration = Rng.Range(ShortestBarStep, LongestBarStep);
                // The bar climbs in two steps to the score: 0.6 goes to 30 and then 60, a perfect
                // merge to 50 and then 100. Each wait lasts as long as its tween, so the steps do
                // not overlap.
                bar.TweenTo(MathF.Round((defect?.Score ?? 1) * Percent * step / BarSteps), duration, Ease.SineIn)
                    .OnUpdate(() => label.Text = $"{(int)bar.Value}%");
                yield return Wait.Seconds(duration);
            }
            group.MoveYTo(ui.m_moveTarget.Y, BarMoveTime);
            yield return Wait.Seconds(BarMoveTime);
        }
        sparkles.Visible = true;
        // Null parts stand for the perfect monster.
        afterShowAnimal(Build(mMonsterConfig, defect?.Parts), isSuccess, isNew: false);
    }

    private void SendMonsterToBattle()
    {
        ReturnMainView();
        Bus.Dispatch(GameEvents.Close_Guide);
        // A player who taps before the finger has come must not miss the steps that follow.
        if (Player.CurrGuideIDX == ZooLessons.Fight)
            Player.CurrGuideIDX++;
        // A defective animal goes into battle as such just when the switch is off; otherwise the
        // event carries false.
        bool isDefective = !ConfigManager.New_func_zoon_enable && !m_isPerfectMerge;
        Bus.Dispatch(GameEvents.Zoo_mergeFight, mMonsterConfig, isDefective);
        Guide.finishGuide(GUIDE_STEP.MERGE_FIGHT);
    }
}
