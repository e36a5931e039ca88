using System.Diagnostics.CodeAnalysis;

namespace Moravoke.Desktop;

internal static class WebAddress
{
    /// <summary>Takes only http and https: any other scheme could open a file or start a program.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }
}
