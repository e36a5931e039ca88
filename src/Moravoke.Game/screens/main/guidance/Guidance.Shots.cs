/*
 * Lists named scenes of the game's guidance for the headless game to play. Each entry prepares a
 * save, starts play and brings the wanted hint or popup on screen; the helpers below share the
 * steps that several entries need.
 */
namespace Moravoke.Dev;

internal sealed class GuidanceShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-TutorialZofPopup", game =>
        {
            game.Play();
            TutorialManager.CheckToOpenPopup();
            game.Wait(2);
        }),
        new("guide-spotlight", game =>
        {
            game.Play(Saves.NoTutorials);
            TutorialManager.ResumeSpotlight();
        }),
        new("guide-reached", game => game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.userData[(int)UserData.EquipmentSummonCount] = 1;
        })),
        new("guide-bar", game => PlayMission(game, 2)),
        new("guide-training", game => FollowBar(game, 10)),
        new("guide-summon", game => FollowBar(game, 25)),
        new("guide-team", game => FollowBar(game, 14)),
        new("popup-ContentUnlockPopup-locked", game => Unlock(game, 0)),
        new("popup-ContentUnlockPopup", game => Unlock(game, 2)),
    ];

    /// <summary>
    /// The save holds the level before the mission's number, so mission 10 is stored as 9. Clearing
    /// the tutorials comes first, and the changes are then made on top.
    /// </summary>
    private static void PlayMission(HeadlessGame game, int number) => game.Play(save =>
    {
        Saves.NoTutorials(save);
        save.guideMissionLevel = number - 1;
        save.skillCount[0] = save.skillCount[1] = 0;
    });

    private static void FollowBar(HeadlessGame game, int number)
    {
        PlayMission(game, number);
        game.Tap("GuideMission");
    }

    /// <summary>
    /// The wait picks the moment of the unlock: 0 seconds shows its start and 2 seconds a later
    /// state.
    /// </summary>
    private static void Unlock(HeadlessGame game, float seconds)
    {
        game.Play(Saves.MidGame);
        MainBattleCanvas.mainBattleCanvas?.OpenPopup<ContentUnlockPopup>().StartUnlock(ContentUnlockPopup.UnlockContent.Riding);
        game.Wait(seconds);
    }
}
