/*
 * Accepts a build's options only if, for every owner, both lists match in shape and each rolled
 * line points at existing table rows.
 */
using Moravoke.Game.Options;

namespace Moravoke.Game.Combat;

internal static partial class SnapshotCheck
{
    private static bool OptionsFit(CharacterInfo info) => Enum.GetValues<OptionOwner>().All(owner => OptionsFit(info, owner));

    private static bool OptionsFit(CharacterInfo info, OptionOwner owner)
    {
        var (options, grades) = OptionLines.ListsOf(owner, info);
        // Shape is tested first, because Rolled reads grades at the options' positions.
        return HaveSameShape(options, grades) && OptionLines.Rolled(owner, info).All(line =>
            IsRow(line.Option, OptionLines.OptionTable(owner, line.Line)) && IsRow(line.Grade, OptionLines.GradeTable(owner)));
    }
}
