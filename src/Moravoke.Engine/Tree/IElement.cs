using System.Diagnostics.CodeAnalysis;

namespace Moravoke.Engine;

/// <summary>A node, or a component standing for its node.</summary>
public interface IElement
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

public static class Elements
{
    /// <summary>The one way to ask of a kept reference whether it is still there.</summary>
    public static bool Exists([NotNullWhen(true)] this IElement? element) => element is { IsDestroyed: false };

    public static void SetActive(this IElement element, bool active) => element.Node.Active = active;
}
