using Moravoke.Game.Summons;

namespace Moravoke.Game.Team;

internal sealed partial class MountKind
{
    /// <summary>The one mount that transcends instead of merging.</summary>
    public int Last => Rows.Count - 1;

    public bool IsFullyTranscended => Levels[Last] >= CsvReader.ridingTranscendenceInfo.Count - 1;
    public int CopiesToTranscend => CsvReader.ridingTranscendenceInfo[Levels[Last]].Cost;
    public bool CanTranscend => !IsFullyTranscended && Counts[Last] >= CopiesToTranscend;

    public override int? CopiesToGrow(int item) => item != Last ? Rows[item].MergeCost : IsFullyTranscended ? null : CopiesToTranscend;

    /// <summary>The merges that the mount's spare copies pay for.</summary>
    public int AffordableMerges(int mount) => mount == Last ? 0 : SpareCopies(mount) / Rows[mount].MergeCost;

    /// <summary>What the failures since the last success add to the chance, in per cent.</summary>
    public int CalMergeBonus(int mount) => CsvReader.ridingMergePer[mount].BonusPerFailure * Save.ridingFailCount[mount];

    /// <summary>Stakes that many merges on one roll. The copies are spent either way.</summary>
    public bool Merge(int mount, int merges = 1)
    {
        bool won = Mathematics.CalPercentage(CsvReader.ridingMergePer[mount].Chance + CalMergeBonus(mount));
        Counts[mount] -= merges * Rows[mount].MergeCost;
        if (won) Counts[mount + 1] += merges;
        Save.ridingFailCount[mount] = won ? 0 : Save.ridingFailCount[mount] + 1;
        return won;
    }

    /// <summary>Merges all that can be, a roll for each merge, from the first mount up, so that what is won is merged in turn.</summary>
    public (IReadOnlyList<MergeResultPopup.Merge> Gains, int Failures) MergeAll()
    {
        List<MergeResultPopup.Merge> gains = [];
        int failures = 0;
        foreach (int mount in Items)
        {
            int attempts = AffordableMerges(mount);
            int wins = Enumerable.Range(0, attempts).Count(_ => Merge(mount));
            if (wins > 0) gains.Add(new(mount + 1, wins));
            failures += attempts - wins;
        }
        return (gains, failures);
    }

    /// <summary>Raises the last mount by a level. A look that was its own grows with it.</summary>
    public bool TryTranscend()
    {
        if (!CanTranscend) return false;
        bool wearsOwnLook = WornLook == LookOf(Last);
        Counts[Last] -= CopiesToTranscend;
        Levels[Last]++;
        if (wearsOwnLook) Save.ridingSkinIndex = (int)LookOf(Last);
        Remount();
        return true;
    }
}
