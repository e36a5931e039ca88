/*
 * Builds tweens from a getter, a setter and an end value, and returns them for further settings.
 * The start is read when the tween first plays, not when it is made, so a tween queued in a
 * sequence sets out from wherever the earlier ones left its target. Fades also mark the node as
 * leaving at once and hide it on completion.
 */
namespace Moravoke.Engine;

/// <summary>The usual things to tween. Each tween's target is the object that it is called on.</summary>
public static class TweenTargets
{
    extension(Node node)
    {
        // Tweens made on the node's graphic have the graphic as target, so this leaves them
        // running.
        public void KillTweens() => Tween.Kill(node);

        // The blend is not clamped, so a back or elastic ease carries the node past the end before
        // it settles.
        public Tween TweenPosition(Vector3 end, float seconds) =>
            new ValueTween<Vector3>(node, () => node.Position, value => node.Position = value, end, seconds, Vector3.Lerp);

        // Each write takes the other axes from the current position, so TweenX and TweenY can run
        // together on one node. TweenPosition writes all three axes and would overwrite them.
        public Tween TweenX(float end, float seconds) =>
            Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, end, seconds);

        public Tween TweenY(float end, float seconds) =>
            Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            new ValueTween<Vector3>(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds, Vector3.Lerp);

        // The local and world variants write the same node's place, so running both at once leaves
        // the result to whichever writes last.
        public Tween TweenLocalX(float end, float seconds) =>
            Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds);

        public Tween TweenLocalY(float end, float seconds) =>
            Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds);

        public Tween TweenAnchored(Vector2 end, float seconds) =>
            new ValueTween<Vector2>(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds, Vector2.Lerp);

        public Tween TweenAnchoredX(float end, float seconds) =>
            Tween.To(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, seconds);

        public Tween TweenAnchoredY(float end, float seconds) =>
            Tween.To(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, seconds);

        public Tween TweenSizeDelta(Vector2 end, float seconds) =>
            new ValueTween<Vector2>(node, () => node.SizeDelta, value => node.SizeDelta = value, end, seconds, Vector2.Lerp);

        public Tween TweenScale(Vector3 end, float seconds) =>
            new ValueTween<Vector3>(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds, Vector3.Lerp);

        // One number serves all three axes, so a node scaled unevenly ends up even.
        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns by the plain difference of the local angles, so that 0 to 360 is a full turn.</summary>
        public Tween TweenEuler(Vector3 end, float seconds) =>
            new ValueTween<Vector3>(node, () => node.LocalEuler, value => node.LocalEuler = value, end, seconds, Vector3.Lerp);

        /// <inheritdoc cref="TweenEuler"/>
        public Tween TweenAngle(float end, float seconds) => Tween.To(node, () => node.Angle, angle => node.Angle = angle, end, seconds);

        public Tween TweenOpacity(float end, float seconds) =>
            Tween.To(node, () => node.Opacity, value => node.Opacity = value, end, seconds);

        /// <summary>
        /// Fades the node to nothing and hides it, and then runs <paramref name="then"/>. From this call on it is only a picture
        /// (<see cref="Node.IsLeaving"/>): the click that follows a closing reaches what the closing uncovers.
        /// </summary>
        public Tween FadeAway(float seconds, Action? then = null)
        {
            // Set before the tween starts, and not undone if the tween is killed. Setting Active
            // to true clears it.
            node.IsLeaving = true;
            // OnComplete holds a single callback, so calling it again on the returned tween would
            // replace the hiding; pass the follow-up as then instead. Opacity stays at 0
            // afterwards, and a caller that shows the node again has to raise it.
            return node.TweenOpacity(0, seconds).OnComplete(() => Hide(node, then));
        }

        /// <summary>Jolts the node about where it is, ever less, and ends there. It leaves the shared random source alone.</summary>
        public Tween TweenShake(float seconds, float strength, float joltsPerSecond = 10)
        {
            // The end value is a dummy that Shake ignores. Linear easing replaces the default
            // out-quad, so that jolts come at an even rate.
            return new ValueTween<Vector3>(node, () => node.LocalPosition, value => node.LocalPosition = value, default, seconds, Shake)
                .SetEase(Ease.Linear);

            Vector3 Shake(Vector3 home, Vector3 _, float progress)
            {
                // Phase counts jolts, each a half wave: 0.5 seconds at 10 per second runs from 0
                // to 5, two and a half full swings along x.
                var phase = progress * seconds * joltsPerSecond;
                // The factor 1.37 keeps y out of step with x, so the path is not a straight line.
                // The last factor reaches 0 at progress 1, which puts the node exactly back at
                // home.
                return home + new Vector3(float.SinPi(phase), float.SinPi(phase * 1.37f), 0) * strength * (1 - progress);
            }
        }
    }

    extension(Graphic graphic)
    {
        // The graphic is the target here, so killing by node does not stop this tween.
        public Tween TweenColor(Rgba end, float seconds) =>
            new ValueTween<Rgba>(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds, Rgba.Lerp);

        public Tween TweenAlpha(float end, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);

        /// <inheritdoc cref="FadeAway(Node, float, Action?)"/>
        public Tween FadeAway(float seconds, Action? then = null)
        {
            // Only the graphic's alpha is tweened, but the mark and the final hiding apply to its
            // whole node, children included.
            graphic.Node.IsLeaving = true;
            return graphic.TweenAlpha(0, seconds).OnComplete(() => Hide(graphic.Node, then));
        }
    }

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static Tween TweenSize(this Camera camera, float end, float seconds) =>
        Tween.To(camera, () => camera.Size, value => camera.Size = value, end, seconds);

    private static void Hide(Node node, Action? then)
    {
        // Hiding comes first, so the callback finds the node already inactive and may show it
        // again or destroy it.
        node.Active = false;
        then?.Invoke();
    }
}
