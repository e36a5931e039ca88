
/*
 * Numbers the names of things so that code can ask for a text by key while the words stay in a CSV
 * table. No member has an explicit value, so the compiler counts them in declaration order from 0
 * at Coin to 733 at FamilyDayPackage03; group comments and line breaks do not count. That order is
 * a contract with the table: inserting, removing or moving a member renumbers what follows, and
 * the rows must move in step. ItemRect turns keys into words through Text(), and also compares the
 * identifier GuildScore with a sprite's name, so renaming that member changes which picture gets
 * the guild score's tooltip.
 */
namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>The names of things. A member's value is its row in WordNameInfo.csv.</summary>
    public enum WordName
    {
        // Currencies
        Coin, LightShard, Experience, EnhanceStone, KeyOfBag, Jewel, DiamondTicket, OptionChangeTicket, FortunePoint, ArtifactTicket,
        /// <summary>
        /// CompanionTicket is 10, since the ten members before it take 0 to 9. A ticket inserted
        /// here would move not just the later currencies but the companions, mounts and other
        /// groups after them.
        /// </summary>
        CompanionTicket, RidingTicket, SkillTicket, KeyDungeonTicket, ArtifactDungeonTicket, OptionDungeonTicket, DailyDungeonTicket,
        ArenaDungeonTicket, HonorCoin, GuildCoin, EventDice, EventRouletteCoin, CompanionSelectTicketA, CompanionSelectTicketS,
        /// <summary>
        /// Companion and skill tickets are scattered: CompanionTicket is 10, its select tickets 22
        /// and 23, and its A and S tickets 27 and 28. Here a select ticket lies five before its
        /// counterpart, as SkillSelectTicketA at 24 and SkillTicketA at 29.
        /// </summary>
        SkillSelectTicketA, SkillSelectTicketS, MileageCoin, CompanionTicketA, CompanionTicketS, SkillTicketA, SkillTicketS,
        /// <summary>
        /// From bullets on, a family's five tickets stand together: 31 to 35 for bullets, 37 to 41
        /// for stars, 45 to 49 for pickaxes and 52 to 56 for hammers. A select ticket now lies two
        /// after its counterpart, so an offset that works for these gives a wrong row for
        /// companions and skills.
        /// </summary>
        BulletTicket, BulletTicketA, BulletTicketS, BulletSelectTicketA, BulletSelectTicketS, SpecialDungeonTicket, StarTicket,
        StarTicketA, StarTicketS, StarSelectTicketA, StarSelectTicketS, TrainDungeonTicket, SoulStone, SheepSummonTicket, PickaxeTicket,
        PickaxeTicketA, PickaxeTicketS, PickaxeSelectTicketA, PickaxeSelectTicketS, DarkCoin, WorldBossDungeonTicket, HammerTicket,
        /// <summary>
        /// The currencies end at 56 with HammerSelectTicketS. A new one placed after it would take
        /// 57, which is AppleBirdCompanion's row.
        /// </summary>
        HammerTicketA, HammerTicketS, HammerSelectTicketA, HammerSelectTicketS,

        // Companions
        AppleBirdCompanion, EggBoyCompanion, GhostDCompanion, GolemCompanion, BearDollCompanion, CactusCompanion, CabbageZofCompanion,
        HedgehogCompanion, WingSheepCompanion, BeeCompanion, GhostBCompanion, DolphinCompanion, PenguinBCompanion, SquirrelCompanion,
        /// <summary>
        /// The lettered variants are neither adjacent nor in alphabetical order: PenguinBCompanion
        /// is 69 and PenguinACompanion 75. Neither can be reached from the other by stepping one
        /// value.
        /// </summary>
        SnailCompanion, BlueDragonCompanion, FoxCompanion, OrcaCompanion, PenguinACompanion, GhostACompanion, RedDragonCompanion,
        OwlCompanion, BlueLizardCompanion, DarkDragonCompanion, DevilCompanion, CatCompanion, HyeonMuCompanion, MechTyrannoCompanion,
        ReaperCompanion, ShamanFoxCompanion, TriceratopsCompanion, TyrannoCompanion, MonkeyCompanion, DeerCompanion,
        SleepingDragonCompanion, MechZofCompanion, KingBearCompanion, RabbitNinjaCompanion, MarineSharkCompanion, EasterBunnyCompanion,
        ThunderDragonCompanion,

        // Mounts
        Donkey, Duck, Panda, Unicorn, Lizard, Bear, Snake, Elephant, Dino, Rhino, Haetae, Crocodile, Buffalo, Haetae01, Haetae02,
        /// <summary>
        /// Haetae itself is 108, but Crocodile and Buffalo stand between it and the numbered ones,
        /// so Haetae01 is 111 and Haetae05 is 115.
        /// </summary>
        Haetae03, Haetae04, Haetae05,

        // Skills
        GuardDecreaseSkill, BearSkill, CharIceShotGun, SpearSkill, SwordSkill, UfoSkill, HealingSelfPercentSkill, TornadoSkill,
        TigerSkill, MissileSkill, DroneSkill, CloudSkill, SawBladeSkill, SummonDroneSkill, PoisonBombSkill, TurretSkill,
        SummonGhostSkill, LightningSkill, AirCraftSkill, MeteorSkill, MissilePortalSkill, PenguinSkill, SharkSkill, StatueSkill,
        /// <summary>
        /// AttackSpdBuff2, like CharIceShotGun above, lacks the Skill ending that the other members
        /// of this group have, so a search by that ending misses both. The skills are the values
        /// 116 to 149.
        /// </summary>
        AttackSpdBuff2, DragonSkill, AirStrikeSkill, SwordStrikeSkill, SnakeSkill, HandSkill, HelicopterSkill, SatelliteSkill,
        UfoBeamSkill, SuperManSkill,

        // Costumes
        CostumeZof, CostumeMagician, CostumeWildBoar, CostumeMexican, CostumeRainCoat, CostumeKindergarten, CostumeFarmer, CostumeBear,
        CostumeChef, CostumeWarrior, CostumeMaid, CostumeIceCream, CostumeHerbalist, CostumeGold, CostumeBomber, CostumePirate,
        CostumeChevalier, CostumeKnight, CostumeDarkKnight, CostumeDevil, CostumeFighter, CostumeMechanic, CostumeLuBu,
        CostumeBarbarian, CostumeNecromancer, CostumePriest, CostumeMage, CostumeDarkMagician, CostumePierrot, CostumeDragonKnight,
        CostumeSunwukong, CostumeMeka, CostumeSamurai, CostumePoseidon, CostumeGumiho, CostumeArcher, CostumeDragon, CostumeTiger,
        CostumeMonk, CostumeCyber, CostumeZeus, CostumeJiangshi, CostumeQueen, CostumeArmy, CostumeOrochi, CostumeLion, CostumeWolf,
        CostumeCaptain, CostumeGenie, CostumeDokkaebi, CostumeWitch, CostumeSheriff, CostumeVampire, CostumeSwordMaster,
        CostumeConductor, CostumeSatan, CostumeBuffalo, CostumeShark, CostumeUnicorn, CostumeSanta, CostumeAngel, CostumeNinja,
        CostumeHero, CostumeEasternDragon, CostumeDruids, CostumeIceKnight, CostumeSparta, CostumeCyborg, CostumePharaoh, CostumeHermes,
        CostumeBearKing, CostumeDog, CostumeFox, CostumeNewYear, CostumeTerrorist, CostumeBishop, CostumeDosa, CostumeBunny,
        /// <summary>
        /// The prefix keeps identifiers unique, as an enum cannot declare a name twice:
        /// CostumePanda is 229 while the mount Panda is 100.
        /// </summary>
        CostumeSoldier, CostumePanda, CostumeAlien, CostumeCurseDoll, CostumeReaper, CostumeFairy, CostumeHiphop, CostumeNurse,
        /// <summary>
        /// This closes the run of costumes from 150 to 236. The special costumes are not part of
        /// it; they begin at 510.
        /// </summary>
        CostumeDad,

        // Equipment grades
        EquipmentD, EquipmentC, EquipmentB, EquipmentA, EquipmentS, EquipmentSS, EquipmentL, EquipmentLL, EquipmentU, EquipmentUU,

        // Grades
        D, C, B, A, S,

        // Artifacts
        Artifact01, Artifact02, Artifact03, Artifact04, Artifact05, Artifact06, Artifact07, Artifact08, Artifact09, Artifact10,
        /// <summary>
        /// An artifact's value is 251 plus its number, so Artifact11 is 262 and Artifact14 is 265.
        /// </summary>
        Artifact11, Artifact12, Artifact13, Artifact14,

        // Titles
        Title01, Title02, Title03, Title04, Title05, Title06, Title07, Title08, Title09, Title10, Title11, Title12, Title13, Title14,
        /// <summary>
        /// A title's value is 265 plus its number: Title15 is 280.
        /// </summary>
        Title15, Title16, Title17, Title18, Title19, Title20, Title21, Title22, Title23, Title24, Title25, Title26, Title27, Title28,
        Title29, Title30, Title31, Title32, Title33, Title34, Title35, Title36, Title37, Title38, Title39, Title40, Title41, Title42,
        Title43, Title44, Title45, Title46, Title47, Title48, Title49, Title50, Title51, Title52, Title53, Title54, Title55, Title56,
        /// <summary>
        /// TitleContent, at 326, directly follows Title60 at 325, so a walk over the numbered
        /// titles has to stop before it.
        /// </summary>
        Title57, Title58, Title59, Title60, TitleContent,

        // Synergy sets
        CorgiSynergy, SharkSynergy, FoxSynergy, DiabloSynergy, MechSynergy, PhoenixSynergy, WyvernSynergy,

        // Skill kinds
        AttackType, MagicType, BuffType,

        // Dungeons
        KeyDungeon, ArtifactDungeon, OptionDungeon,

        // Enemies
        Enemy1050, Enemy1051, Enemy1052, Enemy1053, Enemy1054, Enemy1100, Enemy1150, Enemy1151, Enemy1152, Enemy1501, Enemy1502,
        /// <summary>
        /// The digits are part of the name and say nothing of the value, because they have gaps:
        /// Enemy1503 is 351 and Enemy2500 is 354.
        /// </summary>
        Enemy1503, Enemy1504, Enemy1505, Enemy2500,

        // Dungeons
        AdventureDungeon, DailyDungeon, FireDungeon, NatureDungeon, WaterDungeon, MirrorDungeon,

        // Bottom-bar menus
        InfoMenu, EnhanceMenu, TeamMenu, DungeonMenu, SummonMenu, RankingMenu, ShopMenu, GuildMenu,

        // Guild contents and guild buffs
        GuildSubdueDungeon, GuildShop, GuildAltar, GuildAltarBuff, GuildScore, GuildAllDamageUp, GuildDamageReduceUp,
        /// <summary>
        /// GuildArena, at 380, is a separate key from GuildArenaDungeon at 438.
        /// </summary>
        GuildImmuneDeBuffPerHp, GuildAllDamageUpPerSecond, GuildCounterAttack, GuildStartDamage, GuildArena,

        // Passes and their tabs
        PassPlayTime, PassSummonEquipmentCount, PassUseDiamond, PassPlayArena, PassPlayTimeTab, PassSummonEquipmentCountTab,
        /// <summary>
        /// The tabs repeat the order of the four passes, so a tab is its pass plus 4:
        /// PassUseDiamond is 383 and PassUseDiamondTab 387. Keep both runs in the same order.
        /// </summary>
        PassUseDiamondTab, PassPlayArenaTab,

        // Difficulties
        Easy, Normal, Hard, Hell01, Hell02, Hell03, Hell04, Hell05, Hell06, Hell07, Hell08, Hell09, Hell10, Hell11, Hell12, Hell13,
        Hell14, Hell15, Hell16, Hell17, Hell18, Hell19, Hell20, Hell21, Hell22, Hell23, Hell24, Hell25, Hell26, Hell27, Hell28, Hell29,
        /// <summary>
        /// A Hell member's value is 391 plus its number, so Hell30 is 421 and Hell45 is 436.
        /// ArenaDungeon takes 437, so a further level added here shifts it and what follows.
        /// </summary>
        Hell30, Hell31, Hell32, Hell33, Hell34, Hell35, Hell36, Hell37, Hell38, Hell39, Hell40, Hell41, Hell42, Hell43, Hell44, Hell45,

        // Arena dungeons
        ArenaDungeon, GuildArenaDungeon,

        // Synergy levels
        SynergyEgg, SynergyLevel01, SynergyLevel02, SynergyLevel03, SynergyLevel04, SynergyLevel05, SynergyLevel06, SynergyLevel07,
        /// <summary>
        /// A level's value is SynergyEgg's 439 plus its number: SynergyLevel08 is 447.
        /// </summary>
        SynergyLevel08, SynergyLevel09, SynergyLevel10,

        // Shop items and passes
        DiaGacha, ShiningPackage, BeginnerPack, AdRemove, WeeklyPack01, WeeklyPack02, WeeklyPack03, WeeklyPack04, WeeklyPack05,
        /// <summary>
        /// These are different keys from the similarly named passes above: PlayTimePass is 459,
        /// PassPlayTime 381.
        /// </summary>
        PlayTimePass, EquipSummonPass, DiamondPass, DiamondPackage01, DiamondPackage02, DiamondPackage03, DiamondPackageMax,
        ShiningPackagePlus, ArenaPass,

        // The language names row
        Language,

        // Event
        MarbleEvent,

        // Equipment parts
        Head, Top, Belt, Gloves, Bottom, Shoulder, Necklace, Ring,

        // Guild placeholder
        DummyGuild,

        // Special bullets
        Bullet01, Bullet02, Bullet03, Bullet04, Bullet05, Bullet06, Bullet07, Bullet08, Bullet09, Bullet10, Bullet11, Bullet12,
        /// <summary>
        /// A bullet's value is 478 plus its number, so Bullet13 is 491.
        /// </summary>
        Bullet13, Bullet14, Bullet15, Bullet16, Bullet17, Bullet18, Bullet19, Bullet20, Bullet21, Bullet22, Bullet23, Bullet24,
        Bullet25,

        // Status effects
        Stun, Ice, ElectricShock, Poison, Fear, Invincibility,

        // Special costumes and the special dungeon
        SpecialCostume, SpecialCostume02, SpecialCostume03, SpecialCostume04, SpecialCostume05, SpecialCostume06, SpecialDungeon,

        // Packages
        MileagePackage01, MileageCustomPackage01, ChuseokPackage01, ChuseokPackage02, WinterPackage01, WinterPackage02, FarmPackage01,
        MileagePickaxePackage01, PickaxePackage01, HammerPackage01, MileageHammerPackage01,

        // Stars
        Star01, Star02, Star03, Star04, Star05, Star06, Star07, Star08, Star09, Star10, Star11, Star12, Star13, Star14, Star15, Star16,
        /// <summary>
        /// Star17 is 544, as a star's value is 527 plus its number.
        /// </summary>
        Star17, Star18, Star19, Star20, Star21, Star22, Star23, Star24, Star25, Star26, Star27, Star28, Star29,

        // Dungeon
        TrainDungeon,

        // Farm buildings and sheep
        Forest, Fence, Grange, Incubator, Pond, Storage, Tower, WaterTank, TreeHouse, WindMill, WaterMill, Sheep,

        // Growth packages
        GrowthPackage01, GrowthPackage02, GrowthPackage03, GrowthPackage04, GrowthPackage05, GrowthPackage06, GrowthPackage07,
        GrowthPackage08, GrowthPackage09, GrowthPackage10, GrowthPackage11, GrowthPackage12, GrowthPackage13, GrowthPackage14,
        GrowthPackage15, GrowthPackage16, GrowthPackage17, GrowthPackage18, GrowthPackage19, GrowthPackage20, GrowthPackage21,
        GrowthPackage22, GrowthPackage23, GrowthPackage24, GrowthPackage25, GrowthPackage26, GrowthPackage27, GrowthPackage28,
        GrowthPackage29, GrowthPackage30, GrowthPackage31, GrowthPackage32, GrowthPackage33, GrowthPackage34, GrowthPackage35,
        GrowthPackage36, GrowthPackage37, GrowthPackage38, GrowthPackage39, GrowthPackage40, GrowthPackage41, GrowthPackage42,
        /// <summary>
        /// The growth packages run from 570 to 616, each 569 plus its number.
        /// </summary>
        GrowthPackage43, GrowthPackage44, GrowthPackage45, GrowthPackage46, GrowthPackage47,

        // Sheep
        Sheep01, Sheep02, Sheep03, Sheep04, Sheep05, Sheep06, Sheep07, Sheep08, Sheep09, Sheep10, Sheep11, Sheep12, Sheep13, Sheep14,
        /// <summary>
        /// Sheep15 is 631, 616 plus its number. The unnumbered Sheep is at 569, among the farm
        /// buildings.
        /// </summary>
        Sheep15, Sheep16, Sheep17, Sheep18, Sheep19, Sheep20, Sheep21, Sheep22,

        // Packages
        ChristmasPackage01, ChristmasPackage02, ChristmasPackage03,

        // Pickaxes
        Pickaxe1, Pickaxe2, Pickaxe3, Pickaxe4, Pickaxe5, Pickaxe6, Pickaxe7, Pickaxe8, Pickaxe9, Pickaxe10, Pickaxe11, Pickaxe12,
        /// <summary>
        /// Pickaxes and hammers have no leading zero, unlike stars or bullets: a name built with
        /// two digits, such as Pickaxe01, matches no member. The value is 641 plus the number, so
        /// Pickaxe13 is 654.
        /// </summary>
        Pickaxe13, Pickaxe14, Pickaxe15, Pickaxe16, Pickaxe17, Pickaxe18, Pickaxe19, Pickaxe20, Pickaxe21, Pickaxe22, Pickaxe23,
        Pickaxe24, Pickaxe25, Pickaxe26, Pickaxe27,

        // Synergy stars and bullets
        SynergyStar01, SynergyStar02, SynergyStar03, SynergyStar04, SynergyStar05, SynergyStar06, SynergyBullet01, SynergyBullet02,
        /// <summary>
        /// The unnumbered SynergyStar and SynergyBullet come after both numbered runs, at 681 and
        /// 682.
        /// </summary>
        SynergyBullet03, SynergyBullet04, SynergyBullet05, SynergyBullet06, SynergyStar, SynergyBullet,

        // Farm fields
        Field01, Field02, Field03, Field04,

        // Packages
        UpdatePackage01, NewYearPackage01, NewYearPackage02, NewYearPackage03,

        // World boss
        WorldBoss, WorldBossDungeon, WorldBoss01, WorldBoss02, WorldBoss03,

        // Level packages
        LevelPackage01, LevelPackage02, LevelPackage03, LevelPackage04, LevelPackage05, LevelPackage06, LevelPackage07, LevelPackage08,
        LevelPackage09,

        // Hammers
        Hammer1, Hammer2, Hammer3, Hammer4, Hammer5, Hammer6, Hammer7, Hammer8, Hammer9, Hammer10, Hammer11, Hammer12, Hammer13,
        /// <summary>
        /// Hammer14 is 718, 704 plus its number; WorkFactory follows Hammer23 at 728.
        /// </summary>
        Hammer14, Hammer15, Hammer16, Hammer17, Hammer18, Hammer19, Hammer20, Hammer21, Hammer22, Hammer23,

        // Work, ranking content and packages
        WorkFactory, RankingContent, RankingPackage01, FamilyDayPackage01, FamilyDayPackage02, FamilyDayPackage03,
    }
}
