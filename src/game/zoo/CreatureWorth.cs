/*
 * Adds up table figures of a creature's two parents, using the newEarn2 and newPrice2 columns for
 * a composed creature and newEarn1 and newPrice1 for a monster. Nothing is stored, so each read
 * looks the parents up in animalConfig again.
 */
namespace PatchworkZoo.Game;

/// <summary>What a creature earns and fetches: the sum of its parents' shares.</summary>
public static class CreatureWorth
{
    extension(CZooV2MonsterDetail creature)
    {
        public CAnimalConfig FirstParent => ConfigManager.animalConfig[creature.parent1];

        public CAnimalConfig SecondParent => ConfigManager.animalConfig[creature.parent2];

        /// <summary>Money a minute.</summary>
        public int Earning => creature.IsComposed
            ? creature.FirstParent.newEarn2 + creature.SecondParent.newEarn2
            : creature.FirstParent.newEarn1 + creature.SecondParent.newEarn1;

        public int SalePrice => creature.IsComposed
            ? creature.FirstParent.newPrice2 + creature.SecondParent.newPrice2
            : creature.FirstParent.newPrice1 + creature.SecondParent.newPrice1;
    }
}
