using Moravoke.Game.Character;
using Moravoke.Game.Screens;
using Moravoke.Game.Shop;

namespace Moravoke.Game.GameMaster;

// The battle, its presentation and the debug switches.
internal static partial class TestScript
{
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

    /// <summary>The player's statistics, on the main screen, with the board out of their way.</summary>
    public static void OpenUserData() => Run(() =>
    {
        if (Main is null) return;
        TestManager.CloseBoard();
        Main.OpenPopup(MainBattleCanvas.Popup.PlayerDataPopup);
    });

    /// <summary>Tickets of the diamond draw that the test of a paid ad grants.</summary>
    private const double AdTestTickets = 100;

    /// <summary>How far ahead of the hero a player of the board steps in.</summary>
    private const float RivalAhead = 20;

    /// <summary>Every skill of the hero is ready at once, until the skills are built anew.</summary>
    public static void NonSkillCoolTime() => Run(() =>
    {
        foreach (var skill in Scene?.character?.entityInfo.skillListInfo ?? []) skill.defCool = 0;
    });

    /// <summary>The first player of the stage board, as an enemy in this battle.</summary>
    public static void SummonRankEnemyChar() => Run(() =>
    {
        if (Scene is not { character: { } hero } scene
            || NanooManager.instance.leaderBoardManager.stageLeaderBoardRecordInfo.FirstOrDefault() is not { } record
            || GameTools.GetCharacterData(PlainJson.Read<CharacterReadData>(record.extraData)) is not { } build)
            return;

        var rival = scene.Node.AddChild(new EnemyCharacter());
        rival.InitCharInfo(build);
        rival.InitCharSummonInfo();
        rival.InitEntityInfo(Entity.EntityType.Enemy);
        rival.UpdateStat();
        rival.AddEnemyType(Entity.EntityType.Normal);
        rival.entityInfo.autoSkill = true;
        rival.UpdateSkillData();
        rival.UpdateSkillManual(false);
        rival.SetPosition(hero.Node.Position + hero.GetDirection() * RivalAhead);
        rival.ChangeDirection(CalVector.Left);
        scene.gameEntityList.Add(rival);
    });

    public static void ProfilerToggle() => Run(() => TestManager.ToggleProfiler());

    public static void LogViewerToggle() => Run(() => TestManager.ToggleLogViewer());

    /// <summary>A paid ad that hands over no reward of its own.</summary>
    public static void ShowAd() => Run(AdManager.instance.ShowRewardedAd);

    public static void ShowRewardAd() => Run(() => AdManager.instance.ShowRewardAd(() =>
    {
        MoneyManager.instance.AddMoney(MoneyManager.Money.DiamondTicket, AdTestTickets);
        DefaultCanvas.instance.SetRewardPopup([new(MoneyManager.Money.DiamondTicket, AdTestTickets)]);
    }));

    public static void RequestReview() => Run(ReviewManager.OpenReview);

    public static void NotificationTest() => Run(() => FirebaseManager.instance.RequestPermission(_ => { }));

    public static void OpenStore() => Run(Manager.instance.OpenStore);

    /// <summary>The player's snapshot as the boards would store it, in the log.</summary>
    public static void GetCharacterData() => Run(() => Log.Info(PlainJson.Write(GameTools.GetCharacterReadData())));

    /// <summary>The unlock show of the mount, on the main screen.</summary>
    public static void ContentUnlockTest() => Run(() =>
    {
        if (Main is null) return;
        TestManager.CloseBoard();
        Main.OpenPopup<ContentUnlockPopup>().StartUnlock(ContentUnlockPopup.UnlockContent.Riding);
    });

    /// <summary>Each stat of the open training tab one step up, by the tab's own rule and multiple.</summary>
    public static void BatchUpgradeZoffyStat() => Run(() =>
    {
        if (Main?.FindOpenPage<UpgradeUI>() is not { } upgrade) return;
        for (var stat = 0; stat < Training.StatCount; stat++)
            upgrade.trainingUI.UpgradeZoffyStat(stat, TrainingUI.GetMultiple(DataManager.localData.trainingIndex), useSfx: false);
    });
}
