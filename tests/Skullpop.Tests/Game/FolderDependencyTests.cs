/*
 * Reads compiled assemblies with Mono.Cecil and reports every type that uses a screen's folder it
 * may not use. Uses walks the types of a module, Referenced collects the types each one names, and
 * Folder turns namespaces into folder names; Allows then judges each pair against the table that
 * ScreenRule parses from the architecture document. One test applies this to the game's assembly.
 * The other applies it to small fixture types in this test assembly, to prove that the scan
 * notices each way of reaching a screen.
 */
using System.Text.RegularExpressions;
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Skullpop.Tests;

/// <summary>Keeps each folder of the game to what docs/architecture.md lets it use, read from the built assembly.</summary>
public sealed partial class FolderDependencyTests
{
    /// <summary>The folders under the screens, which use none of them.</summary>
    static readonly string[] Foundations = ["Tables", "Core", "Backend", "Platform", "Look"];

    /// <summary>
    /// The document's table must have a row for each of these and no other screen, which ScreenRule
    /// asserts, so a new screen has to be added in both places.
    /// </summary>
    static readonly string[] Screens = ["Battle", "Lobby", "Survivors", "Expedition", "ArcadeStore"];

    [Fact]
    public void EachFolderUsesOnlyWhatTheArchitectureAllows()
    {
        var allowed = ScreenRule(File.ReadAllText(Path.Combine(RepositoryRoot(), "docs", "architecture.md")));
        var faults = Uses(typeof(World).Assembly.Location)
            .Where(use => !Allows(allowed, use.From, use.To))
            .Select(use => $"{use.FromType} ({use.From}) uses {use.ToType} ({use.To})")
            .Distinct().Order().ToList();
        // Lists all the faults in one message, so that they can be mended together.
        Assert.True(faults.Count == 0, $"{faults.Count} uses that docs/architecture.md does not allow:\n{string.Join("\n", faults)}");
    }

    [Fact]
    public void AFoundationThatReachesAScreenIsCaughtHoweverItReachesIt()
    {
        // The fixtures sit in the Core namespace, a foundation, so the empty rule does not matter
        // to the verdict. ReachesNothing is scanned too, and its absence from the expected list
        // shows that a harmless type is not reported.
        var faults = Uses(typeof(FolderDependencyTests).Assembly.Location)
            .Where(use => use.FromType.StartsWith("Skullpop.Game.Core.Reaches", StringComparison.Ordinal)
                && !Allows(new Dictionary<string, HashSet<string>>(), use.From, use.To))
            .Select(use => use.FromType.Split('.')[^1]).Distinct().Order();
        Assert.Equal(["ReachesByAField", "ReachesByALambda", "ReachesByASignature", "ReachesByATypeArgument", "ReachesByInheritance"], faults);
    }

    static bool Allows(IReadOnlyDictionary<string, HashSet<string>> screenRule, string from, string to)
    {
        if (from == to || from == "" || !Screens.Contains(to))
            return true; // the root wires everything, and anything may use a foundation
        // Comes before the table is asked, so no row can permit a foundation to use a screen.
        if (Foundations.Contains(from))
            return false;
        // A folder without a row may use no screen but itself.
        return screenRule.TryGetValue(from, out var may) && may.Contains(to);
    }

    /// <summary>The rows of the table under "Which screen may use which", as "| Lobby | Battle, Survivors | why |".</summary>
    static Dictionary<string, HashSet<string>> ScreenRule(string architecture)
    {
        // Parsing starts at this heading, so tables earlier in the document cannot add rows.
        var start = architecture.IndexOf("Which screen may use which", StringComparison.Ordinal);
        Assert.True(start >= 0, "docs/architecture.md has no table of which screen may use which.");
        var rule = new Dictionary<string, HashSet<string>>();
        foreach (Match row in RuleRow().Matches(architecture[start..]))
        {
            var from = row.Groups[1].Value;
            // The table's header matches the pattern too, but its first cell is no screen and is
            // skipped. In the second cell, words that are no screen are dropped, so a cell such as
            // "none" gives an empty set.
            if (Screens.Contains(from))
                rule[from] = [.. row.Groups[2].Value.Split(',', StringSplitOptions.TrimEntries).Where(Screens.Contains)];
        }
        Assert.Equal(Screens.Order(), rule.Keys.Order());
        return rule;
    }

    /// <summary>
    /// Takes the first cell as one word, with or without backticks, and the second as everything up
    /// to the next bar. Multiline lets a match begin at each line.
    /// </summary>
    [GeneratedRegex(@"^\| `?(\w+)`? \| ([^|]*)\|", RegexOptions.Multiline)]
    private static partial Regex RuleRow();

    /// <summary>
    /// Both types are outermost ones, and a folder is empty for a type outside the game's folders.
    /// </summary>
    sealed record Use(string From, string FromType, string To, string ToType);

    /// <summary>
    /// Yields lazily while the module is open, so the type definitions are read before it is
    /// disposed at the end of the enumeration.
    /// </summary>
    static IEnumerable<Use> Uses(string assembly)
    {
        using var module = ModuleDefinition.ReadModule(assembly);
        foreach (var type in module.GetTypes())
        {
            var owner = Outermost(type);
            // Reduced to outermost types before Distinct, so several mentions from one scanned
            // type, also through nested types, give one use.
            foreach (var used in Referenced(type).Select(Outermost).Where(t => t.Module == module).Distinct())
                yield return new Use(Folder(owner), owner.FullName, Folder(used), used.FullName);
        }
    }

    /// <summary>
    /// The compiler puts lambdas, iterators and async methods into nested types. Climbing to the
    /// outermost type charges their uses to the class that wrote them.
    /// </summary>
    static TypeDefinition Outermost(TypeDefinition type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>
    /// The third part of the namespace is the folder: Skullpop.Game.Lobby gives "Lobby", and so
    /// does anything below it. Skullpop.Game itself gives the empty name, which Allows treats as
    /// the root.
    /// </summary>
    static string Folder(TypeDefinition type) =>
        type.Namespace.StartsWith("Skullpop.Game.", StringComparison.Ordinal) ? type.Namespace.Split('.')[2] : "";

    /// <summary>Every type of this module that a type names: in its bases, members, signatures and method bodies.</summary>
    static IEnumerable<TypeDefinition> Referenced(TypeDefinition type)
    {
        // The base is null for an interface, which Unwrap passes over.
        var found = new List<TypeReference?> { type.BaseType };
        found.AddRange(type.Interfaces.Select(i => i.InterfaceType));
        found.AddRange(type.CustomAttributes.Select(a => a.AttributeType));
        found.AddRange(type.Fields.Select(f => f.FieldType));
        found.AddRange(type.Properties.Select(p => p.PropertyType));
        found.AddRange(type.Events.Select(e => e.EventType));
        foreach (var method in type.Methods)
        {
            found.Add(method.ReturnType);
            found.AddRange(method.Parameters.Select(p => p.ParameterType));
            found.AddRange(method.CustomAttributes.Select(a => a.AttributeType));
            // Abstract and extern methods have a signature but no instructions to read.
            if (!method.HasBody)
                continue;
            found.AddRange(method.Body.Variables.Select(v => v.VariableType));
            foreach (var instruction in method.Body.Instructions)
                found.AddRange(Operand(instruction));
        }
        // Cecil represents a type of another assembly as a plain reference, so keeping the
        // definitions leaves the types of this module.
        return found.SelectMany(Unwrap).OfType<TypeDefinition>();
    }

    /// <summary>
    /// A generic call is also a MethodReference, so its case must come first or its type arguments
    /// would be lost. The declaring type covers constructors: new List of a screen names the screen
    /// there. Operands such as numbers, strings and jump targets name no type.
    /// </summary>
    static IEnumerable<TypeReference?> Operand(Instruction instruction) => instruction.Operand switch
    {
        TypeReference type => [type],
        GenericInstanceMethod method => [method.DeclaringType, method.ReturnType, .. method.GenericArguments],
        MethodReference method => [method.DeclaringType, method.ReturnType, .. method.Parameters.Select(p => p.ParameterType)],
        FieldReference field => [field.DeclaringType, field.FieldType],
        _ => [],
    };

    /// <summary>The types inside arrays, generic instances, pointers and the like.</summary>
    static IEnumerable<TypeReference> Unwrap(TypeReference? type)
    {
        switch (type)
        {
            // A type parameter such as T stands for no type of its own; the actual argument is
            // found where the generic is used.
            case null or GenericParameter:
                yield break;
            case GenericInstanceType generic:
                // Both the generic type and its arguments count, at any depth: a List of
                // ScreenForTheScan[] yields List and ScreenForTheScan.
                foreach (var inner in Unwrap(generic.ElementType).Concat(generic.GenericArguments.SelectMany(Unwrap)))
                    yield return inner;
                break;
            default:
                // Peels one layer per call, so a reference to an array of screens goes from
                // reference to array to the screen itself.
                if (Wrapped(type) is { } element)
                    foreach (var inner in Unwrap(element))
                        yield return inner;
                else
                    yield return type;
                break;
        }
    }

    /// <summary>The type that an array, pointer, reference or modifier is made of; null for a plain type.</summary>
    static TypeReference? Wrapped(TypeReference type) => type switch
    {
        ArrayType array => array.ElementType,
        ByReferenceType reference => reference.ElementType,
        PointerType pointer => pointer.ElementType,
        PinnedType pinned => pinned.ElementType,
        RequiredModifierType required => required.ElementType,
        OptionalModifierType optional => optional.ElementType,
        SentinelType sentinel => sentinel.ElementType,
        _ => null,
    };

    /// <summary>
    /// Climbs from the folder the tests run in until one holds the solution file, so the document
    /// is found whatever the depth of the build output. At the root of the drive Parent is null and
    /// the search ends in the exception.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Skullpop.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The repository holding this test was not found.");
    }
}
