/*
 * Checks that a copied CharacterInfo can be changed without touching its source, and pins the
 * members that its JSON form holds.
 */
using System.Text.Json;

namespace Moravoke.Game.Tests;

public class CharacterInfoTests
{
    /// <summary>
    /// System.Text.Json leaves public fields out unless it is told to include them.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void A_copy_has_lists_of_its_own()
    {
        var source = new CharacterInfo { level = 9, starList = [1], equipmentStat = [[2]] };

        var copy = new CharacterInfo(source);
        copy.starList.Add(5);
        copy.equipmentStat.Clear();

        Assert.Equal((9, 2), (copy.level, copy.starList.Count));
        Assert.Equal((1, 1), (source.starList.Count, source.equipmentStat.Count));
    }

    [Fact]
    public void The_wire_form_holds_the_lists_of_lists_only_as_texts()
    {
        var json = JsonSerializer.SerializeToNode(new CharacterReadData(), Fields)!.AsObject();
        var info = json["charInfo"]!.AsObject();

        // Exact counts, so a serialized member added to or dropped from either type fails here
        // until the numbers are changed with it.
        Assert.Equal((13, 49), (json.Count, info.Count));
        Assert.True(info.ContainsKey("hammerLevel"));
        Assert.False(info.ContainsKey("HammerOptionIndex"));
    }
}
