namespace Moravoke.Dev;

internal sealed partial class Probe
{
    private const double SecondsBetweenClicks = 0.2;

    /// <summary>Plays at random, and notes after each frame how far it has come. The first note is what the launch has loaded.</summary>
    private async Task<Reading[]> PlayUntilKilled()
    {
        await HurryThroughTitle();
        await WaitForFrame(() => GameManager.instance is not null);
        using var journal = new StreamWriter(order.ResultFile, append: true) { AutoFlush = true };
        Scenes.Lasting.AddChild(new Odometer());
        for (var clickedAt = Clock.Time; ; await nextFrame.Task)
        {
            journal.WriteLine(new PlayMark(DataManager.instance.Owner, Odometer.Seconds, DataManager.instance.FoundTold));
            if (Clock.Time < clickedAt + SecondsBetweenClicks)
                continue;

            // The menu leads to logging out and to quitting.
            clickedAt = Clock.Time;
            if (Sight.Controls().Where(control => control.Name != "Menu").Shuffle().FirstOrDefault() is { } chosen)
                Click(Sight.PressPoint(chosen)!.Value);
        }
    }

    private async Task HurryThroughTitle()
    {
        await WaitForFrame(() =>
        {
            // The title's pauses are played faster, but not once the game clock runs: it would get ahead of the backend's.
            for (var extra = 0; extra < 3 && !TimeManager.instance.initCheckTime; extra++)
                Runtime.Current.Step(0.1f);

            if (PointOf("Start") is not null && !DataManager.localData.introEnd)
            {
                Saves.MidGame(DataManager.localData);
                (DataManager.localData.introEnd, DataManager.localData.frameIndex) = (true, 0);
            }

            if (WayHome.NextTap(Random.Shared) is { } point)
                Click(point);

            return Manager.startGame;
        });
    }

    private async Task WaitForFrame(Func<bool> condition)
    {
        while (!condition())
            await nextFrame.Task;
    }

    /// <summary>Progress that can be read to the frame. It is kept in a record of the last difficulty, far from this player.</summary>
    private sealed class Odometer() : Component(nameof(Odometer))
    {
        public static double Seconds
        {
            get => DataManager.localData.stageRecordData[^1][0];
            private set => DataManager.localData.stageRecordData[^1][0] = value;
        }

        protected override void OnFrame() => Seconds += Clock.DeltaTime;
    }
}
