/*
 * Gives typed access to a player's saved values without holding any state of its own. A getter
 * reads from the GameManager instance and a setter writes to it at once, so two DataPlayer objects
 * show the same player, and creating one neither loads nor resets anything. The key constants at
 * the end tie each property to its saved value.
 */
namespace PatchworkZoo.Game;

/// <summary>A player who is one composed creature. Each property is stored under a key of its own.</summary>
public sealed class DataPlayer
{
    public int Id
    {
        get => Store.GetIntKey(Keys.Id);
        set => Store.SaveKey(Keys.Id, value);
    }

    public int PlayerUid
    {
        get => Store.GetIntKey(Keys.PlayerUid);
        set => Store.SaveKey(Keys.PlayerUid, value);
    }

    /// <summary>
    /// A property only looks like a field: adding 1 to it costs a read and a write through
    /// GameManager.
    /// </summary>
    public int BasicAnimalId
    {
        get => Store.GetIntKey(Keys.BasicAnimalId);
        set => Store.SaveKey(Keys.BasicAnimalId, value);
    }

    /// <summary>
    /// The part names are stored one by one, so changing the whole creature takes several writes,
    /// and a read in between sees a mix of old and new parts.
    /// </summary>
    public string AnimalBody
    {
        get => Store.GetStringKey(Keys.AnimalBody);
        set => Store.SaveKey(Keys.AnimalBody, value);
    }

    public string AnimalHead
    {
        get => Store.GetStringKey(Keys.AnimalHead);
        set => Store.SaveKey(Keys.AnimalHead, value);
    }

    public string AnimalLegFL
    {
        get => Store.GetStringKey(Keys.AnimalLegFL);
        set => Store.SaveKey(Keys.AnimalLegFL, value);
    }

    public string AnimalLegFR
    {
        get => Store.GetStringKey(Keys.AnimalLegFR);
        set => Store.SaveKey(Keys.AnimalLegFR, value);
    }

    public string AnimalLegRL
    {
        get => Store.GetStringKey(Keys.AnimalLegRL);
        set => Store.SaveKey(Keys.AnimalLegRL, value);
    }

    public string AnimalLegRR
    {
        get => Store.GetStringKey(Keys.AnimalLegRR);
        set => Store.SaveKey(Keys.AnimalLegRR, value);
    }

    public string AnimalWingL
    {
        get => Store.GetStringKey(Keys.AnimalWingL);
        set => Store.SaveKey(Keys.AnimalWingL, value);
    }

    /// <summary>
    /// The parts end with the wings. RandomAnimalData also has two fins, which have no key here, so
    /// copying one into this class drops them.
    /// </summary>
    public string AnimalWingR
    {
        get => Store.GetStringKey(Keys.AnimalWingR);
        set => Store.SaveKey(Keys.AnimalWingR, value);
    }

    /// <summary>
    /// Holds a real value, unlike the scale that RandomAnimalDataJson writes, which is fixed at 0.
    /// </summary>
    public float Scale
    {
        get => Store.GetFloatKey(Keys.Scale);
        set => Store.SaveKey(Keys.Scale, value);
    }

    /// <summary>
    /// Looked up at each access and not cached, so a replaced GameManager instance is picked up.
    /// The instance must exist before a property is used.
    /// </summary>
    private static GameManager Store => GameManager.Instance;

    /// <summary>
    /// The texts are what ties properties to stored data. A constant can be renamed freely, but
    /// changing its text leaves the value under the old key unread, and two equal texts would make
    /// two properties overwrite each other.
    /// </summary>
    private static class Keys
    {
        public const string Id = "player_id";
        public const string PlayerUid = "player_playerUid";
        public const string BasicAnimalId = "player_basicAnimalId";
        public const string AnimalBody = "player_animalBody";
        public const string AnimalHead = "player_animalHead";
        public const string AnimalLegFL = "player_animalLegFL";
        public const string AnimalLegFR = "player_animalLegFR";
        public const string AnimalLegRL = "player_animalLegRL";
        public const string AnimalLegRR = "player_animalLegRR";
        public const string AnimalWingL = "player_animalWingL";
        public const string AnimalWingR = "player_animalWingR";
        public const string Scale = "player_scale";
    }
}
