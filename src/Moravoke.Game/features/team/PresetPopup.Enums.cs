namespace Moravoke.Game.Team;

internal partial class PresetPopup
{
    /// <summary>The contents that can keep a line-up of their own. None always fights with the live team.</summary>
    public enum PresetContent
    {
        None = -1, KeyDungeon, OptionDungeon, ArtifactDungeon, MirrorDungeon, DailyDungeon, ArenaDungeon, GuildSubdueDungeon,
        GuildArenaDungeon, SpecialDungeon, TrainDungeon, WorldBossDungeon, NumOf,
    }

    /// <summary>Whether a content fights with the live team (Normal) or with its own preset.</summary>
    public enum PresetType { Normal, Content }
}
