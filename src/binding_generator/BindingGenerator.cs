/*
 * Turns the additional .xml files of a project into C# source while the project compiles.
 * Initialize makes each file a pair of name and text, and hands the collected pairs to Generate.
 * There one BindingWriter is given the parsed items and yields a source for each published name,
 * then a single binder. An item that fails with one of the expected exceptions becomes a ZOO001
 * error, and the others carry on.
 */
using System.Collections.Immutable;
using System.Xml;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;

namespace PatchworkZoo.BindingGenerator;

/// <summary>
/// Writes a class for every published item of the UI package, and the binder that registers them all.
/// </summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BrokenItem = new(
        "ZOO001", "Broken UI item", "{0}: {1}", "UI", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Select((file, cancel) => (Path.GetFileNameWithoutExtension(file.Path), file.GetText(cancel)!.ToString()));
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    private static void Generate(SourceProductionContext context, ImmutableArray<(string Name, string Xml)> files)
    {
        // Ordinal sorting makes the order of the items independent of the order in which the files
        // arrive.
        var items = new SortedDictionary<string, XElement>(StringComparer.Ordinal);
        // Add throws an ArgumentException if two folders hold files of the same name: the first
        // stays, the second is reported.
        foreach (var (name, xml) in files)
            Reporting(name, () => items.Add(name, XElement.Parse(xml)));

        var writer = new BindingWriter(items);
        foreach (string name in writer.Published)
            Reporting(name, () => context.AddSource($"UI_{name}.g.cs", writer.Binding(name)));
        context.AddSource("GameBinder.g.cs", writer.Binder());

        void Reporting(string item, Action step)
        {
            try
            {
                step();
            }
            catch (Exception exception) when (exception is XmlException or KeyNotFoundException or ArgumentException)
            {
                context.ReportDiagnostic(Diagnostic.Create(BrokenItem, Location.None, item, exception.Message));
            }
        }
    }
}
