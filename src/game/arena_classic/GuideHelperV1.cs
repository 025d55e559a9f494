/*
 * Runs the first battle as a chain of steps: gather pickups, beat one rival, beat five more.
 * initHelper wires up the events and after a delay shows the first step; showGuide locks steering
 * and runs Lesson, which sets the scene and unlocks it again. Pickup and kill counts call
 * finishGuide, which moves to the next step or ends the match. The page calls startMove, keepMove
 * and stopMove as the joystick is used and asks canTouchMove before it steers. Without initHelper
 * the starting flags let steering through and keep the tips away.
 */
using static PatchworkZoo.Game.GuideHelperV1.FIGHT1_GUIDE;

namespace PatchworkZoo.Game;

/// <summary>Scripts the first battle: pickups, one rival that stands still, then five that do not.</summary>
public sealed class GuideHelperV1 : Component
{
    /// <summary>
    /// One rival in GEN_AI1 and five in GEN_AI5; the kill with this number ends the battle, so it
    /// must match what BringOnOne and BringOnFive spawn.
    /// </summary>
    public const int Rivals = 6;

    private const int PickUpText = 121, LevelText = 122, HeartText = 123, RivalText = 124;
    private const int DropText = 125, CrowdText = 126, ArrowText = 127;
    private const int Pickups = 6;
    private const int FirstRival = 2;
    private const float OpeningDelay = 1;
    private const int TipsAbovePlayer = 150;

    // The newest tip first; each step adds one.
    private static readonly int[] TipTexts = [ArrowText, DropText, LevelText, HeartText];

    private BuffFactoryScript mBuffFacotry = null!;
    private CreateAIComponent mCreateAi = null!;
    private FighterScript mFighter = null!;
    private PageGameGuide mGuideUIST = null!;
    private Routine? _lesson;
    /// <summary>
    /// True means the tips of this step are dealt with or not yet due. Lesson clears it, and the
    /// first keepMove after that sets it again.
    /// </summary>
    private bool mGuideActionDo = true;
    private bool mIsStartMove;
    private int m_buffNum;
    private int m_killAiNum;

    public enum FIGHT1_GUIDE
    {
        INIT = 100,
        BLOOD_EXP,
        GEN_AI1,
        GEN_AI5,
        DONE,
    }

    public FIGHT1_GUIDE mGuideStep { get; private set; }

    /// <summary>The step has been shown, so the joystick may steer.</summary>
    public bool mCanMove { get; private set; } = true;

    private Vector2 PlayerOnScreen => TolvUtils.getScreenPosFrom3dTo2d(mFighter.Node.Position);

    public void initHelper(BuffFactoryScript fct, FighterScript fiter, Panel host, CreateAIComponent aicpt)
    {
        (mBuffFacotry, mFighter, mCreateAi) = (fct, fiter, aicpt);
        mFighter.Node.Position = Mark("player");
        fct.StopRoutines();
        (mGuideUIST, mGuideStep) = (Guide.initForFight1(host), BLOOD_EXP);
        // The number is taken when the event arrives, not when the routine runs, so two kills in
        // one frame still carry different numbers, such as 5 and 6.
        this.Listen(GameEvents.KillATarget, () => StartRoutine(CountKill(++m_killAiNum)));
        this.Listen(GameEvents.Fight1_addBuff, () =>
        {
            // Counts past the sixth call finishGuide too, but by then the step has moved on and
            // the call does nothing.
            if (++m_buffNum >= Pickups)
                finishGuide(BLOOD_EXP);
        });
        this.After(OpeningDelay, () =>
        {
            mFighter.NowHp = mFighter.MaxHealth / 2;
            // Puts the tips above the player: at a screen height of 900 with tips 100 tall, the
            // offset is 900 - 100 - 150 = 650.
            Guide.setTipModeOffsetY((int)(PlayerOnScreen.Y - mGuideUIST.ui.m_guideTips.Height) - TipsAbovePlayer);
            showGuide();
        });
        // The HUD points no arrows until it hears this, and StartCreate, which otherwise sends it,
        // does not run in this battle.
        Bus.Dispatch(GameEvents.Game_genAllMonsters);
    }

    public void startMove() => mIsStartMove = true;

    public void stopMove() => mIsStartMove = false;

    public bool canTouchMove() => mCanMove && mIsStartMove;

    /// <summary>The first move after a step has been shown swaps its shade for a round of tips.</summary>
    public void keepMove()
    {
        if (!mIsStartMove || mGuideActionDo || mGuideStep == DONE)
            return;
        mGuideActionDo = true;
        // The enum values are consecutive, so their distance is the number of newer tips to leave
        // out: BLOOD_EXP skips 2 and shows level and heart, GEN_AI1 skips 1 and adds drop, GEN_AI5
        // skips none.
        Guide.showSequenceTipMode([.. TipTexts.Skip(GEN_AI5 - mGuideStep).Select(UIDefine.getTxtByStringIdx)]);
    }

    private Vector3 Mark(string name) => Node.Child(name).Position;

    private void showGuide()
    {
        (mCanMove, mGuideActionDo) = (false, true);
        Bus.Dispatch(GameEvents.StopMove);
        _lesson = StartRoutine(Lesson());
    }

    private IEnumerable<Wait> Lesson()
    {
        if (mGuideStep == BLOOD_EXP)
        {
            LayOutPickups();
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            mFighter.Node.Position = Mark("player");
            yield return Wait.Seconds(1.5f);
            if (mGuideStep == GEN_AI1)
            {
                BringOnOne();
            }
            else
            {
                BringOnFive();
                yield return Wait.Seconds(2);
            }
        }
        (mCanMove, mGuideActionDo) = (true, false);
    }

    private void LayOutPickups()
    {
        // The blood mark must stay first, since the loop below tells the kinds apart by index 0.
        List<Vector3> places = [Mark("buff_blood"), .. Node.Child("buff_exp").Children.Select(mark => mark.Position)];
        foreach (var (index, place) in places.Index())
            mBuffFacotry.genABuffForGuide(index == 0 ? BUFF_TYPE.BLOOD : BUFF_TYPE.EXP, place);
        var points = places.ConvertAll(place => TolvUtils.getScreenPosFrom3dTo2d(place));
        // Frames the pickups with a margin. Points spanning (300, 400) to (500, 600) give the
        // corner (250, 310), the far corner (550, 620) and so a size of (300, 310).
        var corner = points.Aggregate(Vector2.Min) - new Vector2(50, 90);
        PointAt(corner, points.Aggregate(Vector2.Max) + new Vector2(50, 20) - corner, PickUpText);
    }

    private void BringOnOne()
    {
        var rival = mCreateAi.genAnimalForGuide(FirstRival, Mark("ai1"));
        rival.Node.LocalEuler = new Vector3(0, 90, 0);
        rival.setGuideMoveFight(canMove: false, canFight: false);
        PointAt(TolvUtils.getScreenPosFrom3dTo2d(Mark("ai1")) - new Vector2(100, 175), new Vector2(200), RivalText);
    }

    private void BringOnFive()
    {
        // Uses monster configs 2 to 6 and children 0 to 4 of "ai2", so both lists must reach that
        // far.
        for (int i = 0; i < Rivals - 1; i++)
            mCreateAi.genAnimalForGuide(FirstRival + i, Node.Child("ai2").Children[i].Position);
        PointAt(PlayerOnScreen - new Vector2(75, 200), new Vector2(150), CrowdText);
        mGuideUIST.ui.m_mask2.Visible = false;
    }

    private void PointAt(Vector2 corner, Vector2 size, int text)
    {
        mGuideUIST.showContent(corner, size, UIDefine.getTxtByStringIdx(text));
        mGuideUIST.hideFinger();
    }

    private void finishGuide(FIGHT1_GUIDE step)
    {
        // Events for a step that is not the current one are dropped, so a step cannot end twice.
        if (step != mGuideStep)
            return;
        (mIsStartMove, mGuideStep) = (false, step + 1);
        // A lesson still waiting would otherwise resume later and unlock steering in the middle of
        // the next step.
        _lesson?.Stop();
        mGuideUIST.hideGuide();
        if (mGuideStep != DONE)
        {
            showGuide();
            return;
        }
        Bus.Dispatch(GameEvents.StopMove);
        Match.State = FightStateType.Over;
    }

    private IEnumerable<Wait> CountKill(int kills)
    {
        yield return Wait.EndOfFrame;
        if (kills is 1 or Rivals)
            finishGuide(kills == 1 ? GEN_AI1 : GEN_AI5);
    }
}
