using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Dungeons;

/// <summary>The growth tab: a board for each of the key, option, artifact and mirror dungeons.</summary>
internal sealed partial class GrowthContentUI : DungeonTab
{
    private readonly GrowthBoard[] boards;
    private readonly ScrollView scroll;

    public GrowthContentUI() : base(nameof(GrowthContentUI))
    {
        boards = new GrowthBoard[(int)GrowthContent.NumOf];
        for (var content = 0; content < boards.Length; content++) boards[content] = new((GrowthContent)content, this);
        this.Fill().With(scroll = Kit.Scroll(Kit.Column(boards).Spaced(Kit.Gap).Padded(Kit.Gap), surface: null).Fill(26, 20, 26, 20));
    }

    /// <summary>The table whose rows the board's dungeon climbs; none for other values.</summary>
    public static IReadOnlyList<CsvReader.CustomDic> GetContentInfo(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => CsvReader.keyDungeonData,
        GrowthContent.OptionDungeon => CsvReader.optionDungeonData,
        GrowthContent.ArtifactDungeon => CsvReader.artifactDungeonData,
        GrowthContent.MirrorDungeon => CsvReader.mirrorDungeonData,
        _ => [],
    };

    public static int GetFreeCount(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => KeyDungeonManager.dailyFreeCount,
        GrowthContent.OptionDungeon => OptionDungeonManager.dailyFreeCount,
        GrowthContent.ArtifactDungeon => ArtifactDungeonManager.dailyFreeCount,
        _ => 0,
    };

    public static Money? GetTicket(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => Money.KeyDungeonTicket,
        GrowthContent.OptionDungeon => Money.OptionDungeonTicket,
        GrowthContent.ArtifactDungeon => Money.ArtifactDungeonTicket,
        _ => null,
    };

    public static double GetTicketCount(GrowthContent content) => GetTicket(content) is { } ticket ? MoneyManager.instance.GetMoney(ticket) : 0;

    /// <summary>What a run that starts where the next one will pays: the row of the sweep level.</summary>
    public static IReadOnlyList<Reward> GetContentReward(GrowthContent content)
    {
        int row = GameTools.GetContentWave(content);
        return content switch
        {
            GrowthContent.MirrorDungeon => CsvReader.mirrorDungeonData.ElementAtOrDefault(row)?.Rewards ?? [],
            _ when GetContentInfo(content).ElementAtOrDefault(row) is DungeonRow dungeon => dungeon.Rewards,
            _ => [],
        };
    }

    public override void InitUI()
    {
    }

    public override void OpenPopup() => scroll.ScrollToStart();

    public override void UpdateUI()
    {
        foreach (var board in boards) board.Redraw();
    }

    public override void ClosePopup()
    {
    }

    /// <summary>A start button: the scene takes the entry at the end of the run, but a run that could not pay is refused here.</summary>
    public void MoveToContent(GrowthContent content)
    {
        if (Refuses(GrowthBoard.LockOfBoard(content))) return;

        var save = DataManager.localData;
        if (content != GrowthContent.MirrorDungeon)
        {
            if (save.growthContentTicket[(int)content] <= 0 && GetTicketCount(content) < 1)
            {
                GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
                return;
            }

            // The entry is counted by the scene, once; here the save only comes forward.
            TimeManager.SetSaveTime(40);
        }
        else if (save.mirrorDungeonGrade >= CsvReader.mirrorDungeonData.Count)
        {
            return;
        }

        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound2);
        LoadManager.instance.MoveScene(Enum.Parse<SceneName>($"{content}"));
    }

    /// <summary>A sweep pays the row of the best record without a fight.</summary>
    public void Subdue(GrowthContent content)
    {
        if (GetTicketCount(content) < 1 && DataManager.localData.growthContentTicket[(int)content] < 1)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughIngredient.Text());
            return;
        }

        SubduePopup.Open((SubduePopup.SubdueContent)(int)content, UpdateUI);
    }
}
