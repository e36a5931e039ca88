/*
 * Watches the battle scene from outside: endless scrolling, damage numbers, flying currency icons
 * and the boss banner. The tests that need a running battle get it from Walk, which loads a save
 * and returns the live manager and hero. They then step frames and inspect the nodes on screen, so
 * positions and active flags are what they judge by.
 */
namespace Moravoke.Game.Tests;

public sealed class BattleFieldTests : GameTest
{
    [Fact]
    public void TheFieldIsEndlessAndItsPictureNeverJumps()
    {
        var (battle, hero) = Walk();
        var (camera, shifts) = (battle.battleCamera, 0);
        battle.scrollingManager.Shifted += _ => shifts++;
        // The hero's distance from the camera is the measure, because it stays the same when the
        // whole field is shifted back and both move together.
        var lead = camera.GetDistance(hero.pos.X);

        for (var frame = 0; frame < 60 * 60; frame++)
        {
            game.Step();
            // A shift that moved one of the two a frame late would show here as a jump far above
            // 0.3.
            Assert.InRange(camera.GetDistance(hero.pos.X) - lead, -0.3f, 0.3f);
            // Shifting back keeps the camera within about one tile of the origin however far the
            // hero walks.
            Assert.InRange(camera.pos.X, -1, BackGroundManager.TileWidth + 1);
            lead = camera.GetDistance(hero.pos.X);
        }

        // Without several shifts in these 3600 frames, the checks above would have proved nothing.
        Assert.True(shifts > 5);
        foreach (var layer in battle.background.ScrollingLayers)
        {
            // Tiles may swap places as they are moved along, so they are sorted by position first.
            // Neighbours must then lie one tile width apart, with neither gap nor overlap.
            var tiles = layer.Root.Children.Select(tile => tile.Position.X).Order().ToList();
            Assert.All(tiles.Zip(tiles.Skip(1)), pair => Assert.Equal(BackGroundManager.TileWidth, pair.Second - pair.First, 0.05f));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void NumbersAndShakesObeyThePlayersOptions(int option, bool shown)
    {
        var (battle, hero) = Walk();
        // Waits for the scrolling to stop, so that the camera's position is not changing for that
        // reason when the shake is checked.
        game.WaitUntil(() => !battle.scrollingManager.scrolling && hero.HasLiveTarget);
        Save.damageFontIndex = Save.cameraShakeIndex = option;

        DamageFontManager.instance!.SetDamageFont(DamageFont.FontType.Heal, hero, "77");
        BattleCamera.Shake(0.1f, 2, 3);

        Assert.Equal((shown, shown), (IsNumberShown(), battle.battleCamera.isShaking));
        game.Wait(1.7);
        Assert.False(IsNumberShown());
        // Once the shake is over, the node must be back at the camera's own position, with no
        // offset left.
        Assert.Equal(battle.battleCamera.pos, battle.battleCamera.cam.Node.Position);

        static bool IsNumberShown() =>
            DamageFontManager.instance!.Node.GetAllBelow<Label>().Any(label => label is { IsLive: true, Text: "77" });
    }

    [Fact]
    public void AHailOfHitsShowsOnlyTheNumbersThatFitAndACriticalOneStillGetsThrough()
    {
        var (_, hero) = Walk();
        var numbers = DamageFontManager.instance!;
        Save.damageFontIndex = 1;

        // No frame passes between the hits, so all twenty want the same room above the hero.
        for (var hit = 0; hit < 20; hit++)
            numbers.SetDamageFont(DamageFont.FontType.Normal, hero, "1.25K");
        numbers.SetDamageFont(DamageFont.FontType.Critical, hero, "9.99M");

        var shown = numbers.Node.GetAllBelow<DamageFont>().Where(font => font.Node.Active).ToList();
        // Two plain numbers fit and the other eighteen are not shown. The critical one appears
        // although the room was already taken.
        Assert.Equal([true, true, false], shown.Select(font => font.IsPlain));
        Assert.All(shown, font => Assert.DoesNotContain(shown, other => other != font && other.Overlaps(font)));
    }

    [Fact]
    public void NumbersThatRiseAtOtherPacesNeverCoverOneAnotherAndAllMakeWayForAResultBanner()
    {
        var (_, hero) = Walk();
        var numbers = DamageFontManager.instance!;
        Save.damageFontIndex = 1;
        DamageFont.FontType[] kinds = [DamageFont.FontType.Normal, DamageFont.FontType.Evade, DamageFont.FontType.Critical];

        for (var frame = 0; frame < 90; frame++)
        {
            // A number comes every sixth frame, its kind going round in turn: Normal at frame 0,
            // Evade at 6, Critical at 12, Normal again at 18. That makes 15 in 90 frames, and
            // overlap is checked after each step because they keep moving.
            if (frame % 6 == 0) numbers.SetDamageFont(kinds[frame / 6 % kinds.Length], hero, "1.25K");
            game.Step();
            var shown = Shown();
            Assert.All(shown, font => Assert.DoesNotContain(shown, other => other != font && other.Overlaps(font)));
        }

        GameUI.instance!.VictoryDirect();
        Assert.Empty(Shown());
        // The banner clears the numbers on show and also keeps new ones from appearing.
        numbers.SetDamageFont(DamageFont.FontType.Evade, hero, WordManager.GetWord(Word.Evade));
        Assert.Empty(Shown());

        List<DamageFont> Shown() => [.. numbers.Node.GetAllBelow<DamageFont>().Where(font => font.Node.Active)];
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ANumberOverAnActorAtASideOfTheViewMovesInSoThatTheSideDoesNotCutIt(int side)
    {
        var (battle, hero) = Walk();
        Save.damageFontIndex = 1;
        var view = battle.battleCamera.cam.VisibleRect;
        // The hero stands exactly on the edge of the view, so a number centred on him would be cut
        // in half.
        hero.Node.Position = hero.Node.Position with { X = side < 0 ? view.Min.X : view.Max.X };

        DamageFontManager.instance!.SetDamageFont(DamageFont.FontType.Critical, hero, "357.25bc");

        var font = Assert.Single(DamageFontManager.instance.Node.GetAllBelow<DamageFont>(), font => font.Node.Active);
        Assert.InRange(font.Node.Position.X - font.HalfWidth, view.Min.X, view.Max.X);
        Assert.InRange(font.Node.Position.X + font.HalfWidth, view.Min.X, view.Max.X);
    }

    [Fact]
    public void AnIconLandsOnItsBoardGivesUpWhenTheBoardIsGoneAndFliesNowhereWithoutOne()
    {
        var (battle, hero) = Walk();
        var (drops, board) = (DropMoneyManager.instance!, battle.moneyRectDic[MoneyManager.Money.Jewel][0]);
        drops.SetMoneyFrom(MoneyManager.Money.Jewel, hero.Node.Position, count: 1);
        var icon = Assert.Single(drops.Node.Children);

        // The icon turns inactive on arrival but keeps its last position, which can then be
        // compared with the board's image.
        game.WaitUntil(() => !icon.Active, within: 1);
        Assert.InRange(Vector3.Distance(icon.Position, board.moneyImage.Node.Position), 0, 0.1f);

        drops.SetMoneyFrom(MoneyManager.Money.Jewel, hero.Node.Position, count: 1);
        // The second flight uses the same icon node again, so the reference taken above still
        // serves.
        Assert.True(icon.Active);
        // The board disappears in mid-flight, and the icon must give up on the next step rather
        // than chase a destroyed target.
        board.Node.Destroy();
        game.Step();
        Assert.False(icon.Active);

        // Away from the main screen a currency without a board of its own has nowhere to fly.
        LoadManager.instance.MoveScene(SceneName.MainBossBattle);
        game.WaitUntil(() => game.Scene == SceneName.MainBossBattle);
        DropMoneyManager.instance!.SetMoneyFrom(MoneyManager.Money.KeyOfBag, Vector3.Zero, count: 3);
        game.Step();
        Assert.DoesNotContain(DropMoneyManager.instance.Node.Children, flying => flying.Active);
    }

    [Fact]
    public void TheBossBannerHoldsTheBattleOnlyWhileItsFightersShow()
    {
        var (battle, _) = Walk();
        var banner = game.Show(new BossAppearUnit());

        banner.Show(Assets.Figure("Skeleton/201"));
        game.Wait(0.8);
        // While the banner shows, the game speed is 0 and the battle waits. The banner has to run
        // on regardless, or it would never end and set both back.
        Assert.Equal((GameManager.BattleType.Wait, 0), (battle.battleType, Manager.gameSpeed));

        game.WaitUntil(() => !banner.Node.Active, within: 2);
        Assert.Equal((GameManager.BattleType.Battle, 1), (battle.battleType, Manager.gameSpeed));
    }

    /// <summary>
    /// Play has to come first, since Require looks up objects in the running scene. The strength is
    /// set on the live hero, after the save has been loaded.
    /// </summary>
    private (GameManager Battle, MainCharacter Hero) Walk()
    {
        game.Play(Saves.NoTutorials);
        var hero = Scenes.Require<MainCharacter>();
        hero.SetStat(StatInfo.Strength, 1000);
        return (Scenes.Require<GameManager>(), hero);
    }
}
