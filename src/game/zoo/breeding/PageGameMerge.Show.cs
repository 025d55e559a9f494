/*
 * Stages the result of a breed. PlayFusion shows both parents merging and then calls back;
 * afterShowAnimal puts the creature on a stage, grows it and wakes its animation. Only when that
 * is finished is mAnimalTsfm set, and from then on OnFrame turns the creature towards the angle
 * that dragging sets.
 */
namespace PatchworkZoo.Game;

// The fusion, the reveal, and turning the new creature.
public sealed partial class PageGameMerge
{
    public const float FusionTime = 5.6f;

    private const float RevealTime = 1.5f;
    private const float FusionSize = 10;
    private const float CreatureSize = 62;
    private const float RibbonSize = 100;
    private const float StartAngle = 220;
    private const float UnitsPerDegree = 3;
    private const float TurnFollow = 0.1f;
    private const float CalmDownTime = 0.3f;
    private const float LessonDelay = 1;

    private Animator? mAnimalAnimator;
    private Node? mAnimalTsfm;
    /// <summary>
    /// The angle aimed at; _angle is the one shown and trails behind it.
    /// </summary>
    private float m_virtualAngle = StartAngle;
    private float _angle = StartAngle;

    protected override void OnFrame()
    {
        if (mAnimalTsfm is null)
            return;
        // When the attack has played through once, the creature fades into its walk.
        if (mAnimalAnimator is { NormalizedTime: >= 1 })
            mAnimalAnimator.CrossFade(AnimalsBodyComponent.WalkState, CalmDownTime);
        // Each frame covers a tenth of the remaining gap: aiming from 220 at 250, the first frame
        // reaches 223.
        _angle = float.Lerp(_angle, m_virtualAngle, TurnFollow);
        mAnimalTsfm.LocalEuler = new Vector3(0, _angle, 0);
    }

    private void PlayFusion(CAnimalConfig left, CAnimalConfig right, Action done)
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.MERGE);
        var fusion = ui.m_animal.Model = TolvUtils.gen3dObj(UIDefine.coalescencePath);
        fusion.LocalScale = new Vector3(FusionSize);
        Stand(left, "Coalescence/LA");
        Stand(right, "Coalescence/RA");
        fusion.GetInTree<Animator>()!.Play("default");
        // The fusion model is removed before done runs, because done puts the creature into the
        // same holder.
        ui.After(FusionTime, () => ui.m_animal.Model = null).Then(done);

        void Stand(CAnimalConfig parent, string place) => TolvUtils.gen3dAnimal(parent, disablePhysical: true)
            .SetParent(fusion.Child(place), keepWorldPlacement: false);
    }

    private void afterShowAnimal(Node creature, bool isSuccess, bool isNew)
    {
        // Only ever switches the name on, so what Init chose is kept.
        ui.m_hasName.Yes |= HasFields;
        // The stage takes the page's tilt and leaves the creature's own rotation and scale free
        // for turning and growing. The ribbons hang on the stage too, so they do not grow with the
        // creature.
        var stage = ui.m_animal.ShowModel(new Node("Stage"), size: 1, yaw: 0);
        creature.SetParent(stage, keepWorldPlacement: false);
        creature.SetLocal(Vector3.Zero, Geometry.Euler(0, StartAngle, 0), Vector3.Zero);
        creature.ScaleTo(CreatureSize, RevealTime, Ease.BackOut);
        if (isSuccess)
            Templates.Spawn(UIDefine.EF_caidaiPath, stage).LocalScale = new Vector3(RibbonSize);

        mAnimalAnimator = creature.GetInTree<Animator>()!;
        // The animation speeds up over the same 1.5 seconds as the growth, and the result texts
        // appear only afterwards.
        creature.WakeUp(AnimalsBodyComponent.AttackState, RevealTime).OwnedBy(ui).Then(() =>
        {
            (ui.m_isNew.Yes, ui.m_hasDesc.Yes, mAnimalTsfm) = (isNew, HasFields, creature);
            (isSuccess ? ui.m_success : ui.m_fail).Play(() => OnResultShown(isSuccess));
            if (Player.CurrGuideIDX == ZooLessons.Fight)
                ui.After(LessonDelay, static () => Bus.Dispatch(GameEvents.Open_Guide));
        });
    }

    private static void OnResultShown(bool isSuccess)
    {
        Guide.checkPrePareGuide();
        if (isSuccess)
            platformAdHelper.showIntersitialAd(null, AdPlacements.BreedComplete);
    }

    private void onStartMove()
    {
        // Movement becomes UI units and then degrees, 3 units to one: 30 units to the right turn
        // 220 into 210. The clamp stops at 0 and 360 instead of wrapping round.
        float turn = Pointer.Movement.X / UiRoot.PixelScale / UnitsPerDegree;
        m_virtualAngle = Math.Clamp(m_virtualAngle - turn, 0, 360);
    }
}
