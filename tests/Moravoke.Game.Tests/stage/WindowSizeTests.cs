/*
 * Plays the same boss hunt with no picture drawn and in two window sizes, and compares the
 * recorded courses line by line, so drawing must not affect the fight.
 */
namespace Moravoke.Game.Tests;

public sealed class WindowSizeTests
{
    [Fact]
    public void AFightRunsTheSameInAnyWindowAndInNone()
    {
        var unseen = Fight(draw: _ => { });

        Assert.Equal(unseen, Fight(game => game.Picture(120, 400).Dispose()));
        Assert.Equal(unseen, Fight(game => game.Picture(1280, 600).Dispose()));
    }

    /// <summary>Every actor's place and health, twice a second, from a stage's first wave until its boss is beaten.</summary>
    private static List<string> Fight(Action<HeadlessGame> draw)
    {
        using var game = new HeadlessGame();
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.nowStage, save.stageBossAuto) = (save.maxStage = 5, true);
        });
        var battle = Scenes.Require<MainContentManager>();
        List<string> course = [];
        // At most 120 half-second steps, a minute in all, and fewer once the stage changes.
        for (int moment = 0; moment < 120 && battle.nowStage == 5; moment++)
        {
            draw(game);
            game.Wait(0.5);
            course.AddRange(battle.gameEntityList.Select(actor => $"{actor.Node.Name} {actor.pos} {actor.entityInfo.hp.currentValue}"));
        }

        // Makes sure the loop ended by a win and not by its limit, as two unfinished courses could
        // also match.
        Assert.Equal(6, battle.nowStage);
        return course;
    }
}
