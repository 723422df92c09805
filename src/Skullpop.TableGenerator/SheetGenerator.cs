/*
 * Turns the .tsv additional files of a compilation into C# sources, one for each accepted sheet
 * and one for each shape they name. Initialize gathers the files into one array; Generate parses
 * them, has Clash compare each sheet with those accepted before it, then writes the sources and
 * reports the faults. A faulty or clashing sheet gives errors and no source, while the rest are
 * still written.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Skullpop.TableGenerator;

/// <summary>Compiles every <c>.tsv</c> additional file into a table class; a malformed sheet fails the build at its line.</summary>
[Generator]
public sealed class SheetGenerator : IIncrementalGenerator
{
    static readonly DiagnosticDescriptor Malformed =
        new("SHEET001", "Malformed sheet", "{0}", "Tables", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".tsv", StringComparison.Ordinal))
            .Select((file, cancellation) => (file.Path, Text: file.GetText(cancellation)?.ToString() ?? ""));
        // Collected because Clash compares sheets with one another, so a change to one file runs
        // Generate over them all.
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    static void Generate(SourceProductionContext context, ImmutableArray<(string Path, string Text)> files)
    {
        var faults = new List<SheetFault>();
        var sheets = new List<Sheet>();
        // Sorting makes the outcome independent of the order the compiler hands files over in: of
        // two clashing sheets, the later path is blamed.
        foreach (var (path, text) in files.OrderBy(file => file.Path, StringComparer.Ordinal))
        {
            if (SheetParser.Parse(path, text, faults) is not { } sheet)
                continue;
            if (Clash(sheet, sheets) is { } clash)
                faults.Add(new SheetFault(path, 0, clash));
            else
                sheets.Add(sheet);
        }

        foreach (var sheet in sheets)
            context.AddSource($"{sheet.Name}.g.cs", SourceWriter.Table(sheet));
        foreach (var alike in sheets.GroupBy(sheet => sheet.Shape))
        {
            if (alike.Key is { } shape)
                context.AddSource($"{shape}.Shape.g.cs", SourceWriter.Shape(shape, [.. alike]));
        }
        foreach (var fault in faults)
            context.ReportDiagnostic(Diagnostic.Create(Malformed, Locate(fault), fault.Message));
    }

    static string? Clash(Sheet sheet, List<Sheet> earlier)
    {
        // Case is ignored because the name becomes a hint name, and AddSource throws on two that
        // differ only in case.
        if (earlier.Any(other => other.Name.Equals(sheet.Name, StringComparison.OrdinalIgnoreCase)))
            return $"another sheet is named '{sheet.Name}'";

        // One earlier sheet of the shape is enough to compare with, since any other was accepted
        // only with the same names, types and order of columns.
        var model = sheet.Shape is null ? null : earlier.Find(other => other.Shape == sheet.Shape);
        return model is null || model.Columns.SequenceEqual(sheet.Columns)
            ? null
            : $"the columns differ from those of '{model.Name}', which is also a {sheet.Shape} sheet";
    }

    static Location Locate(SheetFault fault)
    {
        var start = new LinePosition(fault.Line, 0);
        return Location.Create(fault.Path, default, new LinePositionSpan(start, start));
    }
}
