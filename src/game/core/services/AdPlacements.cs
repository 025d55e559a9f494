/*
 * Names the places in the game that ask for an ad. platformAdHelper hands the name to the ad
 * client's Show call and also sends it as the name property of its analytics events, so a changed
 * text changes what both receive.
 */
namespace PatchworkZoo.Game;

public static class AdPlacements
{
    public const string Fight = "fight";
    public const string SupplyGold = "supplyGold";
    public const string OfflineDouble = "offlineDouble";
    public const string AddEnergy = "addEnergy";
    public const string TouristBus = "touristbus";
    public const string Revive = "revive";
    public const string DoubleResult = "doubleResult";
    public const string Relive = "relive";
    public const string MainPopReturn = "mainPopReturn";
    public const string UnlockLand = "unlockLand";
    public const string BreedComplete = "breedComplete";
    public const string BreedClose = "breedClose";
    public const string ClaimMissionReward = "claimMissionReward";
    public const string FightFlash = "fightFlash";
    public const string BattleResultClose = "battleResultClose";
}
