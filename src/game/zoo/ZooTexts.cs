/*
 * Names rows of the language table and turns them into text. Text fetches a row as it is, With
 * fills in its arguments, and both cast the enum value to the row number. The values must
 * therefore match the table: renumbering a member shows a different text.
 */
namespace PatchworkZoo.Game;

/// <summary>The texts that the zoo's code shows, by their numbers in the language table.</summary>
public enum ZooTexts
{
    PerMinuteOfCell = 4,
    Fight = 5,
    NotEnoughCoins = 19,
    Back = 89,
    Bus = 90,
    BusDescription = 91,
    CallBus = 92,
    MaxLevel = 93,
    GeneMatch = 98,
    MergeFailed = 99,
    ChooseForSale = 101,
    Breed = 130,
    Capacity = 132,
    PenLevel = 133,
    NextLevel = 134,
    Upgrade = 135,
    choose = 137,
    chosen = 138,
    Sell = 139,
    Earns = 140,
    PerMinute = 141,
    noPerfectMonster = 142,
    createMonster = 143,
    Owned = 159,
    OK = 161,
    SellTitle = 162,
    ZooFull = 164,
    BuyOrSell = 165,
    UpgradeOrSell = 166,
    NewField = 167,
    NoAnimals = 171,
    MissionComplete = 186,
    SpeedUp = 202,
    OutOfEnergy = 203,
    Free = 205,
    Visitors = 207,
}

internal static class ZooWording
{
    public static string Text(this ZooTexts text) => UIDefine.getTxtByStringIdx((int)text);

    /// <summary>
    /// The arguments must come in the order in which the row's format expects them.
    /// </summary>
    public static string With(this ZooTexts text, params ReadOnlySpan<object> arguments) =>
        UIDefine.getFormatTxtByStringIdx((int)text, arguments);

    public static string Name(this CAnimalConfig animal) => UIDefine.getTxtByStringIdx(animal.name);

    /// <summary>
    /// Both names are highlighted before they are filled in, first parent first.
    /// </summary>
    public static string Origin(CAnimalConfig first, CAnimalConfig second) =>
        ZooTexts.createMonster.With(Highlighted(first), Highlighted(second));

    /// <summary>
    /// The colour tags are markup for the UI's text fields, so this belongs only in texts shown
    /// there.
    /// </summary>
    private static string Highlighted(CAnimalConfig animal) => $"[color=#ff9900]{animal.Name()}[/color]";
}
