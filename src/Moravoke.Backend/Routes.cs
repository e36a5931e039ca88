using System.Reflection;

namespace Moravoke.Backend;

/// <summary>Finds each request's handler: the static method <c>Handle(Call, TRequest)</c>, wherever it is in this assembly.</summary>
internal static class Routes
{
    private static readonly MethodInfo Typed = typeof(Routes).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <remarks>Only read once made. A frozen dictionary would load an assembly of its own, of about 1 MB, into every game.</remarks>
    private static readonly Dictionary<Type, Func<Call, object, object>> Handlers = typeof(Routes).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method is { Name: nameof(Handle), IsGenericMethod: false })
        .ToDictionary(
            method => method.GetParameters()[1].ParameterType,
            method => (Func<Call, object, object>)Typed.MakeGenericMethod(method.GetParameters()[1].ParameterType, method.ReturnType)
                .Invoke(null, [method])!);

    public static T Handle<T>(Call call, IRequest<T> request) where T : class => (T)Handlers[request.GetType()](call, request);

    /// <summary>
    /// A handler as a plain delegate, made once: a method called again and again through reflection would have code generated
    /// for it while the game runs.
    /// </summary>
    private static Func<Call, object, object> Bind<TRequest, TAnswer>(MethodInfo method)
    {
        var handle = method.CreateDelegate<Func<Call, TRequest, TAnswer>>();
        return (call, request) => handle(call, (TRequest)request)!;
    }
}
