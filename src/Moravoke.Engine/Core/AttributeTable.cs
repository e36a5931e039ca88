using System.Buffers.Binary;
using System.Text;

namespace Moravoke.Engine;

/// <summary>
/// Reads, from an assembly's metadata as the runtime holds it, which members carry an attribute: the few tables that this takes
/// (type references, type and method definitions, member references and the attributes themselves), laid out as the standard for
/// compiled assemblies writes them, in the compressed form that compilers emit.
/// </summary>
/// <remarks>
/// By hand, as the framework's own metadata reader is a library of its own that the game would load for this alone.
/// </remarks>
internal readonly ref struct AttributeTable
{
    private const uint Signature = 0x424A5342;

    // The tables read or stepped over, by their numbers in the standard.
    private const int Module = 0x00, TypeRef = 0x01, TypeDef = 0x02, FieldPtr = 0x03, Field = 0x04, MethodPtr = 0x05, MethodDef = 0x06,
        ParamPtr = 0x07, Param = 0x08, InterfaceImpl = 0x09, MemberRef = 0x0A, Constant = 0x0B, CustomAttribute = 0x0C,
        DeclSecurity = 0x0E, StandAloneSig = 0x11, Event = 0x14, Property = 0x17, ModuleRef = 0x1A, TypeSpec = 0x1B, Assembly = 0x20,
        AssemblyRef = 0x23, File = 0x26, ExportedType = 0x27, ManifestResource = 0x28, GenericParam = 0x2A, MethodSpec = 0x2B,
        GenericParamConstraint = 0x2C;

    /// <summary>What an attribute's owner may be, in the order of its tag.</summary>
    private static readonly int[] HasCustomAttribute =
    [
        MethodDef, Field, TypeRef, TypeDef, Param, InterfaceImpl, MemberRef, Module, DeclSecurity, Property, Event, StandAloneSig,
        ModuleRef, TypeSpec, Assembly, AssemblyRef, File, ExportedType, ManifestResource, GenericParam, GenericParamConstraint, MethodSpec,
    ];

    private static readonly int[] ResolutionScope = [Module, ModuleRef, AssemblyRef, TypeRef];
    private static readonly int[] TypeDefOrRef = [TypeDef, TypeRef, TypeSpec];
    private static readonly int[] MemberRefParent = [TypeDef, TypeRef, ModuleRef, MethodDef, TypeSpec];
    private static readonly int[] HasConstant = [Field, Param, Property];

    /// <summary>Its tags 0, 1 and 4 are unused, but count towards its width.</summary>
    private static readonly int[] CustomAttributeType = [-1, -1, MethodDef, MemberRef, -1];

    private readonly ReadOnlySpan<byte> strings;
    private readonly int[] rows;
    private readonly int stringSize, blobSize, guidSize;

    private readonly Table typeRefs, typeDefs, methodDefs, memberRefs, attributes;

    public AttributeTable(ReadOnlySpan<byte> metadata)
    {
        Check(metadata.Length >= 16 && U32(metadata, 0) == Signature);
        var versionLength = (int)U32(metadata, 12);
        var at = 16 + versionLength + 2;
        var streamCount = U16(metadata, at);
        at += 2;
        ReadOnlySpan<byte> tables = default;
        for (var stream = 0; stream < streamCount; stream++)
        {
            var (offset, size) = ((int)U32(metadata, at), (int)U32(metadata, at + 4));
            var nameEnd = metadata[(at + 8)..].IndexOf((byte)0);
            Check(nameEnd >= 0);
            var name = metadata.Slice(at + 8, nameEnd);
            var body = metadata.Slice(offset, size);
            if (name.SequenceEqual("#~"u8))
                tables = body;
            else if (name.SequenceEqual("#Strings"u8))
                strings = body;
            at += 8 + ((nameEnd + 4) & ~3);
        }

        // Only the compressed tables: the uncompressed form is written while editing a running program.
        Check(tables.Length >= 24);
        var heapSizes = tables[6];
        (stringSize, guidSize, blobSize) = ((heapSizes & 1) != 0 ? 4 : 2, (heapSizes & 2) != 0 ? 4 : 2, (heapSizes & 4) != 0 ? 4 : 2);
        var valid = BinaryPrimitives.ReadUInt64LittleEndian(tables[8..]);
        rows = new int[64];
        at = 24;
        for (var table = 0; table < 64; table++)
        {
            if ((valid & (1UL << table)) == 0)
                continue;
            rows[table] = (int)U32(tables, at);
            at += 4;
        }

        // The tables follow one another in the order of their numbers; those before the attributes' are stepped over.
        var (s, g, b) = (stringSize, guidSize, blobSize);
        int[] widths =
        [
            2 + s + 3 * g,
            Coded(ResolutionScope) + 2 * s,
            4 + 2 * s + Coded(TypeDefOrRef) + Index(Field) + Index(MethodDef),
            Index(Field),
            2 + s + b,
            Index(MethodDef),
            8 + s + b + Index(Param),
            Index(Param),
            4 + s,
            Index(TypeDef) + Coded(TypeDefOrRef),
            Coded(MemberRefParent) + s + b,
            2 + Coded(HasConstant) + b,
            Coded(HasCustomAttribute) + Coded(CustomAttributeType) + b,
        ];
        var starts = new int[widths.Length];
        for (var table = 0; table < widths.Length; table++)
        {
            starts[table] = at;
            at += rows[table] * widths[table];
        }

        Check(at <= tables.Length);
        typeRefs = new(tables, starts[TypeRef], widths[TypeRef], rows[TypeRef]);
        typeDefs = new(tables, starts[TypeDef], widths[TypeDef], rows[TypeDef]);
        methodDefs = new(tables, starts[MethodDef], widths[MethodDef], rows[MethodDef]);
        memberRefs = new(tables, starts[MemberRef], widths[MemberRef], rows[MemberRef]);
        attributes = new(tables, starts[CustomAttribute], widths[CustomAttribute], rows[CustomAttribute]);
    }

    /// <summary>
    /// The metadata tokens of the type definitions (<paramref name="methods"/> false) or method definitions that carry an attribute
    /// whose constructor is that of <paramref name="attribute"/>: a definition of this assembly with that token where
    /// <paramref name="sameModule"/>, and otherwise a reference to a type of that name.
    /// </summary>
    public HashSet<int> Carriers(bool methods, bool sameModule, int attribute, string name, string space)
    {
        var (parentWidth, typeWidth) = (Coded(HasCustomAttribute), Coded(CustomAttributeType));
        var wanted = methods ? MethodDef : TypeDef;
        var (nameBytes, spaceBytes) = (Encoding.UTF8.GetBytes(name), Encoding.UTF8.GetBytes(space));
        HashSet<int> carriers = [];
        for (var row = 0; row < attributes.Rows; row++)
        {
            var cells = attributes.Row(row);
            var (parentTable, parentRow) = Decode(Read(cells, parentWidth), HasCustomAttribute);
            if (parentTable != wanted)
                continue;

            var (constructorTable, constructorRow) = Decode(Read(cells[parentWidth..], typeWidth), CustomAttributeType);
            var matches = constructorTable switch
            {
                MethodDef => sameModule && ((TypeDef << 24) | OwnerOf(constructorRow)) == attribute,
                MemberRef => !sameModule && IsNamed(constructorRow, nameBytes, spaceBytes),
                _ => false,
            };
            if (matches)
                carriers.Add((wanted << 24) | parentRow);
        }

        return carriers;
    }

    /// <summary>The row of the type definition whose methods, a run from its method list to the next type's, hold that one.</summary>
    private int OwnerOf(int method)
    {
        var (listOffset, listWidth) = (4 + 2 * stringSize + Coded(TypeDefOrRef) + Index(Field), Index(MethodDef));
        var (low, high) = (1, typeDefs.Rows);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Read(typeDefs.Row(middle - 1)[listOffset..], listWidth) <= method)
                low = middle;
            else
                high = middle - 1;
        }

        return low;
    }

    /// <summary>Whether the member reference belongs to a reference to a type of that name and namespace.</summary>
    private bool IsNamed(int memberRef, byte[] name, byte[] space)
    {
        var (parentTable, parentRow) = Decode(Read(memberRefs.Row(memberRef - 1), Coded(MemberRefParent)), MemberRefParent);
        if (parentTable != TypeRef)
            return false;

        var reference = typeRefs.Row(parentRow - 1)[Coded(ResolutionScope)..];
        return String(Read(reference, stringSize)).SequenceEqual(name) && String(Read(reference[stringSize..], stringSize)).SequenceEqual(space);
    }

    private ReadOnlySpan<byte> String(int offset)
    {
        var rest = strings[offset..];
        var end = rest.IndexOf((byte)0);
        return end < 0 ? rest : rest[..end];
    }

    private int Index(int table) => rows[table] < 1 << 16 ? 2 : 4;

    /// <summary>A coded index is two bytes wide where the largest of its tables leaves room for the tag in them.</summary>
    private int Coded(int[] tables)
    {
        var tagBits = 32 - int.LeadingZeroCount(tables.Length - 1);
        var largest = 0;
        foreach (var table in tables)
            largest = Math.Max(largest, table < 0 ? 0 : rows[table]);
        return largest < 1 << (16 - tagBits) ? 2 : 4;
    }

    private static (int Table, int Row) Decode(int coded, int[] tables)
    {
        var tagBits = 32 - int.LeadingZeroCount(tables.Length - 1);
        var tag = coded & ((1 << tagBits) - 1);
        return (tag < tables.Length ? tables[tag] : -1, (int)((uint)coded >> tagBits));
    }

    private static int Read(ReadOnlySpan<byte> cells, int width) => width == 2 ? U16(cells, 0) : (int)U32(cells, 0);

    private static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    private static void Check(bool condition)
    {
        if (!condition)
            throw new BadImageFormatException("The assembly's metadata is not laid out as compilers write it.");
    }

    /// <param name="start">Where its first row begins, in the tables' stream.</param>
    private readonly ref struct Table(ReadOnlySpan<byte> stream, int start, int width, int rows)
    {
        private readonly ReadOnlySpan<byte> stream = stream;

        public int Rows { get; } = rows;

        /// <param name="row">From 0, where tokens count from 1.</param>
        public ReadOnlySpan<byte> Row(int row) => stream.Slice(start + row * width, width);
    }
}
