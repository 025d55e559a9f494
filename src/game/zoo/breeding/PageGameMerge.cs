/*
 * Decides what two parents produce, records it and presents it. startMergeV3 looks up the pair's
 * monster and may draw a composed body, which takes precedence; Record stores the outcome,
 * Describe fills the texts, and the fusion's callback builds the model and reveals it.
 * ReturnMainView announces the return and disposes of the page, so the page cannot be used after
 * it.
 */
namespace PatchworkZoo.Game;

/// <summary>Breeds two animals and makes a show of it. The creature is the player's before the show begins.</summary>
public sealed partial class PageGameMerge : TolviScript<UI_page_merge>
{
    // Without a line about where it comes from, the description moves up.
    private const float DescriptionLift = 20;

    /// <summary>
    /// Selects the wording, the visible fields and what the fight button does.
    /// </summary>
    private static bool HasFields => ConfigManager.ZooVersion == 2;

    /// <summary>False, with the page closed and the parents kept, if no creature can come of the two.</summary>
    public bool startMergeV3(CAnimalConfig a1, CAnimalConfig a2, int roomIdx)
    {
        var monster = ConfigManager.getMonsterByParent(a1.idx, a2.idx);
        // A pair without a monster is drawn repeatedly until a body comes. A pair with one gets a
        // single draw, or none on the very first breed, and null then means the monster itself.
        var body = CompositeOnly(a1.idx, a2.idx, mustCompose: monster is null);
        if (body is null && monster is null)
        {
            ReturnMainView();
            return false;
        }

        // Set to the pair's monster even if a composed body comes out; a pair without one leaves
        // the old value.
        Player.NowMonsterId = monster?.idx ?? Player.NowMonsterId;
        // From here on exactly one of perfect and body is set, and Record and Build rely on that.
        var perfect = body is null ? monster : null;
        bool isNew = Record(a1.idx, a2.idx, roomIdx, perfect, body);
        Describe(a1, a2, perfect);
        // With New_Fight at 4 a composed creature counts as a success too; otherwise only the
        // pair's monster does.
        bool isSuccess = perfect is not null || ConfigManager.New_Fight == 4;
        // The callback runs after the fusion, so the creature's model is not built until it is
        // needed.
        PlayFusion(a1, a2, () =>
        {
            ui.m_pageshow.Page = isSuccess ? "yes" : "back";
            ui.m_failAniBottom.Visible = true;
            afterShowAnimal(Build(perfect, body), isSuccess, isNew);
        });
        return true;
    }

    public void ReturnMainView()
    {
        Bus.Dispatch(GameEvents.ZooV2_backToMain);
        Bus.Dispatch(GameEvents.IsOpenMergeView, false);
        ui.Dispose();
    }

    protected override void Init()
    {
        ui.m_jyrhl_sccd.Text = ui.m_jyrhl_fld.Text = ZooTexts.GeneMatch.Text();
        ui.m_failDes.Text = HasFields ? "" : ZooTexts.MergeFailed.Text();
        ui.m_btnFight.Title = (HasFields ? ZooTexts.OK : ZooTexts.Fight).Text();
        ui.m_backBtn.Title = (HasFields ? ZooTexts.OK : ZooTexts.Back).Text();
        ui.m_hasName.Yes = !ConfigManager.New_func_zoon_enable;
    }

    protected override void StartNow()
    {
        ui.m_btnFight.OnClick(onTouchFight);
        ui.m_backBtn.OnClick(ReturnMainView);
        ui.m_touchBg.On(UiEvents.Drag, onStartMove);
        this.Listen(GameEvents.NewGuide_prepare, onGuidePrepare);
    }

    // A player's very first breed gives the pair's monster.
    private static RandomAnimalData? CompositeOnly(int firstAnimalId, int secondAnimalId, bool mustCompose) =>
        mustCompose ? DataManager.RandomNowPlayerAnimalData(firstAnimalId, secondAnimalId)?.Parts
        : Player.ZooV2TypeNum == 0 ? null
        : DataManager.RandomNowPlayerAnimalDataV2(firstAnimalId, secondAnimalId)?.Parts;

    /// <summary>Whether it is a new kind.</summary>
    private static bool Record(int parent1, int parent2, int field, CMonsterConfig? monster, RandomAnimalData? body)
    {
        // With the zoo function off, the result is only saved as the last merge: the parents are
        // kept and nothing counts as new.
        if (!ConfigManager.New_func_zoon_enable)
        {
            Player.saveLastMergeData(monster?.idx ?? 0, body);
            return false;
        }
        bool isNew = Player.AddMonsterTypeRecord(parent1, parent2, monster, body);
        // A composed creature is stored with monster number 0 and its body, a monster with its
        // number and no body.
        Player.AddMonsterForZooV2(field, parent1, parent2, monster?.idx ?? 0, body);
        Player.RemoveAnimalForZooV2(parent1, parent2);
        return isNew;
    }

    /// <summary>
    /// The monster may be taken as present, since startMergeV3 has returned early if both are null.
    /// </summary>
    private static Node Build(CMonsterConfig? monster, RandomAnimalData? body) => body is null
        ? TolvUtils.gen3dMonster(monster!, disablePhysical: true)
        : TolvUtils.genComposeAnimal(body, TolvUtils.OwnLayers, disablePhysical: true);

    private void Describe(CAnimalConfig a1, CAnimalConfig a2, CMonsterConfig? monster)
    {
        // Lowercase names keep a capital out of the middle of the blend; NameFormat raises the
        // first letter again.
        ui.m_newName.Text = TolvUtils.NameFormat(a1.res.ToLowerInvariant(), a2.res.ToLowerInvariant());
        string origin = ZooWording.Origin(a1, a2);
        // The lift is relative to the current position, so a second call on the same page would
        // move the text up another 20.
        if (ConfigManager.New_Fight == 4)
            (ui.m_labelDesc.Text, ui.m_labelDesc.Y) = (origin, ui.m_labelDesc.Y - DescriptionLift);
        else if (monster is null)
            ui.m_labelDesc2.Text = ZooTexts.noPerfectMonster.Text();
        else
            (ui.m_labelCreate.Text, ui.m_labelDesc.Text) = (origin, UIDefine.getTxtByStringIdx(monster.statDesc));
    }

    private void onTouchFight()
    {
        // Without fields the button leads to battle; with them it is a plain OK that closes the
        // page and finishes the tutorial step.
        if (!HasFields)
        {
            SendMonsterToBattle();
            return;
        }
        ReturnMainView();
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_MERGE_OK, GUIDE_STEP.ZOOV2_BREED2_OK);
    }

    private void onGuidePrepare(EventContext context)
    {
        // All three steps point at the same button, whose title Init has set.
        if (context.Data is GUIDE_STEP.ZOOV2_MERGE_OK or GUIDE_STEP.ZOOV2_BREED2_OK or GUIDE_STEP.MERGE_FIGHT)
            Guide.showGuide(ui.m_btnFight);
    }
}
