using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>
/// The models that the arena's opponents may be made of, and the marker that they carry. An eaten opponent's body is
/// kept for a later one, and the first body of each model kept in a scene needs an untouched copy to be restored by:
/// made behind the loading page, that copy costs the fight nothing.
/// </summary>
public static class FighterBodies
{
    public static void Prepare()
    {
        if (BaseFighter4.OpponentMarker is { } marker)
            Templates.Prepare(marker);
        foreach (var stage in weightList)
        {
            foreach (int first in stage.animalList)
            {
                if (animCompositeDic.GetValueOrDefault(first) is { } parts)
                    PrepareParts(parts.Parts.Names);
                foreach (int second in stage.animalList)
                {
                    if (getMonsterByParent(first, second) is { } monster)
                        Templates.Prepare(UIDefine.MonsterPath + monster.res);
                }
            }
        }
    }

    private static void PrepareParts(string[] names)
    {
        foreach (string name in names)
        {
            if (name.Length > 0)
                Templates.Prepare(UIDefine.PartsPath + name);
        }
    }
}
