using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json;

namespace Moravoke.Game.Tests;

/// <summary>
/// The types that an assembly's code writes or reads as JSON by its options, found in its instructions: every call of a generic
/// writer or reader whose type is known, also through generic methods of its own that pass their type on to one.
/// </summary>
internal static class JsonCallSites
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The serializer's own generic methods that take options, as <see cref="PlainJson"/> and the service call them.</summary>
    public static IEnumerable<MethodInfo> SerializerMethods =>
        from type in new[] { typeof(JsonSerializer), typeof(System.Net.Http.Json.HttpContentJsonExtensions) }
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.IsGenericMethodDefinition && method.GetParameters().Any(parameter => parameter.ParameterType == typeof(JsonSerializerOptions))
        select method;

    /// <summary>What reaches those writers and readers from the assembly, and what generic code passes on from further away.</summary>
    /// <param name="writers">Generic method definitions whose first type argument is written or read.</param>
    public static (HashSet<Type> Found, List<string> Unknown) Find(Assembly assembly, IEnumerable<MethodInfo> writers)
    {
        // What each generic method, or each member of a generic type, writes in terms of its type parameters: a method that passes
        // its own on, or a lambda's closure or an async method's state machine, which take those of the method that they are in.
        var byMethod = writers.ToDictionary(method => method, method => new HashSet<Type> { method.GetGenericArguments()[0] });
        Dictionary<Type, HashSet<Type>> byType = [];
        var methods = assembly.GetTypes().SelectMany(type => type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))).ToList();
        HashSet<Type> found = [];
        HashSet<string> unknown = [];
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var caller in methods)
                foreach (var type in References(caller).SelectMany(Written))
                {
                    if (!type.ContainsGenericParameters)
                        found.Add(type);
                    else if (caller is MethodInfo { IsGenericMethodDefinition: true } generic && OnlyOf(type, open => Equals(open.DeclaringMethod, generic)))
                        grown |= (byMethod.TryGetValue(generic, out var passed) ? passed : byMethod[generic] = []).Add(type);
                    else if (caller.DeclaringType is { IsGenericTypeDefinition: true } owner && OnlyOf(type, open => open.DeclaringMethod is null && open.DeclaringType == owner))
                        grown |= (byType.TryGetValue(owner, out var passed) ? passed : byType[owner] = []).Add(type);
                    else
                        unknown.Add($"{caller.DeclaringType}.{caller.Name} writes {type}");
                }
        }

        return (found, [.. unknown]);

        IEnumerable<Type> Written(MemberInfo reference) => reference switch
        {
            MethodInfo { IsGenericMethod: true } method when byMethod.TryGetValue(method.GetGenericMethodDefinition(), out var written) =>
                written.ToArray().Select(template => Substitute(template, open => open.DeclaringMethod is null ? open : method.GetGenericArguments()[open.GenericParameterPosition])),
            Type { IsGenericType: true, IsGenericTypeDefinition: false } type when byType.TryGetValue(type.GetGenericTypeDefinition(), out var written) =>
                written.ToArray().Select(template => Substitute(template, open => open.DeclaringMethod is null ? type.GetGenericArguments()[open.GenericParameterPosition] : open)),
            _ => [],
        };
    }

    /// <summary>The methods that the code calls or points at, and the types whose members it uses.</summary>
    private static IEnumerable<MemberInfo> References(MethodBase caller)
    {
        if (caller.GetMethodBody()?.GetILAsByteArray() is not { } code) yield break;

        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var op = Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType)
            {
                var member = caller.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
                yield return member;
                if (member is not Type && member.DeclaringType is { } owner)
                    yield return owner;
            }

            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    private static Type Substitute(Type template, Func<Type, Type> parameter) => template switch
    {
        { IsGenericParameter: true } => parameter(template),
        { IsArray: true } => Substitute(template.GetElementType()!, parameter).MakeArrayType(),
        { IsGenericType: true } => template.GetGenericTypeDefinition()
            .MakeGenericType([.. template.GetGenericArguments().Select(argument => Substitute(argument, parameter))]),
        _ => template,
    };

    /// <summary>Whether all that is open in the type is type parameters of that kind.</summary>
    private static bool OnlyOf(Type type, Func<Type, bool> isOwn) => type switch
    {
        { IsGenericParameter: true } => isOwn(type),
        { IsArray: true } => OnlyOf(type.GetElementType()!, isOwn),
        _ => type.GetGenericArguments().All(argument => OnlyOf(argument, isOwn)),
    };
}
