/*
 * Stores the configured tutorial's progress in Preferences and builds its table of steps, numbered
 * from 1 without gaps. StepOverlay reads the row at CurrGuideIDX and raises the index when a step
 * closes. GetCondition turns false once the index passes the table's count, which ends the
 * tutorial.
 */
namespace PatchworkZoo.Game;

public sealed partial class PlayerDataModel
{
    public Dictionary<int, CGuideConfig> guideConfigDic { get; private set; } = [];

    public int CurrGuideIDX
    {
        get => Preferences.GetInt(SaveKeys.GuideIdx, 1);
        set => Preferences.SetInt(SaveKeys.GuideIdx, value);
    }

    public int IsFirstGudie
    {
        get => Preferences.GetInt(SaveKeys.FirstGuide, 1);
        set => Preferences.SetInt(SaveKeys.FirstGuide, value);
    }

    /// <summary>Whether the configured tutorial still has a step to show.</summary>
    public bool GetCondition() => ConfigManager.New_func_zoon_enable && guideConfigDic.Count >= CurrGuideIDX;

    private void InitConfigGuideData()
    {
        Vector2 onButton = new(230, 39), button = new(289, 81);
        guideConfigDic = [];
        // The table stays empty here, so GetCondition is false for any stored index from 1 up.
        if (ConfigManager.New_Fight == 4)
            return;
        Add(GuideTexts.TouchRoom, default, new(-268, -190), default);
        Add(GuideTexts.Merge, onButton, new(-60, -69), new(293, 81));
        Add(GuideTexts.Fight, onButton, new(-60, -80), button);
        foreach (int text in ConfigManager.New_Fight == 2 ? GuideTexts.HitPointLessons : [])
            Add(text, new(53, -211), new(27, 124), button);
        // This is step 4, or step 7 when New_Fight is 2 and three lessons precede it. A stored
        // index therefore has meaning only together with the variant.
        int collect = ConfigManager.HAS_REWEARD_AD ? GuideTexts.CollectDouble : GuideTexts.Collect;
        Add(collect, onButton, new(-64, -80), new(272, 81));
        Add(GuideTexts.BreedAgain, onButton, new(-60, -80), button);

        void Add(int text, Vector2 finger, Vector2 tip, Vector2 hole)
        {
            int idx = guideConfigDic.Count + 1;
            guideConfigDic.Add(idx, new CGuideConfig(idx, text, finger, tip, hole));
        }
    }
}
