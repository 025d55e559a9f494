/*
 * Links tutorial steps to string indexes, which UIDefine.getTxtByStringIdx turns into text. For
 * resolves a GUIDE_STEP anew on each call, while the configured tutorial in PlayerDataModel takes
 * the constants directly and keeps them as numbers until StepOverlay types them out. A step
 * without an entry yields "", the value on which PageGameGuide.showContent hides its bubble.
 */
namespace PatchworkZoo.Game;

/// <summary>The numbers of the tutorial's texts.</summary>
internal static class GuideTexts
{
    public const int Merge = 82;
    public const int Fight = 83;
    public const int CollectDouble = 85;
    public const int BreedAgain = 86;
    public const int TouchRoom = 96;
    public const int Collect = 107;
    public const int FirstParent = 111;
    public const int SecondParent = 112;
    public const int ClaimMission = 185;
    public const int ClaimAgain = 186;
    public const int TouchCreature = 187;
    public const int TouchHunter = 188;
    public const int HuntAgain = 190;

    /// <summary>
    /// InitConfigGuideData adds one step per entry in this order, so the length of the array also
    /// shifts the numbers of the steps that follow.
    /// </summary>
    public static readonly int[] HitPointLessons = [102, 106, 103];

    // At the other steps the finger says enough.
    private static readonly Dictionary<GUIDE_STEP, int> GuideText = new()
    {
        [GUIDE_STEP.TOUCH_DAD] = FirstParent,
        [GUIDE_STEP.TOUCH_MAM] = SecondParent,
        [GUIDE_STEP.MERGE] = Merge,
        [GUIDE_STEP.MERGE_FIGHT] = Fight,
        [GUIDE_STEP.ZOOV2_RESULT_COLLECT] = Collect,
        [GUIDE_STEP.ZOOV2_MISSION_BREED] = ClaimMission,
        [GUIDE_STEP.ZOOV2_BREED2] = BreedAgain,
        [GUIDE_STEP.ZOOV2_MISSION_BREED_DONE] = ClaimAgain,
        [GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER] = TouchCreature,
        [GUIDE_STEP.ZOOV2_TOUCH_MONSTER_INFO] = TouchHunter,
        [GUIDE_STEP.ZOOV2_TOUCH_HUNT2] = HuntAgain,
    };

    /// <summary>A step's tip; "" for one that has none.</summary>
    public static string For(GUIDE_STEP step) =>
        GuideText.TryGetValue(step, out int text) ? UIDefine.getTxtByStringIdx(text) : "";
}
