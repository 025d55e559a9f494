/*
 * Fills a catalog with the effects by pairing resource paths from UIDefine with methods that build
 * shows. The methods are handed over as delegates and are not called here. Callers know an effect
 * only by its path, so the path decides what is seen, whatever the building method is called.
 */
using static PatchworkZoo.Game.UIDefine;

namespace PatchworkZoo.Content;

/// <summary>Every effect, under its resource path.</summary>
internal static class Effects
{
    /// <summary>
    /// A new effect needs a line here besides its building method, since nothing in this class
    /// searches for such methods.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        catalog.AddShow(EF_BitePath, Bites.Chomp);
        catalog.AddShow(EF_Bite3dPath, Bites.Jaws);
        catalog.AddShow(EF_HitPath, Blows.Hit);
        catalog.AddShow(EF_diePath, Blows.KnockOut);
        catalog.AddShow(EF_die4Path, Blows.Unstitch);
        catalog.AddShow(EF_waterSplashEffect, Blows.Splash);

        catalog.AddShow(EF_bornPath, Boons.Arrival);
        catalog.AddShow(EF_addExpPath, Boons.Growth);
        // Two paths speak of adding blood: this one gives the green crosses, and the BUFF one
        // below gives the red heart.
        catalog.AddShow(EF_addBloodPath, Boons.Healing);
        catalog.AddShow(EF_BUFFAdd_Blood, Boons.ExtraHeart);
        catalog.AddShow(EF_upLevelPath, LevelUp.English);
        // The Chinese cheer has no constant of its own. Its path is the English one with "_CN"
        // added, so code that looks it up has to build the same string.
        catalog.AddShow(EF_upLevelPath + "_CN", LevelUp.Chinese);

        catalog.AddShow(EF_BUFFAdd_Attack, Auras.Attack);
        catalog.AddShow(EF_BUFFAdd_Speed, Auras.Speed);
        catalog.AddShow(EF_BUFFAdd_Defence, Auras.Shield);
        catalog.AddShow(EF_MoveTrailing, Auras.Dust);
        catalog.AddShow(EF_CollisionReboundTrailing, Auras.Dizziness);

        catalog.AddShow(EF_playerMarkPath, Marks.Player);
        catalog.AddShow(EF_playerMark2Path, Marks.Pusher);
        catalog.AddShow(EF_enemyMarkPath, Marks.Enemy);
        catalog.AddShow(EF_circlePath, Marks.Range);
        catalog.AddShow(EF_MonSelectEffect, Marks.Selection);
        catalog.AddShow(EF_Direction_Player, AimMarkers.Player);
        catalog.AddShow(EF_Direction_Enemy, AimMarkers.Enemy);
        catalog.AddShow(EF_Direction_Enemy2, AimMarkers.Danger);

        catalog.AddShow(EF_caidaiPath, PageEffects.Confetti);
        catalog.AddShow(EF_collectPath, PageEffects.Morsel);
        // This constant, too, comes from UIDefine, though it lacks the EF_ prefix.
        catalog.AddShow(coalescencePath, Fusion.Design);
        catalog.AddShow(EF_doorOpenPath, DoorOpening.Design);
    }
}
