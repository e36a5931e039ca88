using System.Reflection;

namespace Moravoke.Backend;

/// <summary>Finds each request's handler: the static method <c>Handle(Call, TRequest)</c>, wherever it is in this assembly.</summary>
internal static class Routes
{
    private static readonly MethodInfo Typed = typeof(Routes).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <remarks>Only read once made. A frozen dictionary would load an assembly of its own, of about 1 MB, into every game.</remarks>
    private static readonly Dictionary<Type, MethodInfo> Methods = typeof(Routes).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method is { Name: nameof(Handle), IsGenericMethod: false })
        .ToDictionary(method => method.GetParameters()[1].ParameterType);

    /// <summary>
    /// Bound when a request of that type is first handled: each binding loads types of its own for its request and answer, and a
    /// game sends only a few of the kinds that the service knows.
    /// </summary>
    private static readonly Dictionary<Type, (Func<Call, object, object> Handle, bool Open)> Handlers = [];

    /// <returns>The answer's value.</returns>
    public static object Handle(Call call, object request) => HandlerOf(request.GetType()).Handle(call, request);

    /// <summary>Whether the request may be made before signing in: an <see cref="IOpenRequest{T}"/>.</summary>
    public static bool IsOpen(object request) => HandlerOf(request.GetType()).Open;

    private static (Func<Call, object, object> Handle, bool Open) HandlerOf(Type request)
    {
        lock (Handlers)
        {
            if (!Handlers.TryGetValue(request, out var handler))
            {
                var method = Methods[request];
                handler = ((Func<Call, object, object>)Typed.MakeGenericMethod(request, method.ReturnType).Invoke(null, [method])!,
                    Array.Exists(request.GetInterfaces(), face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IOpenRequest<>)));
                Handlers[request] = handler;
            }

            return handler;
        }
    }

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
