namespace Moravoke.Dev;

/// <summary>Spends tickets as they come, and jewels in batches of ten on whichever kind has had the fewest draws.</summary>
internal sealed class SummonItems : Chore
{
    /// <summary>Jewels kept back for the growth options.</summary>
    private const double Reserve = 1000;

    protected override bool IsWorthDoing => Choice is not null;

    private static SummonKind? Choice
    {
        get
        {
            var open = SummonKind.All.Where(kind => IsOpen(kind.Lock) && Save.maxStage >= kind.OpensAtStage && !WantsMerging(kind)).ToList();
            return open.Find(kind => Player.Holds(kind.Ticket) > 0)
                ?? (open.Where(kind => kind.Grades is not null).MinBy(kind => Manager.GetUserData(kind.Grades!.DrawCounter)) is { } neglected
                    && Player.Holds(MoneyManager.Money.Jewel) >= neglected.Price * SummonPrices.LargestBatch + Reserve ? neglected : null);
        }
    }

    protected override void Perform(Player player)
    {
        while (!MissionManager.IsGuideReached && Choice is { } kind)
        {
            player.Open(MainBattleCanvas.MenuPopup.Summon);
            player.Tap($"SummonUI/{kind.Id}Tab");
            player.TapAndAgree($"{kind.Id}Panel/Multiple");
            player.Settle();
        }
    }

    /// <summary>The page sends a player with enough spare mounts away to merge them first.</summary>
    private static bool WantsMerging(SummonKind kind) =>
        kind == SummonKind.Riding && (GameTools.CheckRidingGradeUp() || GameTools.CheckRidingTranscendence());
}
