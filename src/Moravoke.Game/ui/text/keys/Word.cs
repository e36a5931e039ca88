
namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>Short words: button labels, units and titles. A member's value is its row in WordInfo.csv.</summary>
    public enum Word
    {
        None, Grade, Percent, ZoffyBank, Enhance, Potential, Riding, Equip, UnEquip, Equipped, Info, Formation, Merge, Select, Change,
        AutoChange, Decomposition, Head, Top, Belt, Gloves, Bottom, Shoulder, Necklace, Ring, Move, Priority, Inventory, Costume,
        Confirm, Yes, No, Stat, Value, Skill, Companion, Unlock, Chatting, Send, Warning, Notification, Day, Hour, Minute, Second,
        PostBox, Notice, Mission, Obtain, Easy, Normal, Hard, Collection, LevelUp, Progress, Cancel, NotHeld, Artifact, Training,
        Advancement, SynergyDragon, Summon, Effect, Option, CoolTime, Enter, Difficulty, Challenge, Arena, AttackPower, Buy, Rematch,
        Complete, Game, Account, Ranking, Stage, CheckIn, Subdue, Cost, Random, Refresh, Filter, Search, Participation, Accept, Reject,
        Reward, Save, BattleRecord, Lobby, Altar, Shop, Before, Score, Record, Delegate, Ban, Achievement, LogOut, Guild, Preset, Load,
        AutoSummon, BGM, Sfx, Everyone, Block, UnBlock, Profile, Purchase, Mileage, Pass, Popular, Activate, Agreement, Input, Language,
        Count, Subjugation, Title, Bullet, Use, Special, Package, Star, Exchange, Transcendence, Build, Farm, Hatching, Management,
        Sheep, Christmas, Event, Money, Battle, System, Temp, Scene, Content, Test, Work, Mine, Pickaxe, Synergy, Harvest, Factory,
        Hammer, Matching, Victory, Defeat, Retry, Roll, Roulette,

        // The arena
        Revenge, Fight,

        // The guild's emblem
        Flag, Mark,

        // The farm
        Level, New,

        // The battle's floating numbers
        Evade,

        // The guild arena's sides
        Home, Away,

        // An account that no provider signs in
        Guest,
    }
}
