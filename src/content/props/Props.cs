/*
 * Enters models and shows in the catalog, pairing each resource path with the method that builds
 * it rather than with a finished object.
 */
using static PatchworkZoo.Game.UIDefine;

namespace PatchworkZoo.Content;

/// <summary>The things that stand, drive or walk about, under their resource paths.</summary>
internal static class Props
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(EF_coinPath, Coin.Build);
        catalog.AddTemplate(tortiseBus, TouristBus.Build);
        // Each pass has its own kind for the lambda to capture, so path and doll agree. Numbers
        // start at 1, as Tourists.Build expects, and must not exceed Outfit.All.
        foreach (int kind in Enumerable.Range(1, TouristKinds))
            catalog.AddTemplate($"{touristPath}Tourist{kind}", () => Tourists.Build(kind));
        catalog.AddShow(coalescence3dPath, MergeMachine.Design);

        catalog.AddShow(EF_BUFF_Attack, Pickups.Attack);
        catalog.AddShow(EF_BUFF_Shield, Pickups.Shield);
        catalog.AddShow(EF_BUFF_Speed, Pickups.Speed);
        catalog.AddShow(EF_bloodItemPath, Pickups.Health);
        catalog.AddShow(EF_expItemPath, Pickups.Experience);
    }
}
