/*
 * Carries the map from one stage to another in 2.5 seconds. ZoomTo records the new stage,
 * announces the start and launches the tweens of fighters, ground and scenery together;
 * RegrowFighters follows on a timer, and the end of the ground's tween calls EndZoom, which
 * announces the finish. The match screen stops its countdown on the first event and resumes it on
 * the second.
 */
namespace PatchworkZoo.Game;

// The fighters shrink away and glide toward the middle while the ground shrinks under them. A flash hides the moment at
// which they come back at their new sizes, and the next stage's scenery appears behind it.
public sealed partial class Fight4Map
{
    private const float CONST_camera_time = 2.5f;
    private const float CONST_stage_scale_time = 1;
    private const Ease CONST_camera_type = Ease.SineInOut;
    private const Ease CONST_stage_scale_type = Ease.SineInOut;
    private const Ease CONST_stage_scale2_type = Ease.SineIn;
    private const float FlashAt = 0.35f;
    private const float RegrowAt = 0.6f;
    private const float PlayerOvershoot = 1.1f;
    private const float AIOvershoot = 1.2f;

    /// <summary>
    /// Indexed by stage - 1, so a further stage needs a further colour.
    /// </summary>
    private static readonly int[] mGroundColorsInt = [0x9C7968, 0x9C9468, 0xCFB68A, 0xCFB68A, 0xCFB68A];

    private readonly int CONST_Scale = ConfigManager.Fight_4_scale_base;

    private void ZoomTo(int stage)
    {
        // Compared before the next line overwrites mNowStage.
        bool rising = stage > mNowStage;
        (mNowStage, mIsTranstion) = (stage, true);
        Bus.Dispatch(GameEvents.Fight4_start_mapStageChange);

        foreach (var fighter in mPlayer.Children.Concat(mAi.Children))
        {
            // The first child is scaled while the fighter's own node moves, so each fighter must
            // have a child.
            fighter.Children[0].KillTweens();
            fighter.Children[0].ScaleTo(0, CONST_stage_scale_time, CONST_stage_scale2_type);
            fighter.MoveTo(fighter.Position * StepOf(rising), CONST_camera_time, CONST_camera_type);
        }
        mMapGround.ScaleTo(ScaleAt(stage), CONST_camera_time, CONST_camera_type).Then(EndZoom);
        foreach (var ground in mMTGrounds)
            ground.ColorTo(Color.Hex(mGroundColorsInt[stage - 1]), CONST_camera_time, Ease.SineInOut);

        mNowMapBound.Active = false;
        UseBoundOf(mListStages[stage - 1]);
        for (int i = 1; i <= mListStages.Count; i++)
            makeStageInnerScale(mListStages[i - 1], show: i == stage, i, rising);

        this.After(FlashAt, () => Bus.Dispatch(GameEvents.Fight4_flash_show, 0f));
        this.After(RegrowAt, RegrowFighters);
    }

    private float StepOf(bool rising) => rising ? 1f / CONST_Scale : CONST_Scale;

    /// <summary>
    /// With a base of 2, stages 1, 2 and 3 give 1, 0.5 and 0.25.
    /// </summary>
    private float ScaleAt(int stage) => MathF.Pow(CONST_Scale, 1 - stage);

    private void makeStageInnerScale(Node view, bool show, int stageIdx, bool rising)
    {
        // Only the stage that leaves and the one that arrives get past this.
        if (view.Active == show)
            return;
        view.Active = true;
        float rest = ScaleAt(stageIdx), step = StepOf(rising);
        view.KillTweens();
        // Both views change by the ground's factor. With a base of 2, rising from stage 1 to 2,
        // the new view goes from 1 to 0.5, and so does the old one.
        view.LocalScale = new Vector3(show ? rest / step : rest);
        view.ScaleTo(show ? rest : rest * step, CONST_camera_time, CONST_camera_type);

        var pieces = view.GetAllInTree<MeshRenderer>().ConvertAll(renderer => renderer.Node);
        if (show)
        {
            pieces.ForEach(piece => BringIn(piece, rising));
            return;
        }
        pieces.ForEach(piece => piece.ScaleTo(rising ? 0 : 2, CONST_stage_scale_time, CONST_stage_scale2_type));
        view.After(CONST_stage_scale_time, () => view.Active = false);
    }

    private void BringIn(Node piece, bool rising)
    {
        // An earlier exit left the piece at 0 or 2, so its size comes from the record. Rising, it
        // appears at full size after the delay; falling, it grows from 0.
        float size = mDictScaleOrigin.GetValueOrDefault(piece, 1);
        (piece.LocalScale, piece.Active) = (new Vector3(rising ? size : 0), false);
        piece.ScaleTo(size, CONST_stage_scale_time, CONST_stage_scale_type)
            .Delay(CONST_stage_scale_time)
            .OnStart(() => piece.Active = true);
    }

    private void RegrowFighters()
    {
        // 2.5 - 0.6 = 1.9 s, so the regrowth ends with the ground's tween.
        const float Duration = CONST_camera_time - RegrowAt;
        foreach (var player in mPlayer.Children)
            player.Require<BaseFighter4>().Regrow(PlayerOvershoot, 1, Duration, CONST_stage_scale_type);
        mAi.Require<Fight4CreateAIComponent>().scaleAllAiToCurrentSize(AIOvershoot, Duration, CONST_stage_scale_type);
    }

    private void EndZoom()
    {
        // The walls are read once the ground has its final scale. The flag drops before the event,
        // whose listener calls refreshEggs, which can skip its rewards during a transition.
        ReadWalls();
        mIsTranstion = false;
        Bus.Dispatch(GameEvents.Fight4_end_mapStageChange, mNowStage);
    }
}
