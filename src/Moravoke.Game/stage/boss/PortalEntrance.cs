/*
 * Hides a party and fades each member in as it nears the portals. Open must come first, since
 * OnFrame does nothing until there is a leader. Each portal then runs by itself: it appears, idles
 * in a loop until Close, plays its disappearance and is switched off.
 */
namespace Moravoke.Game.Stage;

/// <summary>Two portals, one behind the other. A party is unseen until it walks through them.</summary>
internal sealed class PortalEntrance : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>An actor begins to appear this far before the first portal.</summary>
    private const float Approach = 5;

    private readonly Figure portalLeft = Portal("PortalLeft").Placed(-6.4f, -0.4f, 3).Scaled(1.15f);
    private readonly Figure portalRight = Portal("PortalRight").Placed(-3.2f, -0.4f, 2);

    private readonly List<Entity> unseen = [];

    private Entity? leader;

    public PortalEntrance() : base("Entrance") => this.With(portalLeft, portalRight);

    /// <param name="party">Its leader comes first, and nobody appears before the leader has.</param>
    public void Open(IReadOnlyList<Entity> party)
    {
        leader = party[0];
        unseen.AddRange(party);
        unseen.ForEach(actor => actor.Node.Opacity = 0);
        portalLeft.Play(nameof(UnitAnimation.Appear1));
        portalRight.Play(nameof(UnitAnimation.Appear1));
    }

    public void Close()
    {
        Close(portalLeft);
        Close(portalRight);
    }

    protected override void OnFrame()
    {
        // With the left portal at -6.4 the line lies at -11.4.
        float line = portalLeft.Node.Position.X - Approach;
        if (leader is null || leader.pos.X <= line)
            return;

        // Runs backwards because RemoveAt shifts the later actors down, which would make a forward
        // loop skip one.
        for (int i = unseen.Count - 1; i >= 0; i--)
        {
            if (unseen[i].pos.X <= line)
                continue;

            // Divided by the game's speed to keep pace with the walk: at speed 2 the fade takes
            // 0.25 seconds.
            unseen[i].Node.TweenOpacity(1, FadeSeconds / Manager.gameSpeed);
            unseen.RemoveAt(i);
        }
    }

    private static void Close(Figure portal)
    {
        // Close may be called on many frames in a row, and without this check each call would
        // start the animation afresh.
        if (portal.Animation != nameof(UnitAnimation.DisAppear1))
            portal.Play(nameof(UnitAnimation.DisAppear1));
    }

    private static Figure Portal(string name)
    {
        var portal = new Figure("Skeleton/Effect/Portal", name);
        portal.Completed += animation =>
        {
            if (animation == nameof(UnitAnimation.Appear1))
                portal.Play(nameof(UnitAnimation.Idle1), loop: true);
            else if (animation == nameof(UnitAnimation.DisAppear1))
                portal.SetActive(false);
        };
        return portal;
    }
}
