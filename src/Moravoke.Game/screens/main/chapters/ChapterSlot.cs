/*
 * Draws one difficulty's island and mirrors its parts to the left or right by the parity of the
 * difficulty's number. Show derives the whole look from the furthest difficulty reached. BreakLock
 * replays the unlocking on top of that look, and reports back once the lock is gone.
 */
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Screens;

/// <summary>One island of the map: its name, its lock or its book, and the trail of stars that leads on to the next.</summary>
internal sealed class ChapterSlot : Component
{
    public const float Height = 560;

    private const float Sway = 320;
    private static readonly Rgba Shrouded = Rgba.Hex(0x6a5c96);

    private readonly Difficulty difficulty;
    private readonly Image island;
    private readonly Node trail;
    private readonly UIUnit lockUnit;
    private readonly Image lockMark;
    private readonly Button book;

    public ChapterSlot(Difficulty difficulty, bool isLast, Action<Difficulty> select, Action<Difficulty> read) : base($"{difficulty}")
    {
        this.difficulty = difficulty;
        // The stars cross towards the other side as they climb. On a left island their x runs -70,
        // -8, 54, 116 and their y 110, 184, 258, 332. The last island has none, as nothing follows
        // it.
        this.With(
            trail = new Node("Star").With(Enumerable.Range(0, isLast ? 0 : 4).Select(step =>
                Kit.Icon("Icon/Star", 56 + step % 2 * 16).At(Side * (70 - step * 62), 110 + step * 74).Turned(step * 25))),
            Kit.Pressable("Map", () => select(difficulty)).Sized(520).At(Side * Sway, 0).With(
                island = Kit.Icon(ResourceManager.GetChapterImage(difficulty), 600),
                lockUnit = new UIUnit("Skeleton/UI/MapLock", "Lock").At(0, 10).Untouchable(),
                Kit.Row(lockMark = Kit.Icon(Kit.Art("Lock"), 56), Kit.Outlined(new Phrase(() => ChapterUI.NameOf(difficulty)), 50).Fitted())
                    .Named("NameBoard").Spaced(10).Padded(44, 14).Hugging().On(Surface.Pill).At(0, -220)),
            book = Kit.Pressable("Book", () => read(difficulty)).Sized(150).At(Side * (Sway + 250), -190)
                .With(Kit.Icon(Kit.Art("Disc"), 150).Named("Disc"), Kit.Icon("Icon/Book", 108)));
    }

    public bool IsOnLeft => (int)difficulty % 2 == 0;

    /// <summary>Where the hero stands, from the slot's middle.</summary>
    public Vector2 Footing => new(Side * (Sway - 60), -112);

    private int Side => IsOnLeft ? -1 : 1;

    /// <summary>
    /// With 3 reached, islands 0 to 2 have a book and a bright trail, island 3 is open with a faint
    /// trail and no book, and the later ones are locked.
    /// </summary>
    public void Show(Difficulty reached)
    {
        ShowLock(difficulty > reached);
        book.SetActive(difficulty < reached);
        trail.Opacity = difficulty < reached ? 1 : 0.3f;
    }

    public void BreakLock(Action broken)
    {
        // Show has no lock on a difficulty that is already reached, so the lock and the dark tint
        // are put back first. The tint then brightens from 0.7 to 1.2 seconds.
        ShowLock(true);
        island.TweenColor(Rgba.White, 0.5f).SetDelay(0.7f);
        lockUnit.SetAnimation(UIUnit.UiAnimation.Unlock);
        lockUnit.AddCompleteAction(UIUnit.UiAnimation.Unlock, () =>
        {
            // The lock is hidden before the callback, which starts the hero's walk.
            ShowLock(false);
            broken();
        });
        SoundManager.instance.PlaySfx(Sfx.Cast_Light2);
    }

    private void ShowLock(bool locked)
    {
        island.Color = locked ? Shrouded : Rgba.White;
        lockUnit.SetActive(locked);
        lockMark.SetActive(locked);
    }
}
