/*
 * Shows the current mission on its card, answers a tap on the card by claiming the reward or
 * helping with the task, and points a finger at the next useful button. The finger has one idle
 * timer, restarted by checkShowFinger and cancelled by hideFinger. For the tutorial,
 * onGuidePrepare turns the step in the event into the widget to highlight.
 */
namespace PatchworkZoo.Game;

// The mission card, the finger that hints at what to do, and the tutorial's steps on this screen.
public sealed partial class PageGameMainNew
{
    private const float IdleHintDelay = 8;
    private const int SecondCreature = 2;

    private UI_cpt_mission MissionCard => ui.m_panelMission;

    private static void ResumeTutorial()
    {
        if (Guide.Step is GUIDE_STEP.ZOOV2_MISSION_BREED or GUIDE_STEP.ZOOV2_BREED2)
            Guide.checkPrePareGuide();
        else
            Guide.startGuide();
    }

    private void ConnectMissions()
    {
        this.Listen(GameEvents.Fight4_mission_refresh, refreshMission);
        MissionCard.m_btnClaim.OnClick(onTouchMission);
        MissionCard.m_finish.Text = ZooTexts.MissionComplete.Text();
    }

    private void refreshMission()
    {
        MissionCard.Visible = Missions.IsInMission();
        // Without a mission the old texts stay on the card; its visibility is decided by the line
        // above alone.
        if (Missions.mNowMissionCfg is not { } mission)
            return;
        MissionCard.m_name.Text = UIDefine.getTxtByStringIdx(mission.typeTxt);
        MissionCard.m_st.Page = Missions.IsNowMissionCompleate() ? "done" : "in";
        MissionCard.m_prg.Value = Missions.CurMissionPrgPercent * 100;
        MissionCard.m_prg.m_prgTitle.Text = $"{Missions.CurMissionProgress}/{mission.num}";
        MissionCard.m_num.Text = mission.reward.ToString();
    }

    private void onTouchMission()
    {
        hideFinger();
        // These steps end with the tap itself, whether or not the mission is complete.
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_MISSION_BREED_DONE, GUIDE_STEP.ZOOV2_MISSION_BREED);
        if (Missions.IsNowMissionCompleate())
        {
            // Stored before the claim, so that the position is in place for whatever the claim
            // sets off.
            Missions.mCoinViewPos = MissionCard.m_coinIcon.RootCenter;
            Missions.ClaimMissionReward();
        }
        else if (Missions.mNowMissionCfg is { } mission)
        {
            HelpWith(mission.type);
        }
    }

    private void HelpWith(MISSION_TYPE type)
    {
        // The first three cases need the field model; under the other one they match nothing, and
        // the tap has no effect beyond hiding the finger.
        switch (type)
        {
            case MISSION_TYPE.MERGE when HasFields:
                onTouchBreed();
                break;
            case MISSION_TYPE.SELL when HasFields:
                pleaseSellMonster();
                break;
            case MISSION_TYPE.UPGRADE_FENCE when HasFields:
                pleaseUpgradeFence();
                break;
            case MISSION_TYPE.UNLOCK_FENCE:
                refreshCameraPosToNextUnlockRoom();
                break;
            case MISSION_TYPE.GET_COIN:
                _showFinger(ui.m_btn_bus);
                break;
            case MISSION_TYPE.GET_EGG or MISSION_TYPE.EAT or MISSION_TYPE.GET_ANIMAL:
                _showFinger(BottomBar.m_btnHunt);
                break;
        }
    }

    private void checkShowFinger()
    {
        // Drops a timer that is still waiting, so the 8 seconds count from the latest call.
        hideFinger();
        if (_canShowFinger())
            ui.m_finger.After(IdleHintDelay, () => _showFinger(MissionCard));
    }

    private bool _canShowFinger() => IsInMain && !Guide.isInGuide();

    private void _showFinger(Widget target)
    {
        // Checked again here because a panel or the tutorial may have opened during the wait, and
        // the target may have been hidden.
        if (_canShowFinger() && target.IsShown)
            (ui.m_finger.Visible, ui.m_finger.RootCenter) = (true, target.RootCenter);
    }

    private void hideFinger()
    {
        ui.m_finger.Visible = false;
        // The idle timer is started on the finger, so this cancels a hint that has not appeared
        // yet.
        ui.m_finger.KillTweens();
    }

    private void onGuidePrepare(EventContext context)
    {
        Widget? target = context.Data switch
        {
            GUIDE_STEP.ZOOV2_BREED or GUIDE_STEP.ZOOV2_BREED2 => BottomBar.m_btnBreed,
            GUIDE_STEP.ZOOV2_TOUCH_HUNT or GUIDE_STEP.ZOOV2_TOUCH_HUNT2 => BottomBar.m_btnHunt,
            GUIDE_STEP.ZOOV2_MISSION_BREED or GUIDE_STEP.ZOOV2_MISSION_BREED_DONE => MissionCard.m_btnClaim,
            GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER => AnchorOnSecondCreature(),
            GUIDE_STEP.ZOOV2_TOUCH_MONSTER_INFO => BottomBar.m_bbl,
            GUIDE_STEP.ZOOV2_MONSTER_INFO_CLOSE => FieldPanel.m_btnClose,
            _ => null,
        };
        // Null means a step with nothing to highlight here, or a second creature that is not in
        // its pen.
        if (target is not null)
            Guide.showGuide(target);
    }

    private Shape? AnchorOnSecondCreature()
    {
        // Needs a built map, as an empty list would throw; Open runs initMap before it resumes the
        // tutorial.
        var pen = Cells[0];
        if (pen.GetZooMonsterByMonsterDId(SecondCreature) is not { } creature)
            return null;
        // The helper is placed once, at the creature's present spot on the screen, so the creature
        // must stand still. OnTapCreature sets it moving again when the step is done.
        pen.PauseOrResumeAnimalMotion(true);
        ui.m_guideHelper.RootCenter = TolvUtils.getScreenPosFrom3dTo2d(creature.Node.Require<Collider>().WorldCenter);
        return ui.m_guideHelper;
    }
}
