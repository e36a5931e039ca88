/*
 * Advances the runtime's tweens once per Update and drops those that have ended or become nested.
 * Add lists a tween, Has and Kill find tweens by target, and Update prunes the list after its
 * pass. Each listed tween carries IsListed, which must agree with membership of the list.
 */
namespace Moravoke.Engine;

/// <summary>The tweens that the runtime plays.</summary>
internal sealed class Tweens
{
    private readonly List<Tween> playing = [];

    public void Add(Tween tween)
    {
        // The flag spares a search and keeps a tween added twice from advancing twice per frame.
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    public bool Has(object target) => playing.Exists(tween => Plays(tween) && tween.Target == target);

    public void Kill(object target)
    {
        foreach (var tween in playing)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Update(float seconds)
    {
        // The count is taken once, so a tween added while another advances waits for the next
        // Update.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (Plays(tween))
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Killing the tween that threw takes it out at the prune below, and the others
                // still advance.
                tween.Kill();
                Log.Exception(exception, $"A tween of {tween.Target}");
            }
        }

        // The predicate also writes IsListed, so a removed tween can be added again later.
        playing.RemoveAll(static tween => !(tween.IsListed = Plays(tween)));
    }

    private static bool Plays(Tween tween) => tween is { IsPlaying: true, IsNested: false };
}
