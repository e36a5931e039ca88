namespace Moravoke.Game.Core;

public static partial class Services
{
    public static IFiles Files => Platform.Files;
}
