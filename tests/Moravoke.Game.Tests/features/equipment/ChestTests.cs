/*
 * Plays the equipment chest through the running game: taps on the screen draw and answer pieces,
 * and the checks read the wallet, the worn gear and the decomposition count. Play prepares the
 * save for each test, and OpenChest then brings up the piece on offer. A key is spent when a piece
 * is drawn, not when it is answered, so the keys left tell how many were drawn. In the automatic
 * summon the worn gear decides whether a piece is decomposed unasked or waits for a verdict.
 */
using static Moravoke.Game.Equipment.EquipmentManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class ChestTests : GearTest
{
    private const string Equip = "GetNewItemPopup/Equip";
    private const string Decompose = "GetNewItemPopup/Decompose";

    /// <summary>
    /// Rags lose to what the chest draws, so a piece waits for an answer; against Unbeatable the
    /// automatic summon decomposes each draw without asking.
    /// </summary>
    private static readonly EquipmentData Rags = Piece(EquipmentGrade.D, 1, 1, 1);
    private static readonly EquipmentData Unbeatable = Piece(EquipmentGrade.MMM, 1e9, 1e9, 1e9);

    private static bool IsShut => MainBattleCanvas.mainBattleCanvas!.gearDesk.Chest.IsShut;

    /// <summary>
    /// Read from a repeat mission's counter. The checks for exactly 1 or 6 need it to start at
    /// zero.
    /// </summary>
    private static double Decomposed => MissionManager.GetRepeatMissionData(MissionManager.RepeatMissionType.DecompositionCount);

    private static HugeNumber Power => GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo);

    [Fact]
    public void DrummingOnTheChestCostsOneKeyAndItsPieceMakesTheHeroStronger()
    {
        Play(worn: null, keys: 5);
        var (power, chest) = (Power, game.Find("Chest").ScreenRect.Center);
        // The 25 taps spread over 2.5 seconds and go to a point, not to a named control, so later
        // ones land on whatever covers the chest by then. They must neither draw a second piece
        // nor answer the first.
        for (var tap = 0; tap < 25; tap++)
        {
            game.TapAt(chest);
            game.Wait(0.1);
        }

        var piece = Assert.Single(summonEquipData);
        Assert.False(game.CanTap(Decompose));
        game.Tap(Equip);

        Assert.Equal(4, Held(Money.KeyOfBag));
        Assert.Equal(piece.equipStatValue, Worn(piece.Slot)!.equipStatValue);
        Assert.True(Power > power && IsShut && !HasWaitingPieces);
        game.WaitUntil(() => Sight.Find($"Gear/{piece.equipType}/LV.{piece.equipLevel}").Any());
    }

    [Fact]
    public void TheChestsPieceHoldsTheBottomBarUntilItIsAnswered()
    {
        Play(Rags, keys: 5);
        // Measured before the popup opens, so that the same point can be tapped with the popup in
        // front and again after it has gone.
        var team = game.Find("UnderBar/Team").ScreenRect.Center;
        OpenChest();

        game.TapAt(team);
        game.Wait(0.5);
        Assert.Equal(MainBattleCanvas.MenuPopup.None, MainBattleCanvas.mainBattleCanvas!.menuOpenInfo);

        game.Tap(Decompose);
        // The piece beats the rags, so decomposing it asks for a confirmation first.
        game.Tap("SelectPopup/Yes");
        game.WaitUntil(() => !MainBattleCanvas.mainBattleCanvas!.IsPopupOpen(MainBattleCanvas.SafePopup.EquipmentSummonPopup));
        game.TapAt(team);
        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas!.menuOpenInfo == MainBattleCanvas.MenuPopup.Team);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubleTapSwapsOnceAndTheOldPieceIsDecomposedOnce(bool byItself)
    {
        Play(Rags, keys: 5);
        var piece = OpenChest();
        // With this option on, the piece taken off is decomposed along with the swap and no second
        // answer is needed.
        if (byItself) game.Tap(WordDis.EquipToDecomposition);

        DoubleTap(Equip);
        game.Wait(0.3);
        var stones = Held(Money.EnhanceStone);
        if (!byItself)
        {
            // The rags have taken the new piece's place in the chest. Had the second tap counted,
            // the pieces would have swapped back and the new one would be waiting here.
            Assert.Equal(Rags.equipStatValue, GetSummonEquipData().equipStatValue);
            game.See(WordDis.TakenOff.Text());
            DoubleTap(Decompose);
            Assert.True(Held(Money.EnhanceStone) > stones);
        }

        Assert.Equal(piece.equipStatValue, Worn(piece.Slot)!.equipStatValue);
        Assert.Equal((1, false, true), (Decomposed, HasWaitingPieces, IsShut));
    }

    [Fact]
    public void ABetterPieceIsDecomposedOnlyAfterAWarning()
    {
        Play(Rags, keys: 5);
        OpenChest();

        game.Tap(Decompose);
        game.Tap("No");
        Assert.True(HasWaitingPieces);

        game.Tap(Decompose);
        game.Tap("Yes");
        Assert.Equal((1, false), (Decomposed, HasWaitingPieces));
    }

    [Fact]
    public void APieceWaitsInTheChestThroughTheBackKeyAndARestart()
    {
        Play(Rags, keys: 5);
        var piece = OpenChest();
        game.Back();
        // Within one session the very same object comes back. After the restart it is rebuilt from
        // the save, so only its values can be compared. Three openings cost one key: 5 - 1 = 4.
        Assert.Same(piece, OpenChest());

        game.Restart();
        game.Play();
        game.WaitUntil(() => !IsShut);

        Assert.Equivalent(piece, OpenChest());
        Assert.Equal(4, Held(Money.KeyOfBag));
    }

    [Fact]
    public void AGameKilledWhileTheLidLiftsKeepsThatVeryPiece()
    {
        Play(Rags, keys: 5);
        game.Tap("Chest");
        // Read straight after the tap, without waiting for the result to show: the piece is
        // already drawn when the game is killed.
        var piece = Assert.Single(summonEquipData);

        game.Restart(crash: true);
        game.Play();

        Assert.Equivalent(piece, OpenChest());
        Assert.Equal(4, Held(Money.KeyOfBag));
    }

    [Fact]
    public void WithoutAKeyTheChestStaysShutAndRaisesNoAlarm()
    {
        Play(Rags, keys: 0);

        game.Tap("Chest");

        game.See(WordDis.NotEnoughMoney);
        Assert.True(IsShut && !Save.newEquipmentAlarm);
    }

    [Fact]
    public void TheAutomaticSummonUsesWholeBatchesUntilTheKeysRunShort()
    {
        Play(Unbeatable, keys: 7);
        game.Tap("AutoSummon");
        game.Tap("Count5");
        game.See(WordDis.OpenAtGuideMission.Text(CsvReader.equipmentSummonMultipleOpenInfo[4].OpensAfterMission));
        game.Tap("Count2");
        game.Tap("AutoSummonPopup/Start");

        // Seven keys in batches of two make three batches: six pieces decomposed and one key left,
        // too few for a fourth.
        game.See(WordDis.EquipmentSummonRequire, within: 10);

        Assert.Equal((1, 6, false), (Held(Money.KeyOfBag), Decomposed, Equipment.playAutoSummon));
    }

    [Fact]
    public void TheAutomaticSummonWaitsForAVerdictGoesOnAfterItAndStopsAtATap()
    {
        Play(Rags, keys: 50);
        game.Tap("AutoSummon");
        game.Tap("AutoSummonPopup/Start");
        // Five seconds would be enough for several draws, but the first piece beats the rags and
        // holds the summon at 49 keys.
        game.Wait(5);
        Assert.Equal(49, Held(Money.KeyOfBag));

        game.Tap(Equip);
        // Equipping has put the rags into the chest. Wearing unbeatable gear before they are
        // decomposed lets the next draws pass without a verdict, so the keys fall from 49 to 47
        // before the tap stops the summon.
        WearEverywhere(Unbeatable);
        game.Wait(0.3);
        game.Tap(Decompose);
        game.WaitUntil(() => Held(Money.KeyOfBag) == 47);
        game.Tap("AutoSummon");
        game.Wait(4);

        Assert.Equal((47, true), (Held(Money.KeyOfBag), IsShut));
    }

    [Fact]
    public void TheAutomaticSummonRunsOnInAnotherSceneAndBack()
    {
        Play(Unbeatable, keys: 100);
        Equipment.StartAutoSummon();

        foreach (var scene in (SceneName[])[SceneName.MainBossBattle, SceneName.MainBattle])
        {
            LoadManager.instance.MoveScene(scene);
            game.WaitUntil(() => game.Scene == scene);
            game.Wait(1);
            // Counted anew in each scene after a second to settle; four seconds should bring about
            // one piece each, give or take one.
            var before = Decomposed;
            game.Wait(4);
            Assert.InRange(Decomposed - before, 3, 5);
        }
    }

    private void Play(EquipmentData? worn, double keys) => game.Play(save =>
    {
        Saves.NoTutorials(save);
        // The second batch is open, the third not yet.
        save.guideMissionLevel = CsvReader.equipmentSummonMultipleOpenInfo[1].OpensAfterMission + 1;
        save.guideMissionEquipmentGrade = true;
        save.contentUnlock = save.contentUnlock.ConvertAll(_ => true);
        Hold(Money.KeyOfBag, keys);
        if (worn is not null) WearEverywhere(worn);
    });

    /// <summary>
    /// Needs a key or a waiting piece. The extra half second after the result appears lets the
    /// popup settle before its buttons are tapped.
    /// </summary>
    private EquipmentData OpenChest()
    {
        game.Tap("Chest");
        game.See(WordDis.SummonResult);
        game.Wait(0.5);
        return GetSummonEquipData();
    }

    /// <summary>
    /// The point is looked up once, so the second tap hits the same spot even if the first has
    /// changed or removed the target.
    /// </summary>
    private void DoubleTap(string target)
    {
        var point = game.Find(target).ScreenRect.Center;
        game.TapAt(point);
        game.TapAt(point);
    }
}
