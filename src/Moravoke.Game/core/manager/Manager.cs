namespace Moravoke.Game.Core;

/// <summary>What holds for the whole run: the pace of the game, whether play has begun, and how it is left.</summary>
internal partial class Manager
{
    /// <summary>The factor of battle time: 0 holds a battle, 1 runs it.</summary>
    public static float gameSpeed = 1;

    /// <summary>The scene's normal speed.</summary>
    public static float defGameSpeed = 1;

    /// <summary>From leaving the title until the full reset. Only then do the timed saves run.</summary>
    public static bool startGame;

    /// <summary>The notice board has opened by itself since the sign-in.</summary>
    public static bool isNoticeOn;

    private int summonCount;

    public static Manager instance => field ??= new();

    /// <summary>Frames a second; the host paces the game by it.</summary>
    public static int TargetFrameRate { get; private set; } = 60;

    /// <summary>This frame's battle time.</summary>
    public static float GetDeltaTime() => Clock.DeltaTime * gameSpeed;

    public static void ChangeDefGameSpeed(float speed) => gameSpeed = defGameSpeed = speed;

    public static void ChangeGameSpeed(float speed) => gameSpeed = speed;

    public static void ResetGameSpeed() => gameSpeed = defGameSpeed;

    public static void SetGameOptionToData() => TargetFrameRate = DataManager.localData.frameIndex == 0 ? 30 : 60;

    public static void SetStartGame(bool isStart)
    {
        startGame = isStart;
        if (!isStart) return;

        TimeManager.instance.CalOfflineTime();

        // The game clock runs nine hours ahead of UTC.
        GameEvent.CurrentTime = () => DateTime.SpecifyKind(TimeManager.serverTime.AddHours(-9), DateTimeKind.Utc);
    }

    public static bool CheckIsGameMaster() =>
        NanooManager.instance is { nanooUserId: { Length: > 0 } userId } gateway
        && gateway.remoteConfigManager.gameMasterUidList.Contains(userId);

    /// <summary>
    /// Counts a summon, then reveals it. On the 1st, 5th, 10th and every 20th from there the cloud must hold the result first,
    /// so that a bad draw cannot be undone by wiping the device.
    /// </summary>
    /// <param name="failAction">Runs in place of <paramref name="saveAction"/> when the cloud did not take the save.</param>
    public void SummonCountSave(Action? saveAction, Action? failAction = null)
    {
        if (++summonCount is not (1 or 5) && summonCount % 20 != 10)
        {
            saveAction?.Invoke();
            return;
        }

        Log.Info($"SummonSave : {summonCount}");
        NanooManager.instance.NanooDataSave(result => (result == NanooManager.ProgressComplete ? saveAction : failAction)?.Invoke());
    }

    /// <summary>The version's digits as one number: 1.4.10 is 1410.</summary>
    public int GetBundleVersion() => int.TryParse(VersionManager.GetCurrentVersion().Replace(".", ""), out var number) ? number : 0;
}
