using System.Xml.Linq;

namespace PatchworkZoo.Engine;

/// <summary>The world's UI package: its items, their binding classes and its texts.</summary>
public static class UiPackage
{
    private const string UrlPrefix = "ui://";

    public static IEnumerable<string> Items => Source.Items;

    private static State Loaded => World.Shared<State>();

    private static PackageSource Source =>
        Loaded.Source ?? throw new InvalidOperationException("No UI package is loaded.");

    /// <param name="folder">Among the assets.</param>
    public static void Load(string folder) => Loaded.Source = PackageSource.Open(Assets.FullPath(folder));

    /// <summary>From now on the item at "ui://name" is built as what <paramref name="make"/> gives.</summary>
    public static void Register(string url, Func<Panel> make) => Loaded.Bindings[url[UrlPrefix.Length..]] = make;

    /// <summary>Sets the texts that the package refers to as "@key", for items built from now on.</summary>
    public static void SetStrings(string xml) => Loaded.Strings =
        XElement.Parse(xml).Elements().ToDictionary(text => "@" + (string)text.Attribute("key")!, text => text.Value);

    public static Panel Create(string item) => ItemBuilder.Build(item, Source.PlanOf(item));

    internal static Panel? MakeBinding(string item) => Loaded.Bindings.GetValueOrDefault(item)?.Invoke();

    internal static string Translate(string text) => text.StartsWith('@') ? Loaded.Strings[text] : text;

    private sealed class State
    {
        public readonly Dictionary<string, Func<Panel>> Bindings = [];
        public Dictionary<string, string> Strings = [];
        public PackageSource? Source;
    }
}
