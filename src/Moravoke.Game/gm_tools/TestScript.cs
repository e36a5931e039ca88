namespace Moravoke.Game;

/// <summary>
/// What the game masters' panel does to the running game. Every operation first asks whether the account is on the service's list of
/// game masters, so that no other way of reaching one does anything for anybody else.
/// </summary>
public static class TestScript
{
    /// <summary>The operation, for a game master only.</summary>
    public static void Run(Action operation)
    {
        if (Manager.CheckIsGameMaster()) operation();
    }

    private static GameManager? Scene => GameManager.instance;

    /// <summary>Every living enemy takes damage of its whole health.</summary>
    public static void KillEnemy() => Run(() =>
    {
        foreach (var enemy in Scene?.GetAliveEntityTypeList(Entity.EntityType.Enemy) ?? []) enemy.HitDamage(enemy.entityInfo.hp.value);
    });

    /// <summary>One living enemy, drawn at random, takes damage of its whole health.</summary>
    public static void KillSolo() => Run(() =>
    {
        if (Scene?.GetAliveEntityTypeList(Entity.EntityType.Enemy) is not { Count: > 0 } enemies) return;
        var enemy = enemies[Random.Shared.Next(enemies.Count)];
        enemy.HitDamage(enemy.entityInfo.hp.value);
    });

    public static void HitCharacter() => Run(() =>
    {
        if (Scene?.character is { } hero) hero.HitDamage(hero.entityInfo.hp.value * 0.5);
    });

    /// <summary>Every enemy in the scene's list, fallen ones too, takes a tenth of its health.</summary>
    public static void HitEnemy() => Run(() =>
    {
        foreach (var entity in Scene?.gameEntityList.ToArray() ?? [])
            if (entity.entityInfo.entityType == Entity.EntityType.Enemy) entity.HitDamage(entity.entityInfo.hp.value * 0.1);
    });

    public static void HealCharacter() => Run(() => Scene?.character?.HealHpPer(30, true));

    public static void ChangeEntityImmune() => Run(() => TestManager.entityDamageImmune = !TestManager.entityDamageImmune);

    public static void CharacterInvincibility() => Run(() =>
    {
        if (Scene?.character is { } hero) hero.entityInfo.invincibility = !hero.entityInfo.invincibility;
    });

    /// <summary>Turning it on readies every skill at once; turning it off leaves them as they are.</summary>
    public static void AllSkillCoolTime() => Run(() =>
    {
        TestManager.characterSkillNonCool = !TestManager.characterSkillNonCool;
        if (TestManager.characterSkillNonCool && Scene?.character is { } hero) hero.UpdateSkillData();
    });

    public static void ChangeGameSpeed() => Run(() => DefaultCanvas.instance.SetInputPopup(
        WordTestDis.ChangeGameSpeed.Text(),
        WordTestDis.ChangeGameSpeedValue.Text(Manager.gameSpeed),
        text =>
        {
            if (GameMasterInput.TryReadSpeed(text, out var speed)) Manager.gameSpeed = speed;
            else GlobalNotice.Refuse(WordTestDis.ChangeFail.Text());
        }));

    public static void ChangeDebugMode() => Run(() =>
    {
        TestManager.debugMode = !TestManager.debugMode;
        DebugManager.instance.DebugUpdate();
    });

    /// <summary>The flag counts from the next loading of the battle, which it offers.</summary>
    public static void UiToggle() => Run(() =>
    {
        TestManager.uiOff = !TestManager.uiOff;
        DefaultCanvas.instance.SetSelectPopup(
            Word.Notification.Text(), WordTestDis.UIRemoveNotice.Text(), () => LoadManager.instance.MoveScene(SceneName.MainBattle));
    });

    public static void ChangeAdRemover() => Run(() => DataManager.localData.adRemover = !DataManager.localData.adRemover);

    /// <summary>Shows from ten to twenty random currencies and grants none of them.</summary>
    public static void RewardPopupTest() => Run(() =>
    {
        var items = new List<RewardPopup.Item>();
        while (items.Count < Random.Shared.Next(10, 21))
            items.Add(new((MoneyManager.Money)Random.Shared.Next(TestManager.CurrencyCount), Random.Shared.Next(500, 50_000_001)));
        DefaultCanvas.instance.SetRewardPopup(items);
    });

    public static void MoveScene(SceneName scene) => Run(() => LoadManager.instance.MoveScene(scene));

    /// <summary>The day of the week runs one day further ahead, and with it today's daily dungeon.</summary>
    public static void AddDayOfWeek() => Run(() =>
    {
        TestManager.addDayOfWeekValue++;
        SetTodayDailyDungeon();
        Tools.DebugLog($"{(DailyDungeonManager.DungeonType)DataManager.localData.dailyDungeonType} : {TimeManager.GetDayOfWeek()}");
    });

    public static void ResetDayOfWeek() => Run(() =>
    {
        TestManager.addDayOfWeekValue = 0;
        SetTodayDailyDungeon();
    });

    private static void SetTodayDailyDungeon()
    {
        TestManager.UpdateDayOfWeekButton();
        DataManager.localData.dailyDungeonType = (int)GameTools.GetDailyDungeonType();
    }

    /// <summary>
    /// Plays another player's cloud save on this device, under this account: theirs is only read. The service hands it over to a
    /// game master alone, and takes the typed id as a value, never as part of its query.
    /// </summary>
    public static void LoadPlayerData() => Run(() => DefaultCanvas.instance.SetInputPopup(
        WordTestDis.LoadData.Text(),
        WordTestDis.EnterUserID.Text(),
        typed =>
        {
            var userId = typed.Trim();
            if (userId.Length is 0 or > MaxUserIdLength)
            {
                GlobalNotice.Refuse(WordTestDis.DataLoadFail.Text());
                return;
            }

            LoadPopup.AddPopupAction(Busy);
            NanooManager.instance.GetPlayerData(userId, (text, result) =>
            {
                LoadPopup.RemovePopupAction(Busy);
                if (result != NanooManager.ProgressComplete || !DataManager.instance.TryLoadCloudText(text))
                {
                    GlobalNotice.Refuse(WordTestDis.DataLoadFail.Text());
                    return;
                }

                DataManager.instance.TakeCloudCopy();
                GlobalNotice.SetGlobalNotice(WordTestDis.DataLoadComplete.Text());
                LoadManager.instance.MoveScene(SceneName.MainBattle);
            });
        }));

    private const string Busy = nameof(TestScript);

    private const int MaxUserIdLength = 64;

    public static void TestDailyReset() => Run(() =>
    {
        TimeManager.instance.DailyReset();
        var cooldowns = DataManager.localData.normalShopCoolTime;
        for (var i = 0; i < cooldowns.Count; i++)
            if (Tools.TryParseDate(cooldowns[i], out var bought)) cooldowns[i] = Tools.DateText(bought.AddHours(-24));
    });

    public static void TestWeeklyReset() => Run(TimeManager.instance.WeeklyReset);

    public static void TestMonthReset() => Run(TimeManager.instance.MonthReset);

    /// <summary>Empties the wallet, once the game master has said yes.</summary>
    public static void ResetAllMoney() => Run(() => DefaultCanvas.instance.SetSelectPopup(
        Word.Warning.Text(),
        WordTestDis.CurrencyResetWarning.Text(),
        () => Run(() =>
        {
            DataManager.localData.inventoryInfo = [];
            MoneyManager.instance.UpdateEveryBoard();
        })));

    /// <summary>Lifts the wait after leaving a guild.</summary>
    public static void GuildWithdrawTimeReset() => Run(() =>
    {
        DataManager.localData.guildWithdrawDate = "";
        GlobalNotice.SetGlobalNotice(WordTestDis.GuildReJoinTimeReset.Text());
    });
}
