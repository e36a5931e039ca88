namespace Moravoke.Game;

public static partial class Services
{
    public static IFiles Files => Platform.Files;
}
