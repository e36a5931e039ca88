namespace Moravoke.Game.Summons;

/// <summary>What batches of draws can be bought of: a kind of the summon page, or a workplace's tools.</summary>
internal interface IBatchSource
{
    /// <summary>Shown in the questions, in the player's language.</summary>
    Word Name { get; }

    /// <summary>What pays for one draw while any is held.</summary>
    Money Ticket { get; }

    /// <summary>Jewels for one draw.</summary>
    double Price { get; }

    /// <summary>The draws that the day's ad gives.</summary>
    int FreeCount { get; }

    /// <summary>The setting that repeats a batch of many by itself.</summary>
    bool RepeatWanted { get; }

    /// <summary>The day's free batch has been taken.</summary>
    bool FreeBatchUsed { get; set; }
}
