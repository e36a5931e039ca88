using System.Buffers;
using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <param name="FromBitmap">From the bitmap's pixels to texture coordinates.</param>
/// <param name="Opaque">Every pixel of the copy covers fully, so that it may be drawn without blending.</param>
/// <param name="Solid">In the bitmap's pixels, a part of it that hides what lies under it; empty when there is none.</param>
/// <param name="Crossing">Another such part, that crosses the first; empty when there is none.</param>
/// <param name="Above">Such a part in the rows above <paramref name="Solid"/>, and <paramref name="Below"/> below it; empty when there is none.</param>
/// <param name="Ink">
/// In the bitmap's pixels, the part outside which drawing it changes no pixel: what it shows, and the pixel about it that filtering
/// reaches. Empty for the whole bitmap.
/// </param>
/// <param name="Slants">Like <paramref name="Ink"/> across the diagonals: see <see cref="Slants"/>.</param>
/// <param name="Strips">
/// Where the ink's box holds a good deal of nothing, as above a hill or about a round shape: the box cut into columns side by side,
/// each down to the rows that its own ink, and what filtering reaches of it, takes. Null where that would leave little out.
/// </param>
internal readonly record struct TexturePlace(
    nint Texture, Matrix3x2 FromBitmap, bool Opaque = false, Rect Solid = default, Rect Crossing = default, Rect Ink = default,
    Rect Above = default, Rect Below = default, Slants Slants = default, Rect[]? Strips = null);

/// <summary>
/// The bands across a bitmap's two diagonals outside which drawing it changes no pixel, as <see cref="TexturePlace.Ink"/> is
/// along its sides: between the least and the most of x + y, and of x - y, over the ink and what filtering reaches about it, in
/// the bitmap's pixels. Art drawn turned often stands in its rectangle as a round or a slanting stroke does, and leaves its
/// corners empty. Default where the bands take nothing off the bitmap's rectangle.
/// </summary>
internal readonly record struct Slants(float LeastSum, float MostSum, float LeastDifference, float MostDifference);

/// <summary>
/// The copies of bitmaps that OpenGL draws from. Small ones share an atlas, so that they can be drawn together. It grows by pages as
/// it is filled, and each page's texture by rows as its art reaches further down, so that it takes no more memory than what is
/// shown needs. When its last page is full, the room of bitmaps that
/// their owners have let go, or that have long gone undrawn, is taken again, as a fight's numbers and monsters come and go;
/// failing that, the page that has gone longest undrawn gives way to a new one, and only if every page is in the frame's use is
/// the whole atlas emptied. What was on an emptied page and is still shown comes back by being asked for. A frame that draws in
/// turns from two pages, as it does a crowd whose art was placed as a page filled, or two kinds of figure mingled on one spot, pays
/// for every turn: the kin on the older page is gathered onto the newer one if that has room, and its bitmaps are made again there,
/// so that the pages age as they did; a bitmap of no kin, as a panel's icons and labels are, is copied across to the newer page. A page that nothing has
/// been drawn from for a few seconds goes too, so that what closed screens showed is not kept; and one that holds little of what
/// is still drawn gives it to the others, copied from page to page, if they have room. A large one has a texture to
/// itself while it is in use. Once copied, a bitmap's own pixels are let go at the end of the frame, so that each picture is held
/// once; when its copy goes, the bitmap is gone and its owner makes it again.
/// </summary>
/// <param name="beforeEviction">Must draw whatever still refers to the atlas.</param>
/// <param name="moved">
/// Must point what the frame has gathered so far from the first texture at the second, its texture coordinates' heights
/// multiplied by the third: a page that grows moves to a taller texture.
/// </param>
internal sealed unsafe class Textures(SDL_Renderer* renderer, Action beforeEviction, Action<nint, nint, float> moved) : IDisposable
{
    /// <summary>Each copy repeats its outermost pixels, so that filtering at its edge takes in no neighbour.</summary>
    private const int Rim = 1;

    private const int FramesBetweenSweeps = 120;

    /// <summary>A page that nothing has been drawn from for five seconds goes, and so does a large bitmap's own texture.</summary>
    private const int FramesUnseen = 300;

    /// <summary>
    /// The most frames that a page must have gone without growing before it is tightened: see <see cref="Page.Calm"/>. Half a minute:
    /// a fight's waves come and go well within it.
    /// </summary>
    private const int MostCalm = 16 * FramesBetweenSweeps;

    /// <summary>Four pages make the whole atlas, a square twice a page's side.</summary>
    private const int MostPages = 4;

    /// <summary>
    /// How often in one frame a kin may be drawn in turn with what of it, or of another kin, lies on another page before it is
    /// gathered onto that page: a figure with a spark of another kind turns once or twice, and a mingled crowd as often as it has
    /// members.
    /// </summary>
    private const int TurnsBeforeGathering = 6;

    /// <summary>
    /// A page's texture holds only as many of its rows as what lies on it reaches down to, in eighths of the page, and grows by an
    /// eighth or more as its room is taken further down: the driver holds every pixel of a texture, whether anything lies there or
    /// not, and the newest page is seldom full.
    /// </summary>
    private const int GrowthSteps = 8;

    [ProcessWide]
    private static long heldBytes;

    /// <summary>The pixels of the atlas's pages and of the textures of large bitmaps, in bytes.</summary>
    internal static long HeldBytes => Interlocked.Read(ref heldBytes);

    [ProcessWide]
    private static int pageCount;

    /// <summary>The pages of the atlas, each as tall as what lies on it reaches.</summary>
    internal static int PageCount => Volatile.Read(ref pageCount);

    private readonly SharedPlaces shared = new();
    private readonly Dictionary<Key, (TexturePlace Place, long LastFrame)> large = [];
    private readonly List<Bitmap> copied = [];
    private readonly List<(nint Texture, (int X, int Y) Spot, Key Key)> waiting = [];
    private readonly Pages pages = [];

    /// <summary>Art moved from a page that goes to another, copied there with the frame's uploads: see <see cref="Compact"/>.</summary>
    private readonly List<Copy> moves = [];

    /// <summary>Of <see cref="moves"/>, the bitmaps that <see cref="GatherLoose"/> copies to another page, and the page that they leave.</summary>
    private readonly List<Stray> strayMoves = [];

    /// <summary>Pages that gave their art to others, which go once it has been copied.</summary>
    private readonly List<nint> leaving = [];

    /// <summary>OpenGL's copy from texture to texture, where the driver has it.</summary>
    private readonly delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> copyImage =
        SDL_GL_ExtensionSupported("GL_ARB_copy_image")
            ? (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)(nint)SDL_GL_GetProcAddress("glCopyImageSubData")
            : null;

    /// <summary>
    /// Of each kin, the page that its bitmaps go onto while there is room on it: the page that took the first of them, the one
    /// that took one that its home had no room for, or the one that it was gathered onto.
    /// </summary>
    private readonly Dictionary<object, Home> homes = [];

    /// <summary>
    /// Of each kin that the frame has drawn right after a bitmap of another kin on a newer page, that page and how often: see
    /// <see cref="TurnsBeforeGathering"/>.
    /// </summary>
    private readonly Dictionary<object, (Page Toward, int Turns)> turns = [];

    /// <summary>
    /// Of each two pages, how often the frame drew a bitmap of no kin from one right after one of no kin from the other, the older
    /// page first, in the order in which the frame first drew the pair: see <see cref="Gather"/>. The first
    /// <see cref="looseTurnsCounted"/> of a list of classes, kept from frame to frame, rather than a dictionary keyed by pairs:
    /// there are only a few pages, and the framework's code for a dictionary over a pair of them would be compiled as the game runs.
    /// </summary>
    private readonly List<LooseTurns> looseTurns = [];
    private int looseTurnsCounted;

    /// <summary>The page of the bitmap that the frame drew last, if any, <see cref="lastKin"/> its kin and <see cref="lastKey"/> it.</summary>
    private Page? lastDrawn;
    private object? lastKin;
    private Key lastKey;
    private long frame;

    /// <summary>How many times <see cref="Upload()"/> has been called: once a frame, and before an eviction.</summary>
    private long uploads;

    /// <summary>The side of the whole atlas, in pixels: what is too large for a share of it has a texture to itself.</summary>
    private int side;

    private int PageSide => side / 2;

    public void StartFrame(int windowHeight)
    {
        var wanted = windowHeight <= 1200 ? 2048 : 4096;
        if (wanted != side)
        {
            side = wanted;
            EmptyAtlas();
        }

        (lastDrawn, lastKin, lastKey) = (null, null, default);
        frame++;
        Gather();
        if (frame % FramesBetweenSweeps != 0)
            return;

        // A monster's large parts go unseen between the waves that bring it; its texture is kept as long as a page's art would be.
        foreach (var (key, (place, lastFrame)) in large)
        {
            if ((frame - lastFrame > FramesUnseen || key.Bitmap.IsDisposed) && large.Remove(key))
            {
                Destroy(place.Texture);
                key.Bitmap.Lose();
            }
        }


        // What only closed screens showed: of it, what is shown again is made anew.
        foreach (var page in pages.Where(page => frame - page.LastFrame > FramesUnseen).ToList())
            EmptyPage(page, forRoom: false);
        Compact();
        foreach (var page in pages)
            Tighten(page);
    }

    /// <summary>After the frame, the pixels of what it copied go: a bitmap drawn both plainly and as a silhouette has both copies.</summary>
    public void EndFrame()
    {
        foreach (var bitmap in copied)
            bitmap.ReleasePixels();
        copied.Clear();
    }

    /// <param name="asSilhouette">Gives the bitmap's shape in white.</param>
    /// <returns>Null for a bitmap whose pixels were let go and whose copy is gone, which its owner is to make again.</returns>
    public TexturePlace? Find(Bitmap bitmap, bool asSilhouette)
    {
        var key = new Key(bitmap, asSilhouette);
        if (shared.Find(key) is { } known)
        {
            if (known.LastFrame < frame && bitmap.Kin is { } itsKin && homes.TryGetValue(itsKin, out var moved) && moved.Page != known.Page
                && known.Placed < moved.Since)
            {
                // Its kin has moved to another page since it was placed, where it is made again, once: what of the kin the new home
                // has no room for stays where it then goes. Nothing gathered in this frame draws its room here.
                known.Page.Room.Give(known.Slot);
                shared.Remove(key);
                bitmap.Lose();
                return null;
            }

            known.LastFrame = known.Page.LastFrame = frame;
            Drawn(key, known.Page);
            return known.Place;
        }

        if (!large.ContainsKey(key) && bitmap.IsReleased)
        {
            bitmap.Lose();
            return null;
        }

        // Taller art has a texture to itself while it is drawn: on the pages, it made a battle's art take a page more.
        var (width, height) = (bitmap.Width + 2 * Rim, bitmap.Height + 2 * Rim);
        if (width > PageSide || height > PageSide / 6)
        {
            var (sideX, sideY) = (Uneven(width), Uneven(height));
            var place = large.TryGetValue(key, out var own) ? own.Place : Place(key, Create(sideX, sideY), (0, 0), new(sideX, sideY));
            large[key] = (place, frame);
            return place;
        }

        // What is drawn together stays together: a bitmap of a kin goes onto the page of the others while that has room, and the
        // first of a kin onto the page of what the frame drew just before it, so that a crowd of figures is not drawn in turns from
        // two pages. Else only the newest page takes new room, so that the pages age in turn and the oldest holds what has gone
        // longest unseen; but room that a bitmap no longer shown has given back is taken on any page, before a page is emptied for it.
        var home = bitmap.Kin is { } kin && homes.TryGetValue(kin, out var kinHome) ? kinHome.Page : lastDrawn;
        if (home?.Room.Take(width, height) is { } near)
            return Share(key, home, near);
        if (pages is [.., var newest] && newest.Room.Take(width, height) is { } slot)
            return Share(key, newest, slot);

        Reclaim();
        if (home?.Room.Take(width, height) is { } given)
            return Share(key, home, given);
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].Room.Take(width, height) is { } spare)
                return Share(key, pages[i], spare);
        }

        if (pages.Count == MostPages && pages.MinBy(page => page.LastFrame) is { } stalest && stalest.LastFrame < frame)
        {
            // Nothing gathered in this frame lies on it, nor waits to be uploaded to it.
            EmptyPage(stalest, forRoom: true);
        }
        else if (pages.Count == MostPages)
        {
            beforeEviction();
            EmptyAtlas();
        }

        // Its texture is made for the first bitmap that it takes, as tall as that needs.
        pages.Add(new(new(PageSide)));
        return Find(bitmap, asSilhouette);
    }

    /// <summary>
    /// Sends what <see cref="Find"/> placed since the last call. Changing a texture that the driver still draws the last frame
    /// from makes it finish that frame first, so this waits until the last frame has been shown.
    /// </summary>
    public void Upload()
    {
        if (moves.Count > 0 || leaving.Count > 0)
            SDL_FlushRenderer(renderer);
        foreach (var (from, to, slot, spot) in moves)
            copyImage(from.Name, from.Target, 0, slot.X, slot.Y, 0, to.Name, to.Target, 0, spot.X, spot.Y, 0, slot.Width, slot.Height, 1);
        moves.Clear();
        strayMoves.Clear();
        foreach (var texture in leaving)
            Destroy(texture);
        leaving.Clear();

        foreach (var (texture, spot, key) in waiting)
            Upload((SDL_Texture*)texture, spot, key);
        waiting.Clear();
        uploads++;
    }

    private TexturePlace Share(Key key, Page page, Slot slot)
    {
        Reach(page, slot.Y + slot.Height);
        page.LastFrame = frame;
        Drawn(key, page);
        if (key.Bitmap.Kin is { } kin)
            Move(kin, page);

        var place = Place(key, (SDL_Texture*)page.Texture, (slot.X, slot.Y), page.Size);
        shared[key] = new(place, page, slot, frame, frame);
        return place;
    }

    /// <summary>
    /// A kin whose home is full moves to where it has room, but one that no page has room for all of would move to and fro every
    /// frame, each time made again: it moves at most as often as there are pages, one move soon after another, and then stays for
    /// a while where it is.
    /// </summary>
    /// <param name="again">Its bitmaps placed before now are made again on the page, also if it is already the kin's home.</param>
    private void Move(object kin, Page to, bool again = false)
    {
        if (homes.TryGetValue(kin, out var home) && home.Page == to && !again)
            return;
        var soon = home.Page is not null && frame - home.Since < FramesUnseen;
        if (!soon || home.Moves < MostPages)
            homes[kin] = new(to, frame, soon ? home.Moves + 1 : 1);
    }

    /// <summary>
    /// Counts the turns between two pages, in the order in which the frame draws, of one kin whose art is split over them or of two
    /// kins: the kin on the older page is to go to the newer one.
    /// </summary>
    private void Drawn(Key key, Page page)
    {
        var kin = key.Bitmap.Kin;
        if (lastDrawn is { } before && before != page)
        {
            var newer = pages.IndexOf(before) < pages.IndexOf(page);
            if (kin is not null && lastKin is not null)
            {
                var (older, toward) = newer ? (lastKin, page) : (kin, before);
                var counted = turns.TryGetValue(older, out var known) && known.Toward == toward ? known.Turns : 0;
                turns[older] = (toward, counted + 1);
            }

            if (kin is null && lastKin is null && lastKey.Bitmap is not null)
            {
                if (newer) CountLooseTurn(before, page);
                else CountLooseTurn(page, before);
            }
        }

        (lastDrawn, lastKin, lastKey) = (page, kin, key);
    }

    private void CountLooseTurn(Page older, Page newer)
    {
        for (var i = 0; i < looseTurnsCounted; i++)
        {
            if (looseTurns[i].Older == older && looseTurns[i].Newer == newer)
            {
                looseTurns[i].Count++;
                return;
            }
        }

        if (looseTurnsCounted == looseTurns.Count)
            looseTurns.Add(new());
        (looseTurns[looseTurnsCounted].Older, looseTurns[looseTurnsCounted].Newer, looseTurns[looseTurnsCounted].Count) = (older, newer, 1);
        looseTurnsCounted++;
    }

    /// <summary>
    /// What the last frame drew in turns from two pages moves to the newer one, if that has room for all of it that lies elsewhere:
    /// those bitmaps are made again there as they are drawn. A kin that no page has room for stays split, rather than moving to and
    /// fro.
    /// </summary>
    private void Gather()
    {
        foreach (var (kin, (toward, count)) in turns)
        {
            if (count >= TurnsBeforeGathering && pages.Contains(toward) && Elsewhere(kin, toward) <= toward.Room.Free)
                Move(kin, toward, again: true);
        }

        turns.Clear();

        // Bitmaps of no kin, as a panel's icons and labels are, have no kin to be gathered with: what the last frame drew of them
        // from a page that it drew them in turns from with another is copied across to that one, all of it or none, to the newer
        // page if that has room and else to the older, so that what the first frames happened to place on two pages comes
        // together, and what is drawn together is drawn in one batch.
        for (var i = 0; i < looseTurnsCounted; i++)
        {
            var (older, newer, count) = (looseTurns[i].Older!, looseTurns[i].Newer!, looseTurns[i].Count);
            if (count >= TurnsBeforeGathering && copyImage is not null && pages.Contains(older) && pages.Contains(newer)
                && older.Texture != 0 && newer.Texture != 0 && !GatherLoose(older, newer))
                GatherLoose(newer, older);
        }

        ForgetLooseTurns();
    }

    /// <summary>The counters stay for the next frame; the pages that they named do not.</summary>
    private void ForgetLooseTurns()
    {
        for (var i = 0; i < looseTurnsCounted; i++)
            (looseTurns[i].Older, looseTurns[i].Newer) = (null, null);
        looseTurnsCounted = 0;
    }

    /// <summary>Copies what the last frame drew of no kin from the one page to the other, if that has room for all of it.</summary>
    private bool GatherLoose(Page from, Page to)
    {
        List<Member> members = [];
        foreach (var (key, entry) in shared)
        {
            if (entry.Page == from && key.Bitmap.Kin is null && entry.LastFrame >= frame - 1)
                members.Add(new(key, entry));
        }

        List<Placing> placed = [];
        if (members.Count == 0 || !TakeAll(to, members, placed))
            return false;

        var bottom = 0;
        foreach (var item in placed)
            bottom = Math.Max(bottom, item.Slot.Y + item.Slot.Height);
        Reach(to, bottom);
        var (source, target) = (GlTexture.Of(from.Texture), GlTexture.Of(to.Texture));
        foreach (var (key, entry, _, slot) in placed)
        {
            var spot = (slot.X, slot.Y);
            moves.Add(new(source, target, entry.Slot with { Width = key.Bitmap.Width + 2 * Rim, Height = key.Bitmap.Height + 2 * Rim }, spot));
            strayMoves.Add(new(key, from));
            from.Room.Give(entry.Slot);
            (entry.Place, entry.Page, entry.Slot) = (entry.Place with { Texture = to.Texture, FromBitmap = FromBitmap(spot, to.Size) }, to, slot);
        }

        to.LastFrame = Math.Max(to.LastFrame, from.LastFrame);
        return true;
    }

    /// <summary>The room that a kin's bitmaps take on the pages other than this one, in pixels.</summary>
    private long Elsewhere(object kin, Page page)
    {
        var room = 0L;
        foreach (var (key, entry) in shared)
        {
            if (entry.Page != page && key.Bitmap.Kin == kin)
                room += (long)entry.Slot.Width * entry.Slot.Height;
        }

        return room;
    }

    /// <summary>
    /// The page that holds least of what is still drawn gives it to the others and goes, if they have room for it and some to spare,
    /// each kin's art together on one page so that a figure or a crowd is still drawn in one batch: its pixels are copied from page
    /// to page, so nothing is made again. What of it has not been drawn for as long as a page may go undrawn is let go instead,
    /// and made again if it is shown again. So the atlas holds about as many pages as what it shows needs, rather than as many as it once filled.
    /// </summary>
    private void Compact()
    {
        if (copyImage is null || pages.Count < 2)
            return;

        // What owners have let go for good gives its room back first, wherever it lies.
        foreach (var (key, entry) in shared)
        {
            if (!key.Bitmap.IsDisposed || entry.LastFrame == frame)
                continue;
            shared.Remove(key);
            entry.Page.Room.Give(entry.Slot);
        }

        var emptiest = pages[0];
        foreach (var page in pages)
            emptiest = page.Room.Free > emptiest.Room.Free ? page : emptiest;
        var spare = -(long)PageSide * PageSide / 4;
        foreach (var page in pages)
            spare += page == emptiest ? 0 : page.Room.Free;
        foreach (var (_, entry) in shared)
            spare -= entry.Page == emptiest && !Unseen(entry) ? (long)entry.Slot.Width * entry.Slot.Height : 0;
        if (spare < 0)
            return;

        List<Member> kept = [], dropped = [];
        foreach (var (key, entry) in shared)
        {
            if (entry.Page == emptiest)
                (Unseen(entry) ? dropped : kept).Add(new(key, entry));
        }

        // Each kin goes whole to its home, or else to the newest page that has room for all of it.
        List<Placing> placed = [];
        foreach (var kin in kept.Select(item => item.Key.Bitmap.Kin ?? emptiest).Distinct().ToList())
        {
            var members = kept.Where(item => (item.Key.Bitmap.Kin ?? emptiest) == kin).ToList();
            var home = kin != emptiest && homes.TryGetValue(kin, out var known) && known.Page != emptiest ? known.Page : null;
            var to = home is not null && TakeAll(home, members, placed) ? home : null;
            for (var i = pages.Count - 1; to is null && i >= 0; i--)
                to = pages[i] != emptiest && pages[i] != home && TakeAll(pages[i], members, placed) ? pages[i] : null;
            if (to is null)
            {
                foreach (var (_, _, page, slot) in placed)
                    page.Room.Give(slot);
                return;
            }
        }

        foreach (var (_, _, to, slot) in placed)
            Reach(to, slot.Y + slot.Height);
        var from = GlTexture.Of(emptiest.Texture);
        foreach (var (key, entry, to, slot) in placed)
        {
            var spot = (slot.X, slot.Y);
            var place = entry.Place with { Texture = to.Texture, FromBitmap = FromBitmap(spot, to.Size) };
            var (width, height) = (key.Bitmap.Width + 2 * Rim, key.Bitmap.Height + 2 * Rim);
            moves.Add(new(from, GlTexture.Of(to.Texture), entry.Slot with { Width = width, Height = height }, spot));
            (entry.Place, entry.Page, entry.Slot) = (place, to, slot);
            to.LastFrame = Math.Max(to.LastFrame, entry.LastFrame);
        }

        foreach (var (kin, home) in homes)
        {
            if (home.Page == emptiest)
            {
                var to = placed.FirstOrDefault(item => item.Key.Bitmap.Kin == kin)?.To;
                if (to is null)
                    homes.Remove(kin);
                else
                    homes[kin] = home with { Page = to };
            }
        }

        foreach (var (key, _) in dropped)
        {
            shared.Remove(key);
            key.Bitmap.Lose();
        }

        FrameFigures.PagesCompacted++;
        pages.Remove(emptiest);
        leaving.Add(emptiest.Texture);
    }

    /// <summary>
    /// Grows the page's texture to reach down to the row, if it does not: a taller one takes its place, what the old one held is
    /// copied across with the frame's uploads, before what waits to be uploaded to it, and the old one goes then. What lies on the
    /// page and what the frame has gathered from it follow it there.
    /// </summary>
    private void Reach(Page page, int bottom)
    {
        if (bottom <= page.Rows)
            return;

        // Without a copy from texture to texture, a page is made whole at once. One that fills before anything has been sent to
        // it, as in the first frame, at least doubles, so that it is made again a few times rather than eight.
        var step = copyImage is null ? PageSide : PageSide / GrowthSteps;
        var (before, old, fresh) = (page.Size, page.Texture, page.Made == uploads);
        if (page.Tightened)
            (page.Calm, page.Tightened) = (Math.Min(2 * page.Calm, MostCalm), false);
        page.Grown = frame;
        page.Rows = Math.Min(PageSide, Math.Max((bottom + step - 1) / step * step, fresh ? 2 * page.Rows : 0));
        (page.Texture, page.Made) = ((nint)Create((int)page.Size.X, (int)page.Size.Y), uploads);
        if (old == 0)
            return;

        // What the old texture holds is copied across, unless nothing has been sent to it yet: then what is to be goes to the new one.
        var (from, to) = (GlTexture.Of(old), GlTexture.Of(page.Texture));
        if (!fresh)
            moves.Add(new(from, to, new(0, 0, (int)before.X, (int)before.Y), (0, 0)));
        for (var i = 0; fresh && i < moves.Count; i++)
        {
            if (moves[i].To == from)
                moves[i] = moves[i] with { To = to };
        }

        leaving.Add(old);
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Texture == old)
                waiting[i] = waiting[i] with { Texture = page.Texture };
        }

        foreach (var (key, entry) in shared)
        {
            if (entry.Page == page)
                entry.Place = entry.Place with { Texture = page.Texture, FromBitmap = FromBitmap((entry.Slot.X, entry.Slot.Y), page.Size) };
        }

        moved(old, page.Texture, before.Y / page.Size.Y);
    }

    /// <summary>
    /// A page whose art, packed afresh, would take at least two steps of its rows fewer moves to a shorter texture, its art copied
    /// across to where the fresh packing puts it: art comes and goes, and what comes late may find room only low on a page whose
    /// upper part has since emptied. Its kins stay on it, so nothing is drawn in more batches, and nothing is made again: what
    /// its owners have let go gives its room back. Not a page that has grown lately: see <see cref="Page.Calm"/>.
    /// </summary>
    private void Tighten(Page page)
    {
        var step = PageSide / GrowthSteps;
        if (copyImage is null || page.Texture == 0 || page.Rows < 3 * step || frame - page.Grown < page.Calm)
            return;

        var area = 0L;
        foreach (var (key, entry) in shared)
            area += entry.Page == page && !key.Bitmap.IsDisposed ? (long)entry.Slot.Width * entry.Slot.Height : 0;

        // Packing fills most of a page, not all of it: a page that holds nearly what its rows can is not worth trying, nor one that
        // holds no less than when a packing last failed to save anything at its height.
        if (area * 5 / 4 > (long)(page.Rows - 2 * step) * PageSide || (page.Tried.Rows == page.Rows && area >= page.Tried.Area))
            return;

        List<Member> kept = [], dropped = [];
        foreach (var (key, entry) in shared)
        {
            if (entry.Page == page)
                (key.Bitmap.IsDisposed ? dropped : kept).Add(new(key, entry));
        }

        // The tallest first, so that the short fill the gaps beside them.
        kept.Sort(static (one, other) => (other.Entry.Slot.Height, other.Entry.Slot.Width).CompareTo((one.Entry.Slot.Height, one.Entry.Slot.Width)));
        page.Tried = (page.Rows, area);
        var room = new PageRoom(PageSide);
        var (slots, bottom) = (new Slot[kept.Count], 0);
        for (var i = 0; i < kept.Count; i++)
        {
            if (room.Take(kept[i].Entry.Slot.Width, kept[i].Entry.Slot.Height) is not { } slot)
                return;
            (slots[i], bottom) = (slot, Math.Max(bottom, slot.Y + slot.Height));
        }

        var rows = Math.Max(step, (bottom + step - 1) / step * step);
        if (rows > page.Rows - 2 * step)
            return;

        var (old, from) = (page.Texture, GlTexture.Of(page.Texture));
        (page.Room, page.Rows) = (room, rows);
        (page.Texture, page.Made) = ((nint)Create((int)page.Size.X, (int)page.Size.Y), uploads);
        var to = GlTexture.Of(page.Texture);
        for (var i = 0; i < kept.Count; i++)
        {
            var (key, entry) = kept[i];
            var spot = (slots[i].X, slots[i].Y);
            moves.Add(new(from, to, entry.Slot with { Width = key.Bitmap.Width + 2 * Rim, Height = key.Bitmap.Height + 2 * Rim }, spot));
            (entry.Place, entry.Slot) = (entry.Place with { Texture = page.Texture, FromBitmap = FromBitmap(spot, page.Size) }, slots[i]);
        }

        foreach (var (key, _) in dropped)
        {
            shared.Remove(key);
            key.Bitmap.Lose();
        }

        FrameFigures.PagesTightened++;
        page.Tightened = true;
        leaving.Add(old);
    }

    /// <summary>Not drawn for as long as a page may go undrawn: a page that holds only such art goes too.</summary>
    private bool Unseen(in Shared entry) => frame - entry.LastFrame > FramesUnseen;

    /// <summary>Room on the page for every one of them, else none.</summary>
    private static bool TakeAll(Page page, List<Member> members, List<Placing> placed)
    {
        var before = placed.Count;
        foreach (var (key, entry) in members)
        {
            if (page.Room.Take(entry.Slot.Width, entry.Slot.Height) is not { } slot)
            {
                for (var i = placed.Count - 1; i >= before; i--)
                    page.Room.Give(placed[i].Slot);
                placed.RemoveRange(before, placed.Count - before);
                return false;
            }

            placed.Add(new(key, entry, page, slot));
        }

        return true;
    }

    /// <summary>
    /// Gives back the room of bitmaps that their owners have let go, and of those that have not been drawn for a while, such as the
    /// art of the monsters of a stage gone by, which is made again if it is shown again. What this frame has drawn from stays: its
    /// draws wait until the frame is handed over, after the uploads that would write over it.
    /// </summary>
    private void Reclaim()
    {
        foreach (var (key, entry) in shared)
        {
            if (entry.LastFrame == frame || (!key.Bitmap.IsDisposed && frame - entry.LastFrame <= FramesBetweenSweeps))
                continue;
            shared.Remove(key);
            key.Bitmap.Lose();
            entry.Page.Room.Give(entry.Slot);
        }
    }

    private TexturePlace Place(Key key, SDL_Texture* texture, (int X, int Y) spot, Vector2 textureSize)
    {
        FrameFigures.BitmapsPlaced++;
        copied.Add(key.Bitmap);
        waiting.Add(((nint)texture, spot, key));
        var bitmap = key.Bitmap;
        var pixels = bitmap.Pixels;
        var opaque = !key.AsSilhouette && Covers(pixels);
        var cores = key.AsSilhouette || pixels.Length != bitmap.Width * bitmap.Height ? default
            : opaque ? new SolidCore.Cores(new Rect(Vector2.Zero, new(bitmap.Width, bitmap.Height)), default, default, default)
            : SolidCore.Cross(pixels, bitmap.Width, bitmap.Height);
        var fromBitmap = FromBitmap(spot, textureSize);
        var (ink, slants) = opaque || pixels.Length != bitmap.Width * bitmap.Height ? default : Inked(pixels, bitmap.Width, bitmap.Height);
        var strips = opaque || pixels.Length != bitmap.Width * bitmap.Height ? null
            : InkStrips(pixels, bitmap.Width, ink.Width > 0 ? ink : new(Vector2.Zero, new(bitmap.Width, bitmap.Height)));
        return new((nint)texture, fromBitmap, opaque, cores.First, cores.Second, ink, cores.Above, cores.Below, slants, strips);
    }

    private static Matrix3x2 FromBitmap((int X, int Y) spot, Vector2 textureSize) =>
        Matrix3x2.CreateTranslation(spot.X + Rim, spot.Y + Rim) * Matrix3x2.CreateScale(Vector2.One / textureSize);

    /// <summary>
    /// The rows and columns that hold a pixel that is not empty, with one more on each side, which bilinear filtering still reaches
    /// from them: a drawing's art often stands in a wide margin of nothing, which a driver on the processor would blend pixel by
    /// pixel. Default for a bitmap that is inked out to its edges, or nowhere.
    /// </summary>
    /// <returns>Also the bitmap's <see cref="Slants"/>, over the same reach about each pixel that is not empty.</returns>
    internal static (Rect Ink, Slants Slants) Inked(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, right, top, bottom) = (width, -1, -1, -1);
        var (leastSum, mostSum, leastDifference, mostDifference) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
            (top, bottom) = (top < 0 ? y : top, y);
            (leastSum, mostSum) = (Math.Min(leastSum, first + y), Math.Max(mostSum, last + y));
            (leastDifference, mostDifference) = (Math.Min(leastDifference, first - y), Math.Max(mostDifference, last - y));
        }

        if (top < 0)
            return default;
        var least = new Vector2(Math.Max(left - 1, 0), Math.Max(top - 1, 0));
        var most = new Vector2(Math.Min(right + 2, width), Math.Min(bottom + 2, height));
        var ink = least == Vector2.Zero && most == new Vector2(width, height) ? default : Rect.Between(least, most);

        // A pixel's reach, from one before it to two past its corner on each axis, spans 6 along either diagonal.
        var slants = new Slants(leastSum - 2, mostSum + 4, leastDifference - 3, mostDifference + 3);
        var cutsNothing = slants.LeastSum <= 0 && slants.MostSum >= width + height && slants.LeastDifference <= -height
            && slants.MostDifference >= width;
        return (ink, cutsNothing ? default : slants);
    }

    /// <summary>The most columns that the ink's box is cut into, and the fewest pixels across one.</summary>
    private const int MostStrips = 8, LeastStrip = 16;

    /// <summary>The share of the ink's box that its columns must leave out to be worth the more rectangles that they are drawn as.</summary>
    private const float LeastLeftOut = 0.2f;

    /// <summary>
    /// The ink's box (or the whole bitmap's, where it is inked out to its edges) cut into columns of equal width, each as tall as the rows that hold a pixel that is not empty in it or in the
    /// column of pixels on either side, with one more row above and below, which bilinear filtering still reaches; see
    /// <see cref="TexturePlace.Strips"/>.
    /// </summary>
    internal static Rect[]? InkStrips(ReadOnlySpan<uint> pixels, int width, Rect ink)
    {
        var (left, top, right, bottom) = ((int)ink.Min.X, (int)ink.Min.Y, (int)ink.Max.X, (int)ink.Max.Y);
        var count = Math.Min(MostStrips, (right - left) / LeastStrip);
        if (count < 2)
            return null;

        var strips = new Rect[count];
        var kept = 0f;
        for (var strip = 0; strip < count; strip++)
        {
            var (from, to) = (left + (right - left) * strip / count, left + (right - left) * (strip + 1) / count);
            var (reachFrom, reachTo) = (Math.Max(from - 1, 0), Math.Min(to + 1, width));
            var (first, last) = (-1, -1);
            for (var y = top; y < bottom; y++)
            {
                if (pixels.Slice(y * width + reachFrom, reachTo - reachFrom).IndexOfAnyExcept(0u) < 0)
                    continue;
                (first, last) = (first < 0 ? y : first, y);
            }

            strips[strip] = first < 0 ? new(new(from, top), new(to - from, 0))
                : Rect.Between(new(from, Math.Max(first - 1, top)), new(to, Math.Min(last + 2, bottom)));
            kept += strips[strip].Width * strips[strip].Height;
        }

        return kept <= (1 - LeastLeftOut) * ink.Width * ink.Height ? strips : null;
    }

    /// <summary>
    /// Uploads the pixels straight from the bitmap, and its rim apart: a copy of the whole, which a large bitmap would need, is a
    /// large object that the pool of arrays would then keep.
    /// </summary>
    private static void Upload(SDL_Texture* texture, (int X, int Y) spot, Key key)
    {
        var (bitmap, asSilhouette) = key;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.Pixels;

        // Disposed by its owner within the frame that placed it, so that nothing shows it.
        if (pixels.Length != width * height)
            return;

        uint[]? silhouette = null;
        if (asSilhouette)
        {
            silhouette = ArrayPool<uint>.Shared.Rent(pixels.Length);
            for (var i = 0; i < pixels.Length; i++)
                silhouette[i] = (pixels[i] >> 24) * 0x01010101;
            pixels = silhouette.AsSpan(0, width * height);
        }

        var (left, top) = (spot.X + Rim, spot.Y + Rim);
        Upload(texture, new() { x = left, y = top, w = width, h = height }, pixels, width);

        // The rim: the outermost rows, with their corners, and then the outermost columns.
        var line = ArrayPool<uint>.Shared.Rent(Math.Max(width, height) + 2 * Rim);
        Span<(int From, int To)> rows = [(0, spot.Y), (height - 1, top + height)];
        foreach (var (row, y) in rows)
        {
            var from = pixels.Slice(row * width, width);
            from.CopyTo(line.AsSpan(Rim));
            (line[0], line[width + Rim]) = (from[0], from[^1]);
            Upload(texture, new() { x = spot.X, y = y, w = width + 2 * Rim, h = 1 }, line, width + 2 * Rim);
        }

        Span<(int From, int To)> columns = [(0, spot.X), (width - 1, left + width)];
        foreach (var (column, x) in columns)
        {
            for (var y = 0; y < height; y++)
                line[y] = pixels[y * width + column];
            Upload(texture, new() { x = x, y = top, w = 1, h = height }, line, 1);
        }

        ArrayPool<uint>.Shared.Return(line);
        if (silhouette is not null)
            ArrayPool<uint>.Shared.Return(silhouette);
    }

    private static void Upload(SDL_Texture* texture, SDL_Rect area, ReadOnlySpan<uint> pixels, int pitch)
    {
        fixed (uint* start = pixels)
            SDL_UpdateTexture(texture, &area, (nint)start, pitch * sizeof(uint));
    }

    /// <summary>Whether every pixel's alpha is full.</summary>
    internal static bool Covers(ReadOnlySpan<uint> pixels)
    {
        var all = uint.MaxValue;
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        var together = new Vector<uint>(uint.MaxValue);
        foreach (var some in wide)
            together &= some;
        for (var i = 0; i < Vector<uint>.Count; i++)
            all &= together[i];
        foreach (var pixel in pixels[(wide.Length * Vector<uint>.Count)..])
            all &= pixel;
        return all >> 24 == 0xFF;
    }

    /// <summary>
    /// No texture has a side that is a power of two, neither a page of the atlas nor one of a large bitmap's own: the driver tells
    /// textures apart by it, and would compile each way of drawing once for either kind. A page's last row and column stay empty.
    /// </summary>
    internal static int Uneven(int side) => BitOperations.IsPow2(side) ? side + 1 : side;

    private SDL_Texture* Create(int width, int height)
    {
        Interlocked.Add(ref heldBytes, (long)sizeof(uint) * width * height);
        return Create(renderer, width, height);
    }

    private static void Destroy(nint texture)
    {
        if (texture == 0)
            return;
        float width, height;
        if (SDL_GetTextureSize((SDL_Texture*)texture, &width, &height))
            Interlocked.Add(ref heldBytes, -(long)sizeof(uint) * (long)width * (long)height);
        SDL_DestroyTexture((SDL_Texture*)texture);
    }

    internal static SDL_Texture* Create(SDL_Renderer* renderer, int width, int height)
    {
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    /// <summary>Before the renderer goes, which takes its textures with it.</summary>
    public void Dispose()
    {
        foreach (var page in pages)
            Destroy(page.Texture);
        foreach (var (place, _) in large.Values)
            Destroy(place.Texture);
        foreach (var texture in leaving)
            Destroy(texture);
        pages.Clear();
        leaving.Clear();
        moves.Clear();
        strayMoves.Clear();
        large.Clear();
        shared.Clear();
    }

    /// <summary>Its pages go with what they hold, so that an atlas that fills again grows from nothing.</summary>
    private void EmptyAtlas()
    {
        FrameFigures.PagesEmptied += pages.Count;
        foreach (var page in pages)
            Destroy(page.Texture);
        pages.Clear();
        moves.Clear();
        strayMoves.Clear();
        homes.Clear();
        turns.Clear();
        ForgetLooseTurns();
        (lastDrawn, lastKin, lastKey) = (null, null, default);
        foreach (var key in shared.Keys)
            key.Bitmap.Lose();
        shared.Clear();
    }

    /// <summary>A new texture takes its place, rather than the same one written over while the last frame may still be drawn from it.</summary>
    private void EmptyPage(Page page, bool forRoom)
    {
        if (forRoom)
            FrameFigures.PagesEmptied++;
        pages.Remove(page);
        var name = GlTexture.Of(page.Texture).Name;
        moves.RemoveAll(move => move.To.Name == name || move.From.Name == name);

        // What was to be copied from it to another page is made again instead.
        foreach (var (key, from) in strayMoves)
        {
            if (from == page && shared.Find(key) is { } moved)
            {
                moved.Page.Room.Give(moved.Slot);
                shared.Remove(key);
                key.Bitmap.Lose();
            }
        }

        Destroy(page.Texture);
        if (lastDrawn == page)
            lastDrawn = null;
        foreach (var (kin, home) in homes)
        {
            if (home.Page == page)
                homes.Remove(kin);
        }

        foreach (var (key, entry) in shared)
        {
            if (entry.Page != page)
                continue;
            shared.Remove(key);
            key.Bitmap.Lose();
        }
    }

    /// <summary>The atlas's pages, counted for <see cref="PageCount"/>.</summary>
    private sealed class Pages : List<Page>
    {
        public new void Add(Page page)
        {
            base.Add(page);
            Interlocked.Increment(ref pageCount);
        }

        public new bool Remove(Page page)
        {
            var removed = base.Remove(page);
            if (removed)
                Interlocked.Decrement(ref pageCount);
            return removed;
        }

        public new void Clear()
        {
            Interlocked.Add(ref pageCount, -Count);
            base.Clear();
        }
    }

    private readonly record struct Key(Bitmap Bitmap, bool AsSilhouette);

    // What a compaction, a tightening or a gathering moves are classes, not tuples: the framework's lists and queries over them
    // share code compiled ahead of time, where over a tuple of this assembly's structs they are compiled in the frame that first
    // moves anything, as a page opens.

    private sealed record Member(Key Key, Shared Entry);

    private sealed record Placing(Key Key, Shared Entry, Page To, Slot Slot);

    private sealed record Stray(Key Key, Page From);

    /// <param name="Source">Where it lies on the page that goes, rim and all.</param>
    /// <param name="Spot">Where it goes on the other.</param>
    private readonly record struct Copy(GlTexture From, GlTexture To, Slot Source, (int X, int Y) Spot);

    /// <summary>A texture as OpenGL names it.</summary>
    private readonly record struct GlTexture(uint Name, uint Target)
    {
        public static GlTexture Of(nint texture)
        {
            var properties = SDL_GetTextureProperties((SDL_Texture*)texture);
            return new(
                (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER, 0),
                (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER, 0));
        }
    }

    /// <param name="Slot">The room that it takes on its page.</param>
    /// <param name="LastFrame">The latest frame that drew it, or placed it.</param>
    /// <param name="Placed">The frame that placed it.</param>
    /// <remarks>A move to another page or texture changes it where it is, so that nothing is made for it.</remarks>
    private sealed record Shared(TexturePlace Place, Page Page, Slot Slot, long LastFrame, long Placed)
    {
        public TexturePlace Place { get; set; } = Place;

        public Page Page { get; set; } = Page;

        public Slot Slot { get; set; } = Slot;

        public long LastFrame { get; set; } = LastFrame;

        /// <summary>The places that held it, until they replaced or dropped it: a bitmap's note of it holds only while it is theirs.</summary>
        public SharedPlaces? Holder { get; set; }
    }

    /// <summary>
    /// The places of the bitmaps on the pages. Each bitmap notes its own (<see cref="Bitmap.CopyPlace"/>), which is read before the
    /// bitmap is looked up: an entry that is replaced or dropped is let go of on the way, so that no note outlives the place.
    /// </summary>
    private sealed class SharedPlaces
    {
        private readonly Dictionary<Key, Shared> entries = [];

        public Dictionary<Key, Shared>.KeyCollection Keys => entries.Keys;

        public Shared this[Key key]
        {
            set
            {
                if (entries.TryGetValue(key, out var old))
                    old.Holder = null;
                entries[key] = value;
                value.Holder = this;
                Note(key, value);
            }
        }

        public Shared? Find(Key key)
        {
            if ((key.AsSilhouette ? key.Bitmap.SilhouettePlace : key.Bitmap.CopyPlace) is Shared noted && noted.Holder == this)
                return noted;
            return entries.GetValueOrDefault(key);
        }

        public void Remove(Key key)
        {
            if (entries.Remove(key, out var old))
                LetGo(key, old);
        }

        public void Clear()
        {
            foreach (var (key, entry) in entries)
                LetGo(key, entry);
            entries.Clear();
        }

        /// <summary>Nor does the bitmap keep the entry, and with it the page that it lay on, once that is gone.</summary>
        private static void LetGo(Key key, Shared entry)
        {
            entry.Holder = null;
            if (ReferenceEquals(key.AsSilhouette ? key.Bitmap.SilhouettePlace : key.Bitmap.CopyPlace, entry))
                Note(key, null);
        }

        private static void Note(Key key, Shared? entry)
        {
            if (key.AsSilhouette)
                key.Bitmap.SilhouettePlace = entry;
            else
                key.Bitmap.CopyPlace = entry;
        }

        public Dictionary<Key, Shared>.Enumerator GetEnumerator() => entries.GetEnumerator();
    }

    /// <summary>How often the last frame drew a bitmap of no kin from <see cref="Newer"/> right after one from <see cref="Older"/>, or the other way.</summary>
    private sealed class LooseTurns
    {
        public Page? Older { get; set; }

        public Page? Newer { get; set; }

        public int Count { get; set; }
    }

    /// <param name="Since">The frame that it moved to the page, and <paramref name="Moves"/> how many moves came one soon after another.</param>
    private readonly record struct Home(Page Page, long Since, int Moves);

    /// <summary>Its texture is as wide as the page and as tall as <see cref="Rows"/>: see <see cref="GrowthSteps"/>.</summary>
    private sealed class Page(PageRoom room)
    {
        /// <summary>0 until it takes its first bitmap.</summary>
        public nint Texture { get; set; }

        /// <summary>How far down the page its texture reaches.</summary>
        public int Rows { get; set; }

        /// <summary>The latest frame that grew its texture.</summary>
        public long Grown { get; set; }

        /// <summary>
        /// How many frames it must go without growing before <see cref="Tighten"/> tries it. A page whose art comes and goes, as a
        /// fight's numbers and monsters do, fills down again soon after it is tightened, and each texture that it grows to is one
        /// more that the driver makes and the game's thread faults in: each time that it grows back after a tightening, this doubles,
        /// up to <see cref="MostCalm"/>.
        /// </summary>
        public int Calm { get; set; } = FramesBetweenSweeps;

        /// <summary>It has been tightened and not grown since.</summary>
        public bool Tightened { get; set; }

        /// <summary>Its rows, and the room that its art took, when <see cref="Tighten"/> last packed it afresh and saved nothing.</summary>
        public (int Rows, long Area) Tried { get; set; }

        /// <summary>How many times <see cref="Upload()"/> had sent what waited when its texture was made.</summary>
        public long Made { get; set; }

        public Vector2 Size => new(Uneven(Room.Side), Uneven(Rows));

        public PageRoom Room { get; set; } = room;

        /// <summary>The latest frame that drew from it or placed something on it.</summary>
        public long LastFrame { get; set; }
    }
}
