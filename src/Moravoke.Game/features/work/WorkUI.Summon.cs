using Moravoke.Game.Screens;

namespace Moravoke.Game.Work;

// What sets a batch of tools apart: the workplace's lock, its draws with their floor, and its show.
internal sealed partial class WorkUI
{
    protected override bool Refuses(Workplace place) => LockContentManager.Refuses(place.Lock);

    protected override IReadOnlyList<int> DrawItems(Workplace place, int count) => place.Draw(count);

    /// <summary>Granted tools come in without the sound of a batch that starts.</summary>
    protected override void OnStaged(Workplace place, Source from)
    {
        if (from != Source.Grant && place.Kind.Entry is { } entry) SoundManager.instance.PlaySfx(entry);
    }

    protected override void Reveal(Workplace place, IReadOnlyList<int> tools, Source from, bool skip, Action revealed) =>
        reveal.Play(place, tools, withShow: !skip, revealed);

    protected override void ShowTabs(bool shown)
    {
        tabs.SetActive(shown);
        revealLayer.SetActive(!shown);
    }

    protected override void OnLeft() => ChangeTab((int)nowTab);
}
