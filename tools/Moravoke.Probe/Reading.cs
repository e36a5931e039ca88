using System.Text.Json.Serialization;

namespace Moravoke.Dev;

/// <summary>One measured figure, and the most (or the least) that it may be.</summary>
internal sealed record Reading(string Name, double Value, string Unit, double Limit, string Note = "", bool AtLeast = false)
{
    public bool Holds => AtLeast ? Value >= Limit : Value <= Limit;

    public override string ToString() => FormattableString.Invariant(
        $"{(Holds ? "ok  " : "FAIL")} {Name,-36} {Value,7:0.0#} {Unit,-3} {$"({(AtLeast ? "at least" : "at most")} {Limit})",-15} {Note}")
        .TrimEnd();
}

/// <summary>The readings' file, written inside the game, whose process makes no serializers by reflection.</summary>
[JsonSerializable(typeof(Reading[]))]
internal sealed partial class ReadingsJson : JsonSerializerContext;
