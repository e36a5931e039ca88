/*
 * Identifies each scene for LoadManager's requests and for the ScenePart attributes.
 */
namespace Moravoke.Game.Backend;

internal enum SceneName
{
    /// <summary>
    /// Starting at -2 makes Manager -1 and TitleScene 0, so NumOf is 19.
    /// </summary>
    None = -2,

    /// <summary>The long-lived objects: created at launch and never unloaded.</summary>
    Manager,
    TitleScene,
    MainBattle,
    LoadScene,
    KeyDungeon,
    ArtifactDungeon,
    OptionDungeon,
    DailyDungeon,
    MirrorDungeon,
    ArenaDungeon,
    GuildSubdue,
    GuildArenaDungeon,
    MainBossBattle,
    IntroScene,
    LockScene,
    ErrorScene,
    SpecialDungeon,
    TrainDungeon,
    FarmScene,
    WorldBossDungeon,
    NumOf,
}
