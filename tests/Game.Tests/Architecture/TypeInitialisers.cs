using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests.Architecture;

/// <summary>
/// What the type initialisers of a source tree do beyond setting their own type's fields. A type's static field and
/// property initialisers and its static constructor run when the runtime first touches the type, so anything else
/// they do (set another type's state, subscribe to another type's event, call a method for its effect) happens at a
/// moment no start-up decides. The code read is the initialiser and the tree's own methods, getters and constructors
/// it calls, followed through; a lambda's body is not run there. A type declared in parts across folders keeps its
/// initialisation in its lowest folder's part: a later folder's part adds members only.
/// </summary>
public static class TypeInitialisers
{
    public static List<string> Find(CSharpCompilation compilation, string root, Func<string, int> rank)
    {
        var found = new List<string>();
        foreach (var tree in FolderGraph.SourceTrees(compilation))
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var type in tree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
            {
                if (model.GetDeclaredSymbol(type) is not { } owner) continue;
                bool laterPart = IsLaterPart(owner, tree, root, rank);
                foreach (var (node, what) in Initialisers(type))
                {
                    var where = $"{FolderGraph.Relative(root, tree.FilePath)}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {owner.Name}'s {what}";
                    if (laterPart && (what == StaticConstructor || node.DescendantNodesAndSelf().Any(n => n is InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax)))
                        found.Add($"{where} is in a later folder's part of the type, which adds members only");
                    var reader = new Reader(compilation, owner, root);
                    reader.Read(node, model);
                    found.AddRange(reader.Found.Distinct().Select(f => $"{where} {f}"));
                }
            }
        }
        return found.Order(StringComparer.Ordinal).ToList();
    }

    const string StaticConstructor = "static constructor";

    /// <summary>The part lies in another folder than the type's lowest part.</summary>
    static bool IsLaterPart(INamedTypeSymbol type, SyntaxTree tree, string root, Func<string, int> rank)
    {
        var folders = type.DeclaringSyntaxReferences.Select(r => FolderGraph.FolderOf(root, r.SyntaxTree.FilePath)).Distinct().ToList();
        return folders.Count > 1 && FolderGraph.FolderOf(root, tree.FilePath) != folders.MinBy(rank);
    }

    /// <summary>The code a type's initialisation runs: static field, event and property initialisers, the static constructor.</summary>
    static IEnumerable<(SyntaxNode node, string what)> Initialisers(TypeDeclarationSyntax type)
    {
        foreach (var member in type.Members)
        {
            if (!member.Modifiers.Any(SyntaxKind.StaticKeyword)) continue;
            switch (member)
            {
                case BaseFieldDeclarationSyntax f:
                    foreach (var v in f.Declaration.Variables)
                        if (v.Initializer != null) yield return (v.Initializer.Value, $"initialiser of {v.Identifier.Text}");
                    break;
                case PropertyDeclarationSyntax { Initializer: { } init } p:
                    yield return (init.Value, $"initialiser of {p.Identifier.Text}");
                    break;
                case ConstructorDeclarationSyntax c:
                    if (((SyntaxNode?)c.Body ?? c.ExpressionBody) is { } body) yield return (body, StaticConstructor);
                    break;
            }
        }
    }

    /// <summary>Reads what one initialiser does, on behalf of the type it initialises.</summary>
    sealed class Reader(CSharpCompilation compilation, INamedTypeSymbol owner, string root)
    {
        public readonly List<string> Found = new();
        readonly HashSet<ISymbol> _read = new(SymbolEqualityComparer.Default);

        public void Read(SyntaxNode code, SemanticModel model)
        {
            foreach (var n in code.DescendantNodesAndSelf(c => c is not AnonymousFunctionExpressionSyntax and not LocalFunctionStatementSyntax))
            {
                switch (n)
                {
                    case AssignmentExpressionSyntax a:
                        Sets(a.Left, model);
                        break;
                    case PrefixUnaryExpressionSyntax u when u.IsKind(SyntaxKind.PreIncrementExpression) || u.IsKind(SyntaxKind.PreDecrementExpression):
                        Sets(u.Operand, model);
                        break;
                    case PostfixUnaryExpressionSyntax u when u.IsKind(SyntaxKind.PostIncrementExpression) || u.IsKind(SyntaxKind.PostDecrementExpression):
                        Sets(u.Operand, model);
                        break;
                    case InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax:
                        if (model.GetSymbolInfo(n).Symbol is IMethodSymbol m) Runs(m, n, model);
                        break;
                    case IdentifierNameSyntax id when !IsAssigned(id) && model.GetSymbolInfo(id).Symbol is IPropertySymbol { GetMethod: { } get }:
                        Runs(get, n, model);
                        break;
                }
            }
        }

        static bool IsAssigned(IdentifierNameSyntax id)
        {
            SyntaxNode target = id.Parent is MemberAccessExpressionSyntax ma && ma.Name == id ? ma : id;
            return target.Parent is AssignmentExpressionSyntax a && a.Left == target;
        }

        bool Owns(ISymbol s)
        {
            for (var t = s as INamedTypeSymbol ?? s.ContainingType; t != null; t = t.ContainingType)
                if (SymbolEqualityComparer.Default.Equals(t.OriginalDefinition, owner.OriginalDefinition)) return true;
            return false;
        }

        bool InTree(ISymbol s) => s.Locations.Any(l => l.IsInSource && l.SourceTree!.FilePath.StartsWith(root, StringComparison.Ordinal));

        /// <summary>Static state of another type (an instance's fields belong to the object being made).</summary>
        void Sets(SyntaxNode target, SemanticModel model)
        {
            if (model.GetSymbolInfo(target).Symbol is { IsStatic: true } s and (IFieldSymbol or IPropertySymbol or IEventSymbol) && !Owns(s))
                Found.Add($"sets {s.ContainingType.Name}.{s.Name}");
        }

        void Runs(IMethodSymbol m, SyntaxNode call, SemanticModel model)
        {
            m = (m.ReducedFrom ?? m).OriginalDefinition;
            if (InTree(m))
            {
                // The tree's own code is read through: what it does, the initialiser does.
                if (!_read.Add(m)) return;
                foreach (var r in m.DeclaringSyntaxReferences)
                {
                    var body = r.GetSyntax() switch
                    {
                        BaseMethodDeclarationSyntax d => (SyntaxNode?)d.Body ?? d.ExpressionBody,
                        AccessorDeclarationSyntax d => (SyntaxNode?)d.Body ?? d.ExpressionBody,
                        ArrowExpressionClauseSyntax e => e,
                        _ => null,
                    };
                    if (body != null) Read(body, compilation.GetSemanticModel(r.SyntaxTree));
                }
            }
            else if (ForItsEffect(call) && m.MethodKind != MethodKind.Constructor && !OnOwnState(call, model))
                Found.Add($"calls {m.ContainingType.Name}.{m.Name} for its effect");
        }

        /// <summary>A call whose value nobody takes: a statement, or the body of a constructor or of a method returning nothing.</summary>
        static bool ForItsEffect(SyntaxNode call) => call.Parent switch
        {
            ExpressionStatementSyntax => true,
            ArrowExpressionClauseSyntax { Parent: ConstructorDeclarationSyntax } => true,
            ArrowExpressionClauseSyntax { Parent: MethodDeclarationSyntax { ReturnType: PredefinedTypeSyntax p } } => p.Keyword.IsKind(SyntaxKind.VoidKeyword),
            _ => false,
        };

        /// <summary>A call on an object the type holds or is making (filling its own list or table).</summary>
        bool OnOwnState(SyntaxNode call, SemanticModel model)
        {
            if (call is not InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax ma }) return false;
            var receiver = ma.Expression;
            while (receiver is MemberAccessExpressionSyntax inner && model.GetSymbolInfo(inner).Symbol is { IsStatic: false }) receiver = inner.Expression;
            return receiver is ThisExpressionSyntax || model.GetSymbolInfo(receiver).Symbol switch
            {
                ILocalSymbol or IParameterSymbol => true,
                (IFieldSymbol or IPropertySymbol) and { IsStatic: false } => true,
                IFieldSymbol or IPropertySymbol => Owns(model.GetSymbolInfo(receiver).Symbol!),
                _ => false,
            };
        }
    }
}
