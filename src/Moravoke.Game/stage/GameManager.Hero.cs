namespace Moravoke.Game.Stage;

internal partial class GameManager
{
    /// <summary>Null until the scene has started.</summary>
    public MainCharacter? character { get; private set; }

    /// <summary>For the scene's own steps, which all come after the first summon.</summary>
    protected MainCharacter Hero => character ?? throw new InvalidOperationException("The hero has not been summoned.");

    /// <summary>Stands the hero so far left of its spawn point, under a camera fixed on the point, to walk in from there.</summary>
    protected void PlaceForWalkIn(float distance)
    {
        battleCamera.trackingObj = null;
        battleCamera.SetCameraPos(charSpawnPoint.Position);
        Hero.SetPosition(charSpawnPoint.Position + CalVector.Left * distance);
    }

    /// <summary>Moves the save on to the stage after a beaten boss.</summary>
    /// <returns>Whether that is a new best stage, which is then ranked and counted for the missions.</returns>
    protected static bool ReachStage(int stage)
    {
        var save = DataManager.localData;
        save.nowStage = stage;
        if (stage <= save.maxStage)
            return false;

        save.maxStage = stage;
        Deeds.Tell(new(Deed.Kind.NewBestStage));
        return true;
    }
}
