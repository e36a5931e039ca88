using System.Reflection;

namespace Moravoke.Game.Tests;

public sealed class ArtLookupTests : GameTest
{
    /// <summary>A lookup by kind that finds nothing for one of its kinds shows an empty frame wherever that kind comes up.</summary>
    [Fact]
    public void Every_picture_looked_up_by_a_kind_exists_for_every_kind()
    {
        game.Launch(SceneName.None);
        var missing = new List<string>();

        foreach (var lookup in typeof(ResourceManager).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (lookup.ReturnType != typeof(Sprite) || lookup.GetParameters() is not [{ ParameterType.IsEnum: true } kind]) continue;

            foreach (var value in Enum.GetValues(kind.ParameterType))
            {
                if (value.ToString() is "None" or "NumOf" || lookup.Invoke(null, [value]) is not null) continue;
                missing.Add($"{lookup.Name}({kind.ParameterType.Name}.{value})");
            }
        }

        Assert.Empty(missing);
    }
}
