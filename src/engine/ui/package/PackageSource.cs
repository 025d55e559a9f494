/*
 * Turns the name of an item into a WidgetPlan, from a folder of XML documents. PlanOf expands the
 * item's document, and the WidgetPlan made from it calls back into Styled and, for an element that
 * uses another item, into PlanOf with that element's attributes as arguments. Documents and plans
 * without arguments are cached; plans with arguments are built anew on each call.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace PatchworkZoo.Engine;

/// <summary>The files of a package, parsed when first needed and then kept for the whole process.</summary>
internal sealed class PackageSource
{
    private const string StylesFile = "styles";

    private static readonly ConcurrentDictionary<string, PackageSource> ByFolder = new();

    private readonly Dictionary<string, string> _files;
    private readonly Dictionary<string, XElement> _styles = [];
    private readonly ConcurrentDictionary<string, XElement> _documents = new();
    private readonly ConcurrentDictionary<string, WidgetPlan> _plans = new();

    private PackageSource(string folder)
    {
        // Subfolders are no part of the key, so two files of one name anywhere below the folder
        // make this throw.
        _files = Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
        if (_files.Remove(StylesFile, out string? styles))
            _styles = XElement.Load(styles).Elements().ToDictionary(style => style.Name.LocalName);
    }

    public IEnumerable<string> Items => _files.Keys;

    public static PackageSource Open(string folder) =>
        ByFolder.GetOrAdd(folder, static path => new PackageSource(path));

    public WidgetPlan PlanOf(string item) => _plans.GetOrAdd(item, static (name, self) => self.PlanOf(name, []), this);

    /// <summary>Takes the item's parameters out of <paramref name="arguments"/> and leaves the rest.</summary>
    public WidgetPlan PlanOf(string item, Dictionary<string, string> arguments)
    {
        try
        {
            return new WidgetPlan(Expand(item, arguments), this);
        }
        catch (Exception exception) when (exception is FormatException or KeyNotFoundException or ArgumentException)
        {
            // Each enclosing item adds its own name in turn, so the message reads as a path from
            // the outer item to the inner one.
            throw new FormatException($"{item}: {exception.Message}", exception);
        }
    }

    /// <summary>An element's attributes on top of those of its styles.</summary>
    public Dictionary<string, string> Styled(XElement element)
    {
        // A new dictionary each time, since Expand takes parameters out of it. Later styles
        // overwrite earlier ones, and the element's own attributes overwrite both.
        var attributes = new Dictionary<string, string>();
        foreach (string style in Markup.Words((string?)element.Attribute("style") ?? ""))
        {
            foreach (var (name, value) in Styled(_styles[style]))
                attributes[name] = value;
        }
        foreach (var attribute in element.Attributes().Where(a => a.Name != "style"))
            attributes[attribute.Name.LocalName] = attribute.Value;
        return attributes;
    }

    private XElement Expand(string item, Dictionary<string, string> arguments)
    {
        // A copy, because the replacements below would otherwise stay in the cached document.
        var root = new XElement(_documents.GetOrAdd(item, name => XElement.Load(_files[name])));
        foreach (var parameter in root.Elements("params").Attributes())
        {
            string name = parameter.Name.LocalName;
            string value = arguments.Remove(name, out string? given) ? given : parameter.Value;
            // This includes the attributes of "params" itself, so a default may use an earlier
            // parameter: after a="1", b="{a}2" becomes "12". The text of elements, such as the
            // keys of a transition, is left alone.
            foreach (var attribute in root.DescendantsAndSelf().Attributes())
                attribute.Value = attribute.Value.Replace($"{{{name}}}", value);
        }
        // Left in, it would become a child widget of the plan.
        root.Elements("params").Remove();
        return root;
    }
}
