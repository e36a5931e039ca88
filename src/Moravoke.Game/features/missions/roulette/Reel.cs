namespace Moravoke.Game.Missions;

/// <summary>
/// One reel of the roulette: a strip of symbols, a symbol's height apart. The fourth shows the result once the reel has settled; at
/// rest the reel is where it settles, and while it runs it loops between its last symbol and its first.
/// </summary>
internal sealed class Reel
{
    /// <summary>From one symbol to the next; the window shows two.</summary>
    public const float SymbolPitch = 180;

    private const int Symbols = 7;
    private const int ResultSymbol = 3;
    private const float SymbolSize = 100;
    private const float ResultSize = 125;

    // The run: its speed, in units per frame at sixty frames a second, rises to this over the spin.
    private const float TopSpeed = 84;
    private const float SpinSeconds = 2.2f;
    private const float FaceAt = 1.5f;
    private const float WrapAt = 360;
    private const float WrapBy = 540;
    private const float SettleAt = -180;
    private const float SettleSeconds = 0.2f;
    private const float GrowSeconds = 0.15f;

    private readonly List<Image> images;

    /// <param name="x">Where it stands across the window.</param>
    public Reel(string name, float x)
    {
        images = [.. Enumerable.Range(0, Symbols).Select(image =>
            new Image($"Symbol{image}").Sized(SymbolSize).At(0, (image - 2) * SymbolPitch).Untouchable())];
        Node = new Node(name).Sized(SymbolPitch).At(x, SettleAt).With(images);
    }

    public Node Node { get; }

    /// <summary>The symbols in order, drawn by <paramref name="symbol"/> from 0 on, and a chance one where the result will stand.</summary>
    public void ShowSymbols(Func<int, Sprite?> symbol, int symbols)
    {
        var next = 0;
        foreach (var (i, image) in images.Index())
            image.Sprite = symbol(i == ResultSymbol ? Rng.Range(0, symbols) : next++ % symbols);
    }

    /// <summary>Every symbol back to its size, and the reel to its rest, ready to move freely.</summary>
    public void Reset()
    {
        foreach (var image in images)
        {
            if (image.Node.SizeDelta.X > SymbolSize) image.Node.TweenSizeDelta(new(SymbolSize), GrowSeconds);
        }

        Node.AnchoredPosition = Node.AnchoredPosition with { Y = SettleAt };
    }

    /// <summary>Whatever it was doing ends at once, at rest.</summary>
    public void Stop()
    {
        Tween.Kill(Node);
        foreach (var image in images)
        {
            Tween.Kill(image.Node);
            image.Node.SizeDelta = new(SymbolSize);
        }

        Reset();
    }

    /// <summary>The reel speeds up, loops its strip, takes its result a little before the end and settles on it.</summary>
    public IEnumerator<Wait> Spin(Sprite? result)
    {
        var shown = images[ResultSymbol];
        var faced = false;
        for (var elapsed = 0f; elapsed < SpinSeconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.DeltaTime;
            var speed = Ease.OutQuad.Apply(Math.Min(1, elapsed / SpinSeconds)) * TopSpeed;
            var y = Node.AnchoredPosition.Y + speed * 60 * Clock.DeltaTime;
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = y >= WrapAt ? SettleAt - WrapBy : y };
            if (!faced && elapsed >= FaceAt) (faced, shown.Sprite) = (true, result);
        }

        shown.Sprite = result;
        var settle = Node.TweenAnchoredY(SettleAt, SettleSeconds);
        shown.Node.TweenSizeDelta(new(ResultSize), GrowSeconds);
        yield return Wait.Until(() => !settle.IsPlaying);
        SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
    }
}
