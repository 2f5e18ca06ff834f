using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests.Architecture;

/// <summary>One use of a symbol declared in another folder: where it is and what it names.</summary>
public sealed record FolderEdge(string From, string To, string File, int Line, string Symbol, string DeclaredIn)
{
    public override string ToString() => $"{File}:{Line}: {From} -> {To}: {Symbol} ({DeclaredIn})";
}

/// <summary>
/// The references between the top folders of a source tree, computed from the code: every name in a
/// file is bound and, when it resolves to a type or member declared in a file of another folder, is
/// an edge to that folder. A type declared in parts across folders belongs to its lowest part's
/// folder (by <c>rank</c>); a member belongs to the file that declares it. Files directly in the root
/// belong to the folder "" (the launcher).
/// </summary>
public static class FolderGraph
{
    /// <summary>The implicit usings the SDK adds to every project of the solution.</summary>
    const string ImplicitUsings = "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq; global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;";

    /// <summary>Every source file below the root (build output left out), bound against the references.</summary>
    public static CSharpCompilation Compile(string root, IEnumerable<MetadataReference> references)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !IsBuildOutput(root, f))
            .Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), options, f))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options, ImplicitUsingsFile))
            .ToList();
        return CSharpCompilation.Create("FolderGraph", trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    const string ImplicitUsingsFile = "ImplicitUsings.g.cs";

    /// <summary>The trees of the root's own files.</summary>
    public static IEnumerable<SyntaxTree> SourceTrees(CSharpCompilation compilation) =>
        compilation.SyntaxTrees.Where(t => t.FilePath != ImplicitUsingsFile);

    public static List<FolderEdge> Build(string root, CSharpCompilation compilation, Func<string, int> rank)
    {
        var edges = new ConcurrentBag<FolderEdge>();
        Parallel.ForEach(SourceTrees(compilation), tree =>
        {
            var from = FolderOf(root, tree.FilePath);
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                var symbol = node switch
                {
                    SimpleNameSyntax n => Bound(model.GetSymbolInfo(n)),
                    ImplicitObjectCreationExpressionSyntax n => Bound(model.GetSymbolInfo(n)),
                    _ => null,
                };
                if (symbol == null || DeclaringFile(root, symbol, rank) is not { } declared) continue;
                var to = FolderOf(root, declared);
                if (to == from) continue;
                edges.Add(new FolderEdge(from, to, Relative(root, tree.FilePath),
                    node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, symbol.ToDisplayString(), Relative(root, declared)));
            }
        });
        return edges.OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Line).ToList();
    }

    /// <summary>The assemblies a project's code is compiled against: the runtime's and those the assembly references, itself left out.</summary>
    public static List<MetadataReference> ReferencesOf(Assembly assembly)
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var p in ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator))
            files[Path.GetFileName(p)] = p;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var queue = new Queue<AssemblyName>(assembly.GetReferencedAssemblies());
        while (queue.Count > 0)
        {
            var name = queue.Dequeue();
            if (!seen.Add(name.Name!)) continue;
            Assembly loaded;
            try { loaded = Assembly.Load(name); }
            catch (FileNotFoundException) { continue; }
            if (string.IsNullOrEmpty(loaded.Location)) continue;
            files[Path.GetFileName(loaded.Location)] = loaded.Location;
            foreach (var r in loaded.GetReferencedAssemblies()) queue.Enqueue(r);
        }
        files.Remove(Path.GetFileName(assembly.Location));
        return files.Values.Select(f => (MetadataReference)MetadataReference.CreateFromFile(f)).ToList();
    }

    /// <summary>The top folder of a file below the root ("" for a file in the root itself).</summary>
    public static string FolderOf(string root, string file)
    {
        var rel = Path.GetRelativePath(root, file).Replace('\\', '/');
        var slash = rel.IndexOf('/');
        return slash < 0 ? "" : rel[..slash];
    }

    static bool IsBuildOutput(string root, string file) => FolderOf(root, file) is "bin" or "obj";

    static ISymbol? Bound(SymbolInfo info)
    {
        var s = info.Symbol ?? (info.CandidateSymbols.Length > 0 ? info.CandidateSymbols[0] : null);
        if (s is null or ILocalSymbol or IParameterSymbol or INamespaceSymbol or ITypeParameterSymbol or ILabelSymbol or IRangeVariableSymbol or IDiscardSymbol)
            return null;
        s = s.OriginalDefinition;
        return s is IMethodSymbol { ReducedFrom: { } extension } ? extension.OriginalDefinition : s;
    }

    public static string Relative(string root, string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

    /// <summary>The file a symbol of the tree is declared in (its lowest folder's part), or null for a symbol from a referenced assembly.</summary>
    static string? DeclaringFile(string root, ISymbol symbol, Func<string, int> rank)
    {
        var locations = symbol.Locations.Where(l => l.IsInSource).ToList();
        // A constructor the compiler made (or a member without a source of its own) belongs to its type.
        if (locations.Count == 0 && symbol.ContainingType != null) locations = symbol.ContainingType.Locations.Where(l => l.IsInSource).ToList();
        if (locations.Count == 0) return null;
        return locations.Select(l => l.SourceTree!.FilePath).MinBy(f => rank(FolderOf(root, f)));
    }
}
