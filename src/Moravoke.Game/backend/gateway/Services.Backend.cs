namespace Moravoke.Game.Core;

public static partial class Services
{
    public static IBackend Backend => Platform.Backend;
}
