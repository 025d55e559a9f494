/*
 * Drives the first battle as a chain of steps: GEN_AI1, GEN_AI2, EAT_AI3 and DONE, which sets the
 * match to Over. showGuide takes the joystick away and runs Lesson, which calls Present to place
 * the animals and the overlay and then frees the joystick. A kill reaches finishGuide through
 * OnKill and CountKill, and that moves the step on. mCanMove, mIsStartMove and mGuideActionDo
 * decide between them whether a drag steers and whether it still has an overlay to clear.
 * initHelper must run before the rest.
 */
using static PatchworkZoo.Game.GuideHelperV4.FIGHT4_GUIDE;

namespace PatchworkZoo.Game;

/// <summary>
/// Scripts the first battle: three harmless animals, of which the last is too heavy until the player has grown.
/// </summary>
public sealed class GuideHelperV4 : Component
{
    private const int FirstBiteText = 173, SecondBiteText = 174, LastBiteText = 175, CountdownText = 191, EggText = 192;
    private const int SmallMass = 10;
    private const int LargeMass = 30;
    private const float StareShare = 0.3f;

    // The overlay's hole, about the feet of an animal.
    private static readonly Vector2 HoleCorner = new(-100, -175);
    private static readonly Vector2 HoleSize = new(200);

    private UI_Page_newFight4 mMainUI = null!;
    private PageGameGuide mGuideUIST = null!;
    private Fight4CreateAIComponent mCreateAi = null!;
    private Node mPlayerView = null!;
    private AIFighter4? mAi3;
    private Routine? _lesson;
    /// <summary>
    /// True while there is no overlay for the next drag to clear; Lesson sets it to false once the
    /// step may be played.
    /// </summary>
    private bool mGuideActionDo = true;
    private bool mIsStartMove;
    private int m_killAiNum;

    public enum FIGHT4_GUIDE
    {
        /// <summary>
        /// finishGuide adds one to move on, so the order of the values matters: 104, GEN_AI2, is
        /// followed by 105, EAT_AI3.
        /// </summary>
        INIT = 100,
        COUNTDOWN,
        GEN_AI1,
        SHOW_EGG,
        GEN_AI2,
        EAT_AI3,
        DONE,
    }

    public FIGHT4_GUIDE mGuideStep { get; private set; }

    /// <summary>The step has been shown, so the joystick may steer.</summary>
    public bool mCanMove { get; private set; }

    /// <summary>Outside the first battle it only puts the player on the starting mark.</summary>
    public void initHelper(UI_Page_newFight4 ui, Node playerView, Fight4CreateAIComponent aicpt)
    {
        (mMainUI, mPlayerView, mCreateAi) = (ui, playerView, aicpt);
        mPlayerView.Position = Mark("player");
        // In later battles neither the listeners nor the overlay are set up, and the step keeps
        // its default of 0, so OnFrame does nothing.
        if (!Match.mIsFirstFight)
            return;
        mGuideUIST = Guide.initForFight1(ui.m_guideParent);
        this.Listen(GameEvents.KillATargetNew, context => OnKill((Node)context.Data!));
        this.Listen(GameEvents.Fight4_end_mapStageChange, () =>
        {
            if (mGuideStep == EAT_AI3)
                showGuide();
        });
        mGuideStep = GEN_AI1;
        showGuide();
    }

    public void startMove() => mIsStartMove = true;

    public void stopMove() => mIsStartMove = false;

    public bool canTouchMove() => mCanMove && mIsStartMove;

    /// <summary>The first move after a step has been shown takes its overlay away.</summary>
    public void keepMove()
    {
        if (!mIsStartMove || mGuideActionDo)
            return;
        mGuideActionDo = true;
        if (mGuideStep is COUNTDOWN or SHOW_EGG)
            finishGuide(mGuideStep);
        else
            mGuideUIST.hideGuide();
    }

    protected override void OnFrame()
    {
        if (mGuideStep != GEN_AI2 || !mAi3.IsAlive())
            return;
        var stare = Geometry.LookRotation(mPlayerView.Position - mAi3.Node.Position);
        mAi3.Node.Rotation = Quaternion.Lerp(mAi3.Node.Rotation, stare, StareShare);
    }

    private Vector3 Mark(string name) => Node.Child(name).Position;

    private void showGuide()
    {
        (mCanMove, mGuideActionDo) = (false, true);
        Bus.Dispatch(GameEvents.StopMove);
        // A lesson still waiting would otherwise present the new step and free the joystick too
        // early.
        _lesson?.Stop();
        _lesson = StartRoutine(Lesson());
    }

    private IEnumerable<Wait> Lesson()
    {
        if (mGuideStep == GEN_AI2)
            mPlayerView.Position = Mark("ai1");
        // The two waits make 2.5 seconds without the joystick for GEN_AI2 and for EAT_AI3, and 1.5
        // for the other steps.
        yield return Wait.Seconds(mGuideStep == GEN_AI2 ? 1.5f : 0.5f);
        Present();
        yield return Wait.Seconds(mGuideStep == EAT_AI3 ? 2 : 1);
        (mCanMove, mGuideActionDo) = (true, false);
    }

    private void Present()
    {
        switch (mGuideStep)
        {
            case COUNTDOWN:
                PointAt(mMainUI.m_titleCd, CountdownText);
                break;
            case GEN_AI1:
                PointAt(Spawn(SmallMass, "ai1").Node.Position, FirstBiteText);
                break;
            case SHOW_EGG:
                PointAt(mMainUI.m_eggBg, EggText);
                break;
            case GEN_AI2:
                // A death brings this step back, and the animals must not be spawned twice.
                if (mAi3 is null)
                    (_, mAi3) = (Spawn(SmallMass, "ai2"), Spawn(LargeMass, "ai3"));
                PointAt(Mark("ai2"), SecondBiteText);
                break;
            // If the animal is gone there is nothing to point at, yet Lesson still frees the
            // joystick afterwards.
            case EAT_AI3 when mAi3.IsAlive():
                PointAt(mAi3.Node.Position, LastBiteText);
                break;
        }
    }

    private AIFighter4 Spawn(int mass, string mark)
    {
        var animal = mCreateAi.genAnimalForGuide(mass, Mark(mark));
        animal.Node.LocalEuler = new Vector3(0, 90, 0);
        animal.setGuideMoveFight(false, false);
        return animal;
    }

    /// <summary>
    /// An animal at (500, 600) on the screen gets a hole from (400, 425) to (600, 625).
    /// </summary>
    private void PointAt(Vector3 place, int text) =>
        PointAt(TolvUtils.getScreenPosFrom3dTo2d(place) + HoleCorner, HoleSize, text);

    private void PointAt(Widget widget, int text) => PointAt(widget.ToRoot(default), widget.Size * widget.Scale, text);

    private void PointAt(Vector2 corner, Vector2 size, int text)
    {
        mGuideUIST.showContent(corner, size, UIDefine.getTxtByStringIdx(text));
        mGuideUIST.hideFinger();
    }

    // The last animal's turn comes when the zoom that the second has set off is over.
    private void finishGuide(FIGHT4_GUIDE step)
    {
        // A kill whose number does not belong to the present step changes nothing.
        if (step != mGuideStep)
            return;
        // The joystick stays free through the zoom that the second bite sets off; only the end takes it away.
        (mIsStartMove, mGuideStep) = (false, step == GEN_AI1 ? GEN_AI2 : step + 1);
        _lesson?.Stop();
        Bus.Dispatch(GameEvents.StopMove);
        mGuideUIST.hideGuide();
        if (mGuideStep is GEN_AI1 or GEN_AI2)
            showGuide();
        else if (mGuideStep == DONE)
            (Match.State, mCanMove) = (FightStateType.Over, false);
    }

    private void OnKill(Node victim)
    {
        if (victim != mPlayerView)
        {
            // The number is taken now, not after the wait, so two kills in one frame keep their
            // own numbers.
            StartRoutine(CountKill(++m_killAiNum));
            return;
        }
        // Being eaten sends the player back to the second lesson, whatever the step was.
        mGuideStep = GEN_AI2;
        mMainUI.m_flash.Play();
        mAi3?.refreshBodySizeByMass();
        showGuide();
    }

    private IEnumerable<Wait> CountKill(int kills)
    {
        yield return Wait.EndOfFrame;
        finishGuide(kills switch { 1 => GEN_AI1, 2 => GEN_AI2, _ => EAT_AI3 });
    }
}
