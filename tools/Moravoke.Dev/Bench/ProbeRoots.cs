using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace Moravoke.Dev;

/// <summary>
/// The published game is trimmed to what it calls of the framework, but the bench's probe joins it through a startup hook and calls
/// more. This lists, for the trimmer, every type and member of the game's libraries that the probe's assemblies name; it is kept in
/// the game's project, and <c>./dev roots</c> writes it again.
/// </summary>
internal static class ProbeRoots
{
    public static readonly string File = Path.Combine(Content.Root, "src/Moravoke.Desktop/Probe.roots.xml");

    /// <summary>Those that the probe loads into the game: its own, and the harness that it plays with.</summary>
    private static readonly Assembly[] Probing = [typeof(Probe).Assembly, typeof(HeadlessGame).Assembly];

    public static string Text()
    {
        var game = GameLibraries();
        var named = new SortedDictionary<string, SortedDictionary<string, SortedSet<string>>>(StringComparer.Ordinal);
        foreach (var assembly in Probing)
        {
            using var image = new PEReader(System.IO.File.OpenRead(assembly.Location));
            var metadata = image.GetMetadataReader();
            foreach (var handle in metadata.TypeReferences)
                Add(metadata, handle, null);
            foreach (var handle in metadata.MemberReferences)
            {
                var member = metadata.GetMemberReference(handle);
                var name = metadata.GetString(member.Name);
                var kind = metadata.GetBlobReader(member.Signature).ReadSignatureHeader().Kind == SignatureKind.Field ? "field" : "method";
                if (Owner(metadata, member.Parent) is { } owner)
                    Add(metadata, owner, $"{kind} {name}");
            }

            foreach (var type in metadata.TypeDefinitions.Select(metadata.GetTypeDefinition))
                if (type.BaseType.Kind == HandleKind.TypeReference)
                    Add(metadata, (TypeReferenceHandle)type.BaseType, "all");
        }

        var root = new XElement("linker", named.Select(library => new XElement("assembly", new XAttribute("fullname", library.Key),
            library.Value.Select(type => new XElement("type", [new XAttribute("fullname", type.Key), .. Contents(type.Value)])))));
        return $"<!-- Written by ./dev roots: what the bench's probe calls of the libraries that the trimmer trims. -->\n{root}\n";

        void Add(MetadataReader metadata, TypeReferenceHandle handle, string? member)
        {
            var (library, type) = NameOf(metadata, handle);
            if (!game.Contains(library) || DebugBuildOnly(type, member))
                return;

            var members = named.TryGetValue(library, out var types) ? types : named[library] = new(StringComparer.Ordinal);
            var kept = members.TryGetValue(type, out var set) ? set : members[type] = new(StringComparer.Ordinal);
            if (member is not null)
                kept.Add(member);
        }
    }

    /// <summary>What the compiler names in one build of the tools and not in the other, and the probe never calls.</summary>
    private static bool DebugBuildOnly(string type, string? member) =>
        type.StartsWith("System.Diagnostics.Debugger", StringComparison.Ordinal) || member == "method SetStateMachine";

    private static IEnumerable<object> Contents(SortedSet<string> members) => members.Contains("all")
        ? [new XAttribute("preserve", "all")]
        : members.Count == 0
            ? [new XAttribute("preserve", "nothing")]
            : members.Select(member => member.Split(' ') is [var kind, var name] ? new XElement(kind, new XAttribute("name", name)) : null).OfType<object>();

    /// <summary>The type that a member belongs to, past the instantiation of a generic type.</summary>
    private static TypeReferenceHandle? Owner(MetadataReader metadata, EntityHandle parent)
    {
        if (parent.Kind == HandleKind.TypeReference)
            return (TypeReferenceHandle)parent;
        if (parent.Kind != HandleKind.TypeSpecification)
            return null;

        var signature = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)parent).Signature);
        if (signature.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
            return null;

        signature.ReadSignatureTypeCode();
        return signature.ReadTypeHandle() is { Kind: HandleKind.TypeReference } generic ? (TypeReferenceHandle)generic : null;
    }

    /// <returns>The assembly that the reference names, and the type's name as the trimmer writes it: nested types after a slash.</returns>
    private static (string Library, string Type) NameOf(MetadataReader metadata, TypeReferenceHandle handle)
    {
        var type = metadata.GetTypeReference(handle);
        var name = metadata.GetString(type.Name);
        if (type.ResolutionScope.Kind == HandleKind.TypeReference)
        {
            var (library, outer) = NameOf(metadata, (TypeReferenceHandle)type.ResolutionScope);
            return (library, $"{outer}/{name}");
        }

        var space = metadata.GetString(type.Namespace);
        var scope = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? metadata.GetString(metadata.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : "";
        return (scope, space == "" ? name : $"{space}.{name}");
    }

    /// <summary>The framework's libraries, and those that the game's own assemblies use; not the game's, which are kept whole.</summary>
    private static HashSet<string> GameLibraries()
    {
        var framework = RuntimeEnvironment.GetRuntimeDirectory();
        var libraries = Directory.EnumerateFiles(framework, "*.dll").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var waiting = new Queue<AssemblyName>([typeof(CsvReader).Assembly.GetName()]);
        while (waiting.TryDequeue(out var name))
        {
            if (name.Name is not { } simple || !seen.Add(simple) || libraries.Contains(simple))
                continue;
            foreach (var reference in Assembly.Load(name).GetReferencedAssemblies())
                waiting.Enqueue(reference);
        }

        libraries.UnionWith(seen.Where(name => !name.StartsWith("Moravoke", StringComparison.Ordinal)));
        return libraries;
    }
}

internal sealed class RootsVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("roots", "Write the list of what the bench's probe calls, which the trimmed game keeps for it.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var text = ProbeRoots.Text();
        var changed = !File.Exists(ProbeRoots.File) || File.ReadAllText(ProbeRoots.File) != text;
        if (changed)
            File.WriteAllText(ProbeRoots.File, text);
        Console.WriteLine($"roots: {(changed ? "written" : "unchanged")}");
    }
}

/// <summary>A probe that calls what the trimmed game left out would fail in the bench, not in the check.</summary>
internal sealed class ProbeRootsRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        if (!File.Exists(ProbeRoots.File) || File.ReadAllText(ProbeRoots.File) != ProbeRoots.Text())
            report.Problem(ProbeRoots.File, "is not what the probe calls: run ./dev roots");
    }
}
