namespace Moravoke.Game.BattleView;

// The flash and the punch each take two phases: out, and back.
internal partial class SpineUnit
{
    private const float PhaseSeconds = 0.08f;
    private const float Glare = 0.5f;

    /// <summary>A flash that follows the last one sooner than this is fainter, so that a boss under fire keeps its colours.</summary>
    private const float RestPhases = 8;

    private float flashPhase = RestPhases;
    private float glare;
    private float punchPhase;
    private float punchRate;
    private Vector3 defaultSize;

    public bool hitEffect { get; private set; }

    public bool hitSize { get; private set; }

    /// <summary>Tints the figure for a moment. A hit during the flash does not start another.</summary>
    public void HitEffect(Rgba hitColor)
    {
        if (hitEffect)
            return;
        glare = Glare * Math.Min(flashPhase / RestPhases, 1);
        (hitEffect, flashPhase, Figure.Flash) = (true, 0, glare);
        Tint(hitColor);
    }

    /// <summary>Squashes the figure to <paramref name="rate"/> times its width, and lets it spring back.</summary>
    public void HitSize(float rate)
    {
        if (!hitSize)
            (hitSize, punchPhase, punchRate, defaultSize) = (true, 0, rate, Node.LocalScale);
    }

    protected override void OnDisabled() => AdvanceHitReaction(phases: 2);

    private void AdvanceHitReaction() => AdvanceHitReaction(Manager.GetDeltaTime() / PhaseSeconds);

    private void AdvanceHitReaction(float phases)
    {
        flashPhase += phases;
        if (hitEffect)
        {
            hitEffect = flashPhase < 2;
            Figure.Flash = glare * Math.Max(0, 1 - flashPhase);
            if (flashPhase >= 1)
                Tint(Rgba.White);
        }

        if (hitSize)
        {
            punchPhase = Math.Min(punchPhase + phases, 2);
            hitSize = punchPhase < 2;
            var width = float.Lerp(1, punchRate, Ease.OutQuad.Apply(1 - Math.Abs(1 - punchPhase)));
            Node.LocalScale = defaultSize * new Vector3(width, 1 / width, 1);
        }
    }

    // A fade may be running at the same time.
    private void Tint(Rgba color) => Figure.Color = color.WithAlpha(Figure.Alpha);
}
