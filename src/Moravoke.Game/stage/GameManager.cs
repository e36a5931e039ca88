namespace Moravoke.Game.Stage;

/// <summary>
/// What every battle scene shares: the field, its actors, the music and the timers. Waves, wins and rewards are each scene's own.
/// </summary>
internal abstract partial class GameManager : Component
{
    private const float SecondsBetweenSaves = 0.5f;

    /// <summary>Null outside a battle scene.</summary>
    public static GameManager? instance;

    public static float GameSpeed { get => Manager.gameSpeed; set => Manager.gameSpeed = value; }

    public static float DefGameSpeed { get => Manager.defGameSpeed; set => Manager.ChangeDefGameSpeed(value); }

    public BattleType battleType { get; private set; }

    public BattleCanvas battleCanvas => field ??= Scenes.Require<BattleCanvas>();

    public BGM mainBgm { get; private set; }

    /// <summary>Set by the hero's normal attacks, until the wave is gone.</summary>
    public bool firstAttackBuff { get; private set; }

    /// <summary>After the skill, buff and effect managers, which the hero needs as it is summoned.</summary>
    public override int StartOrder => 10;

    /// <summary>Battle seconds left of a timed state.</summary>
    protected float battleCheckTime { get; set; }

    public static void SaveLocalData() => DataManager.instance.SaveCacheDataWithTime();

    public virtual void ChangeBattleType(BattleType type) => battleType = type;

    /// <summary>The hero has fallen.</summary>
    public abstract void Defeat();

    public virtual void ResetGame() => battleCamera.SetCameraPos();

    public void FirstAttackBuff() => firstAttackBuff = true;

    public void RemoveFirstAttackBuff() => firstAttackBuff = false;

    public void SetBgm(BGM bgm) => mainBgm = bgm;

    public void PlayMainBgm() => SoundManager.instance.PlayBgm(mainBgm);

    public void PauseMainBgm() => SoundManager.instance.PauseBgm(mainBgm);

    protected override void OnCreated()
    {
        if (!SoleComponent.Yields(instance, this)) instance = this;
    }

    /// <summary>The timers run on real time, whatever the game's speed.</summary>
    protected override void OnStart()
    {
        Every(SecondsBetweenSaves, SecondsBetweenSaves, SaveLocalData);
        Every(1, 1, CheckTime);
    }

    protected override void OnFrame() => CheckBattleType();

    protected override void OnDestroyed() => instance = SoleComponent.Gone(instance, this);

    /// <summary>Once a second.</summary>
    protected virtual void CheckTime()
    {
    }

    /// <summary>The battle's step, once a frame.</summary>
    protected virtual void CheckBattleType()
    {
        if (battleCheckTime > 0)
            battleCheckTime -= Manager.GetDeltaTime();
    }
}
