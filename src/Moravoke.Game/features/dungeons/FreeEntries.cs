namespace Moravoke.Game.Dungeons;

// How many times a day each dungeon may be entered without a ticket.

internal partial class KeyDungeonManager { public const int dailyFreeCount = 1; }

internal partial class OptionDungeonManager { public const int dailyFreeCount = 1; }

internal partial class ArtifactDungeonManager { public const int dailyFreeCount = 1; }

internal partial class MirrorDungeonManager { public const int dailyFreeCount = 1; }

internal partial class DailyDungeonManager { public const int dailyFreeCount = 1; }

internal partial class SpecialDungeonManager { public const int dailyFreeCount = 1; }

internal partial class TrainDungeonManager { public const int dailyFreeCount = 1; }

internal partial class GuildSubdueManager { public const int dailyFreeCount = 1; }

internal sealed partial class GuildArenaDungeonManager { public const int dailyFreeCount = 3; }

internal partial class WorldBossDungeonManager { public const int DailyFreeCount = 1; }
