namespace Moravoke.Game.Dungeons;

// How many times a day each dungeon may be entered without a ticket.

public partial class KeyDungeonManager { public const int dailyFreeCount = 1; }

public partial class OptionDungeonManager { public const int dailyFreeCount = 1; }

public partial class ArtifactDungeonManager { public const int dailyFreeCount = 1; }

public partial class MirrorDungeonManager { public const int dailyFreeCount = 1; }

public partial class DailyDungeonManager { public const int dailyFreeCount = 1; }

public partial class SpecialDungeonManager { public const int dailyFreeCount = 1; }

public partial class TrainDungeonManager { public const int dailyFreeCount = 1; }

public partial class GuildSubdueManager { public const int dailyFreeCount = 1; }

public sealed partial class GuildArenaDungeonManager { public const int dailyFreeCount = 3; }

public partial class WorldBossDungeonManager { public const int DailyFreeCount = 1; }
