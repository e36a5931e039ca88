using System.Collections.Frozen;
using System.Reflection;

namespace Moravoke.Backend;

/// <summary>Finds each request's handler: the static method <c>Handle(Call, TRequest)</c>, wherever it is in this assembly.</summary>
internal static class Routes
{
    private static readonly FrozenDictionary<Type, MethodInvoker> Handlers = typeof(Routes).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method is { Name: nameof(Handle), IsGenericMethod: false })
        .ToFrozenDictionary(method => method.GetParameters()[1].ParameterType, MethodInvoker.Create);

    public static T Handle<T>(Call call, IRequest<T> request) where T : class =>
        (T)Handlers[request.GetType()].Invoke(null, call, request)!;
}
