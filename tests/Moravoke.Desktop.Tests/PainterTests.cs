using System.Globalization;
using Moravoke.Engine;
using Moravoke.Harness;
using SDL;
using SkiaSharp;

namespace Moravoke.Desktop.Tests;

/// <summary>OpenGL and the processor draw through different code, and every other picture of the game is the processor's.</summary>
public sealed class PainterTests : IDisposable
{
    /// <summary>How far a channel may be off: the two round their filtering differently.</summary>
    private const int Tolerance = 12;

    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-painter-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxTheory]
    [InlineData("battle")]
    [InlineData("page")]
    [InlineData("flash, fills and a full atlas")]
    [InlineData("a crowd on one spot")]
    [InlineData("a mirrored crowd")]
    public unsafe void OpenGlDrawsWhatTheProcessorDraws(string scene)
    {
        using var game = new HeadlessGame();
        Arrange(game, scene);
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// A new screen wants room in a full atlas: the pages that only the last screen drew from are emptied, and what lies on the
    /// others stays, such as what the new screen shows of the old one's.
    /// </summary>
    [LinuxFact]
    public void AnAtlasThatFillsOverFramesEmptiesWhatIsNoLongerDrawn()
    {
        using var game = new HeadlessGame();
        var before = game.Show(Labels("before", 0, 40));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);
        window.Draw(Runtime.Current);

        before.Destroy();
        var after = game.Show(Labels("after", 0, 24).With(Labels("before", 28, 12)));
        AssertShowsAsTheProcessorDoes(game, display, window);

        // What was on the emptied pages comes back when it is shown again.
        after.Destroy();
        game.Show(Labels("before", 0, 12));
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// Numbers that come and go, as a fight's do, take the room that those before them gave back, many atlases' worth of them: no
    /// page is emptied for them under what stays on the screen all along.
    /// </summary>
    [LinuxFact]
    public void BitmapsThatComeAndGoTakeTheRoomThatTheirForerunnersGaveBack()
    {
        using var game = new HeadlessGame();
        var root = game.Show(Labels("kept", 0, 3));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var emptied = FrameFigures.PagesEmptied;

        var shown = new Queue<Label>();
        for (var i = 0; i < 240; i++)
        {
            shown.Enqueue(root.AddChild(new Label("Number", $"{i * 7919 % 100000:N0}") { FontSize = 260 }).At(Anchor.Bottom, i % 3 * 300 - 300, 1400 + i % 5 * 250));
            if (shown.Count > 4)
                shown.Dequeue().Node.Destroy();
            game.Step();
            window.Draw(Runtime.Current);
        }

        Assert.Equal(emptied, FrameFigures.PagesEmptied);
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// What only a closed screen showed leaves the driver's memory once nothing has drawn from its pages for a few seconds, and what
    /// of it is shown again, such as the icons that every screen has, is made again as it was.
    /// </summary>
    [LinuxFact]
    public void PagesThatNothingDrawsFromGoAndWhatTheyHeldComesBackWhenShown()
    {
        using var game = new HeadlessGame();
        var closed = game.Show(Icons().With(Labels("closed", 0, 30)));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);
        var open = Textures.HeldBytes;

        closed.Destroy();
        game.Show(Labels("kept", 0, 2));
        Play(game, window, frames: 480);
        Assert.InRange(Textures.HeldBytes, 1, open / 2);

        game.Show(Icons());
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// Labels fill one page of the atlas and start another; then all but a few of each page's go. The page that holds least of what
    /// is still shown gives it to the other and goes, without a bitmap made again, and all of it shows as it did.
    /// </summary>
    [LinuxFact]
    public void APageThatHoldsLittleOfWhatIsShownGivesItToAnotherAndGoes()
    {
        using var game = new HeadlessGame();
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var (held, pages, compacted) = (0L, 0, FrameFigures.PagesCompacted);

        // Groups of labels, each drawn before the next is shown, until one starts a second page.
        var groups = new List<Node>();
        for (var group = 0; group < 40 && pages < 2; group++)
        {
            groups.Add(game.Show(Labels($"group {group}", 0, 3)));
            window.Draw(Runtime.Current);
            (held, pages) = (Textures.HeldBytes, Textures.PageCount);
        }

        Assert.True(pages == 2, "The labels never filled a page.");
        var twoPages = held;
        foreach (var group in groups.Skip(1).SkipLast(1))
            group.Destroy();

        // Labels are made once more, sharper, when they have stood still, on other threads; then nothing is made again.
        PlayUntilNothingIsPlaced(game, window);
        var placed = FrameFigures.BitmapsPlaced;
        Play(game, window, frames: 240);
        (held, pages) = (Textures.HeldBytes, Textures.PageCount);
        Assert.Equal((1L, 0L, 1), (FrameFigures.PagesCompacted - compacted, FrameFigures.BitmapsPlaced - placed, pages));
        Assert.True(held < twoPages);
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// A page's texture is only as tall as what lies on it: a few labels take a part of a page, and labels that come in a later
    /// frame, and in the middle of one whose labels already lie on the page, grow it to a taller texture, onto which what it held
    /// is copied rather than made again. What the frame gathered before the page grew shows as it was.
    /// </summary>
    [LinuxFact]
    public void APageGrowsAsItFillsAndWhatItHeldFollows()
    {
        using var game = new HeadlessGame();
        var shown = game.Show(Labels("first", 0, 2));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        Play(game, window, frames: 10);
        var small = Textures.HeldBytes;
        const long wholePage = 4L * 1025 * 1025;
        Assert.InRange(small, 1, wholePage / 2);

        var placed = FrameFigures.BitmapsPlaced;
        shown.AddChild(Labels("later", 2, 10));
        AssertShowsAsTheProcessorDoes(game, display, window);
        Assert.Equal(1, Textures.PageCount);
        Assert.InRange(Textures.HeldBytes, small + 1, wholePage);
        Assert.InRange(FrameFigures.BitmapsPlaced - placed, 10, 12);
    }

    /// <summary>
    /// A bitmap notes where its copy lies, so that it is found without being looked up: a place that is replaced, as when its page
    /// grows to a taller texture, or dropped, as when the atlas is emptied, must not be found through the note.
    /// </summary>
    [LinuxFact]
    public unsafe void ABitmapIsFoundWhereItsCopyLiesNowAfterItsPageGrowsOrGoes()
    {
        using var game = new HeadlessGame();
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var other = SDL3.SDL_CreateWindow("places", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = SDL3.SDL_CreateRenderer(other, "opengl");
        try
        {
            using (var textures = new Textures(renderer, beforeEviction: () => { }, moved: (_, _, _) => { }))
            {
                using var small = Solid(8, 8);
                using var tall = Solid(8, 160);
                textures.StartFrame(600);
                var first = textures.Find(small, asSilhouette: false)!.Value;
                Assert.Equal(first, textures.Find(small, asSilhouette: false));

                // The tall one grows the page that both lie on.
                var grown = textures.Find(tall, asSilhouette: false)!.Value;
                Assert.NotEqual(first.Texture, grown.Texture);
                var again = textures.Find(small, asSilhouette: false)!.Value;
                Assert.Equal(grown.Texture, again.Texture);
                Assert.NotEqual(first.FromBitmap, again.FromBitmap);

                // A taller window empties the atlas: the bitmap, which still has its pixels, is placed anew.
                var placed = FrameFigures.BitmapsPlaced;
                textures.StartFrame(2000);
                Assert.NotNull(textures.Find(small, asSilhouette: false));
                Assert.Equal(placed + 1, FrameFigures.BitmapsPlaced);
            }
        }
        finally
        {
            SDL3.SDL_DestroyRenderer(renderer);
            SDL3.SDL_DestroyWindow(other);
        }

        static Bitmap Solid(int width, int height) => new(width, height, canvas => canvas.Clear(SKColors.Teal));
    }

    /// <summary>
    /// Labels fill a page down to its last rows; then all go but the last few, which lie low on it. The page packs them afresh onto
    /// a shorter texture, copied rather than made again, and the window shows what it showed before.
    /// </summary>
    [LinuxFact]
    public void APageWhoseArtHasMostlyGoneMovesToAShorterTexture()
    {
        using var game = new HeadlessGame();
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var held = 0L;
        const long wholePage = 4L * 1025 * 1025;
        var groups = new List<Node>();
        for (var group = 0; group < 40 && held < wholePage; group++)
        {
            groups.Add(game.Show(Labels($"group {group}", 0, 3)));
            window.Draw(Runtime.Current);
            held = Textures.HeldBytes;
        }

        Assert.Equal(wholePage, held);
        foreach (var group in groups.SkipLast(1))
            group.Destroy();
        Play(game, window, frames: 10);
        var before = Screen(display, window);
        var (placed, tightened) = (FrameFigures.BitmapsPlaced, FrameFigures.PagesTightened);
        Play(game, window, frames: 240);
        var after = Screen(display, window);
        Assert.Equal((1L, 0L, 1), (FrameFigures.PagesTightened - tightened, FrameFigures.BitmapsPlaced - placed, Textures.PageCount));
        Assert.InRange(Textures.HeldBytes, 1, wholePage / 2);
        Assert.InRange(before.Zip(after).Count(pair => Differ((uint)pair.First, (uint)pair.Second)), 0, before.Length / 1000);
    }

    /// <summary>
    /// A panel's icons, which have no kin, drawn one after another: placed in the frame in which they are all drawn, they lie on
    /// one page; placed as a page filled, half of them a frame later than the others and on the next page, they are drawn in turns
    /// from two pages, a draw for each, until those on the older page are copied across to the newer one. Either way the panel
    /// comes to one draw.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public unsafe void BitmapsDrawnTogetherComeTogetherWhicheverOrderPlacedThem(bool placedAsAPageFilled)
    {
        using var game = new HeadlessGame();
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var other = SDL3.SDL_CreateWindow("panel", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = SDL3.SDL_CreateRenderer(other, "opengl");

        // With their rims, a figure's 62 parts and two blocks of 16 small bitmaps fill a page exactly; numbers drawn in the first
        // frame alone take what the pads and the icons of that frame leave of the two blocks.
        var figure = new object();
        var fillers = Enumerable.Range(0, 62).Select(_ => Solid(126, figure)).ToList();
        var pads = Enumerable.Range(0, 6).Select(_ => Solid(30)).ToList();
        var icons = Enumerable.Range(0, 20).Select(_ => Solid(30)).ToList();
        var numbers = Enumerable.Range(0, 16).Select(_ => Solid(30)).ToList();
        try
        {
            using var textures = new Textures(renderer, beforeEviction: () => { }, moved: (_, _, _) => { });
            List<nint> drawn = [];
            for (var frame = 0; frame < 40; frame++)
            {
                textures.StartFrame(600);
                IEnumerable<Bitmap> scene = frame > 0 ? [.. fillers, .. pads, .. icons]
                    : placedAsAPageFilled ? [.. fillers, .. pads, .. icons.Where((_, i) => i % 2 == 0), .. numbers]
                    : [.. fillers, .. pads, .. icons, .. numbers];
                drawn = scene.Select(bitmap => textures.Find(bitmap, asSilhouette: false)!.Value.Texture).ToList();
                textures.Upload();
                textures.EndFrame();
            }

            var panel = drawn.TakeLast(icons.Count).ToList();
            Assert.Single(panel.Distinct());
            Assert.InRange(drawn.Zip(drawn.Skip(1)).Count(pair => pair.First != pair.Second), 0, placedAsAPageFilled ? 1 : 0);
        }
        finally
        {
            fillers.Concat(pads).Concat(icons).Concat(numbers).ToList().ForEach(bitmap => bitmap.Dispose());
            SDL3.SDL_DestroyRenderer(renderer);
            SDL3.SDL_DestroyWindow(other);
        }

        static Bitmap Solid(int side, object? kin = null) => new(side, side, canvas => canvas.Clear(SKColors.Teal)) { Kin = kin };
    }

    /// <summary>
    /// Art that comes and goes in waves on a page, as a fight's monsters do, leaves it mostly empty at one sweep and fills it down
    /// again soon after: a page that grows back after it was tightened waits longer before it is tightened again, rather than
    /// moving to a shorter texture and growing back to a taller one wave after wave. Once the waves stop, it is tightened.
    /// </summary>
    [LinuxFact]
    public unsafe void APageThatFillsAgainSoonAfterItIsTightenedIsNotTightenedEveryWave()
    {
        using var game = new HeadlessGame();
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var other = SDL3.SDL_CreateWindow("waves", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = SDL3.SDL_CreateRenderer(other, "opengl");
        List<Bitmap> kept = [], wave = [];
        try
        {
            using var textures = new Textures(renderer, beforeEviction: () => { }, moved: (_, _, _) => { });
            var (tightened, pages) = (FrameFigures.PagesTightened, Textures.PageCount);

            // Each wave comes at the start of two seconds, fills most of the page and goes halfway through them, and one of the
            // bitmaps drawn since the start goes with it.
            for (var frame = 0; frame < 8 * 120 + 600; frame++)
            {
                textures.StartFrame(600);
                if (frame == 0)
                    kept.AddRange(Enumerable.Range(0, 12).Select(_ => Solid(100, 100)));
                if (frame % 120 == 1 && frame < 8 * 120)
                    wave.AddRange(Enumerable.Range(0, 80).Select(_ => Solid(100, 100)));
                if (frame % 120 == 60 && wave.Count > 0)
                {
                    wave.Add(kept[^1]);
                    kept.RemoveAt(kept.Count - 1);
                    wave.ForEach(bitmap => bitmap.Dispose());
                    wave.Clear();
                }

                foreach (var bitmap in kept.Concat(wave))
                    Assert.NotNull(textures.Find(bitmap, asSilhouette: false));
                textures.Upload();
                textures.EndFrame();
                if (frame == 8 * 120 - 1)
                    Assert.InRange(FrameFigures.PagesTightened - tightened, 1, 2);
            }

            Assert.InRange(FrameFigures.PagesTightened - tightened, 3, 4);
            Assert.Equal(pages + 1, Textures.PageCount);
        }
        finally
        {
            kept.Concat(wave).ToList().ForEach(bitmap => bitmap.Dispose());
            SDL3.SDL_DestroyRenderer(renderer);
            SDL3.SDL_DestroyWindow(other);
        }

        static Bitmap Solid(int width, int height) => new(width, height, canvas => canvas.Clear(SKColors.Teal));
    }

    /// <summary>What the window shows once the frame drawn now is shown.</summary>
    private static unsafe int[] Screen(VirtualDisplay display, GameWindow window)
    {
        window.Draw(Runtime.Current);
        window.Draw(Runtime.Current);
        SDL3.SDL_SyncWindow(window.Handle);
        return display.ReadScreen();
    }

    /// <summary>Two frames, the first shown as the second is sent off, and the windows of pixels that the second filled.</summary>
    private static double Filled(GameWindow window)
    {
        window.Draw(Runtime.Current);
        window.Draw(Runtime.Current);
        return FrameFigures.Current.Filled;
    }

    private static unsafe GameWindow OpenWindow(HeadlessGame game, VirtualDisplay display)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        var window = new GameWindow(useOpenGl: true);
        FrameFigures.CountDraws = true;

        // As at launch: what the driver makes ready beforehand leaves nothing in the picture.
        window.Prepare();
        using var icon = GameWindow.DrawIcon();
        window.Show(icon);
        Assert.Contains(game.Logged, entry => entry.Message == "Drawing with OpenGL.");
        SDL3.SDL_SetWindowPosition(window.Handle, 0, 0);
        SDL3.SDL_SyncWindow(window.Handle);
        return window;
    }

    private static unsafe void AssertShowsAsTheProcessorDoes(HeadlessGame game, VirtualDisplay display, GameWindow window)
    {
        // Text that has been moving is sharpened when it is drawn a second time.
        game.Picture().Dispose();
        using var picture = game.Picture();
        using var expected = SKBitmap.FromImage(picture);
        window.Draw(Runtime.Current);

        // A frame is shown as the next one starts.
        window.Draw(Runtime.Current);
        SDL3.SDL_SyncWindow(window.Handle);

        var screen = display.ReadScreen();
        var wrong = expected.Pixels.Index().Count(pixel =>
            Differ(pixel.Item, (uint)screen[pixel.Index / expected.Width * VirtualDisplay.Width + pixel.Index % expected.Width]));

        // A hard edge that falls on a pixel's centre may go to either side.
        Assert.InRange(wrong, 0, expected.Width * expected.Height / 1000);
    }

    /// <summary>A crowd stands on one spot under a panel: what nothing of shows is not handed to the driver.</summary>
    [LinuxFact]
    public void WhatLiesWhollyUnderSomethingSolidIsLeftOut()
    {
        using var game = new HeadlessGame();
        var panel = game.Show(Crowd()).Find("Panel")!;
        panel.SizeDelta = new(1400, 1400);
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);
        window.Draw(Runtime.Current);
        var underThePanel = FrameFigures.Current.Triangles;
        AssertShowsAsTheProcessorDoes(game, display, window);

        // Beside the crowd, the panel hides nothing of it.
        panel.LocalPosition += new Vector3(0, -900, 0);
        window.Draw(Runtime.Current);
        window.Draw(Runtime.Current);
        Assert.InRange(underThePanel, 1, FrameFigures.Current.Triangles / 4);
    }

    /// <summary>
    /// A picture that a panel covers three quarters of is drawn only where it shows, as a figure behind a crowd is, and it shows as
    /// the processor draws it.
    /// </summary>
    [LinuxFact]
    public void WhatLiesPartlyUnderSomethingSolidIsDrawnOnlyWhereItShows()
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Partly").Fill());
        root.AddChild(new Image("Under", Assets.Sprite("Sprite/Icon/Hero"))).Sized(360, 360).At(Anchor.Center, 0, 0);
        root.AddChild(new Solid("Panel") { Color = Rgba.Hex(0x4b3a70) }).Sized(315, 450).At(Anchor.Center, -45, 0);
        var panel = root.Find("Panel")!;
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var over = Filled(window);
        AssertShowsAsTheProcessorDoes(game, display, window);

        // Beside the picture, the panel hides nothing of it: the two fill as much as the panel and the whole picture.
        panel.LocalPosition += new Vector3(0, -540, 0);
        Assert.InRange(over, 0.01, Filled(window) * 0.75);
    }

    /// <summary>
    /// What is too large to be cut into parts, as the sky or the ground is, is drawn only down to a bar across the window in front
    /// of it and from the bar's other side, and a picture so drawn still shows as the processor draws it.
    /// </summary>
    [LinuxTheory]
    [InlineData(false, -1)] // a flat colour, the bar across its lower half, as a battle's panel of buttons is
    [InlineData(false, 1)] // across its upper half
    [InlineData(true, -1)] // a picture, whose texture must still be reached at the same points
    public void WhatABarHidesOfALargePictureIsLeftOut(bool textured, int side)
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Ground").Fill());
        Graphic under = textured ? new Image("Under", Assets.Sprite("Sprite/Icon/Hero")) : new Solid("Under") { Color = Rgba.Hex(0x6fc2e8) };
        root.AddChild(under).Sized(900, 900).At(Anchor.Center, 0, 0);
        var bar = root.AddChild(new Solid("Bar") { Color = Rgba.Hex(0x4b3a70) }).Across(420, side * 260).Node;
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var over = Filled(window);
        AssertShowsAsTheProcessorDoes(game, display, window);

        double Moved(float y)
        {
            bar.LocalPosition += new Vector3(0, y, 0);
            return Filled(window);
        }

        // Beside it the bar hides nothing of it, and far off the bar is not drawn: what lay under the bar was left out.
        var beside = Moved(side * 420);
        var alone = Moved(side * 2000);
        Assert.InRange(over, 0.01, textured ? beside : beside - 0.4 * alone);
    }

    /// <summary>
    /// What is too large to be cut into parts is drawn around the panels in front of it, as a layer of the field is around the
    /// lower panel and the cards on it: in bands of rows, each run of cells that shows a rectangle of its own. Panels with a narrow
    /// gap between them count as one, and panels that break it into more rectangles than are worth drawing leave it cut to what
    /// shows about them. Every pixel shows as the processor draws it.
    /// </summary>
    [LinuxTheory]
    [InlineData(false, 1, 1, 0, 0.25)] // a flat colour, a panel in its middle
    [InlineData(true, 1, 1, 0, 0.25)] // a sky, whose texture must still be reached at the same points
    [InlineData(true, 2, 1, 12, 0.25)] // two panels, a gap of a few pixels between them
    [InlineData(true, 2, 1, 200, 0.25)] // two panels, the picture showing between them
    [InlineData(true, 4, 3, 100, 1.01)] // a grid of cards, more runs than are cut out
    public void APictureIsDrawnOnlyAroundThePanelsInFrontOfIt(bool textured, int columns, int rows, float gap, double drawnOfPanels)
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Field").Fill());
        Graphic under = textured ? new Image("Under", Assets.Sprite("Sprite/BackGround/Chapter01/BackGround")) : new Solid("Under") { Color = Rgba.Hex(0x6fc2e8) };
        root.AddChild(under).Sized(900, 900).At(Anchor.Center, 0, 0);
        var (width, height) = ((600 - (columns - 1) * gap) / columns, (400 - (rows - 1) * gap) / rows);
        var cards = new List<Node>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                cards.Add(root.AddChild(new Solid($"Panel {row} {column}") { Color = Rgba.Hex(0x4b3a70) }).Sized(width, height)
                    .At(Anchor.Center, -300 + width / 2 + column * (width + gap), 200 - height / 2 - row * (height + gap)).Node);
            }
        }

        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var over = Filled(window);
        AssertShowsAsTheProcessorDoes(game, display, window);

        under.Node.SetActive(false);
        var panelsAlone = Filled(window);
        under.Node.SetActive(true);
        cards.ForEach(card => card.SetActive(false));
        var pictureAlone = Filled(window);

        // Of what lies under the panels, all but a rim of cells, and the gaps between them, is left out.
        Assert.InRange(over - pictureAlone, 0, drawnOfPanels * panelsAlone);
    }

    /// <summary>
    /// A card is drawn without blending where no pixel of it shows through, whether its middle is stretched apart from its corners
    /// or the whole of it is laid at once, and it shows as the processor draws it.
    /// </summary>
    [LinuxTheory]
    [InlineData("Sprite/Kit/Card")]
    [InlineData("Sprite/Kit/Disc")]
    public void WhatHidesWhollyIsDrawnWithoutBlending(string sprite)
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Solidly").Fill());
        var (filled, blended, _) = Adds(game, root.AddChild(new Image("Card", Assets.Sprite(sprite))).Fill().Node);
        Assert.InRange(blended, 0, 0.6 * filled);
    }

    /// <summary>
    /// The middles of icons too small for a draw of their own are drawn without blending together, as a row of them on a panel is,
    /// also where neighbours share the cells along their edges but no pixel, and show as the processor draws them; each icon then
    /// costs no draw of its own, also where each overlaps the next, and its middle goes blended with its rim.
    /// </summary>
    [LinuxTheory]
    [InlineData(160, 0.7)]
    [InlineData(104, 0.7)]
    [InlineData(80, 1.0)]
    public void TheMiddlesOfSmallIconsAreDrawnTogetherWithoutBlending(int apart, double blendedAtMost)
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Icons").Fill());
        var row = root.AddChild(new Node("Row")).Fill();
        for (var i = 0; i < 8; i++)
            row.AddChild(new Image($"Icon{i}", Assets.Sprite("Sprite/Kit/Disc"))).Sized(100, 100).At(Anchor.Center, (i % 4 - 1.5f) * apart, (i / 4 - 0.5f) * apart);
        var (filled, blended, batches) = Adds(game, row);
        // A disc's middle is about half of its square, and its rim about a disc, blended.
        Assert.InRange(blended, 0, blendedAtMost * filled);
        Assert.InRange(batches, 1, 2);
    }

    /// <summary>
    /// A landscape's layer of hills is drawn without blending in bands, the ground and the hills above it, also where the ground is
    /// a low strip of the layer, and shows as the processor draws it.
    /// </summary>
    [LinuxTheory]
    [InlineData("Sprite/BackGround/Chapter01/BackDeco01", 0.65)] // a hill above its ground: 0.69 blended with the ground's middle alone
    [InlineData("Sprite/BackGround/Chapter01/BackDeco02", 0.8)] // a low strip of ground, under trees: blended whole as mostly rim
    [InlineData("Sprite/BackGround/Chapter01/BackDeco03", 0.95)]
    public void HillsAreDrawnWithoutBlendingBandByBand(string sprite, double blendedAtMost)
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Field").Fill());
        var (filled, blended, _) = Adds(game, root.AddChild(new Image("Hills", Assets.Sprite(sprite))).Sized(1440, 600).At(Anchor.Center, 0, 0).Node);
        Assert.InRange(blended, 0, blendedAtMost * filled);
    }

    /// <summary>
    /// What a node adds to the frame, once the window shows it as the processor draws it: the windows of pixels filled, those of
    /// them blended, and the batches.
    /// </summary>
    private (double Filled, double Blended, int Batches) Adds(HeadlessGame game, Node node)
    {
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        (double Filled, double Blended, int Batches) Drawn()
        {
            window.Draw(Runtime.Current);
            window.Draw(Runtime.Current);
            return (FrameFigures.Current.Filled, FrameFigures.Current.Blended, FrameFigures.Current.Batches);
        }

        var with = Drawn();
        AssertShowsAsTheProcessorDoes(game, display, window);
        node.SetActive(false);
        var without = Drawn();
        return (with.Filled - without.Filled, with.Blended - without.Blended, with.Batches - without.Batches);
    }

    /// <summary>
    /// A veil over the window so faint that it changes no pixel, as a part at the end of its fading is, is not handed to the
    /// driver; one a little less faint is.
    /// </summary>
    [LinuxFact]
    public void WhatChangesNoPixelIsLeftOut()
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Faint").Fill());
        root.AddChild(new Solid("Panel") { Color = Rgba.Hex(0x4b3a70) }).Sized(300, 300).At(Anchor.Center, 0, 0);
        var veil = new Veil();
        root.AddChild(veil).Fill();
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        int Drawn(float alpha)
        {
            veil.Tint = new(0.5f, 0.5f, 1, alpha);
            window.Draw(Runtime.Current);
            window.Draw(Runtime.Current);
            return FrameFigures.Current.Triangles;
        }

        Assert.Equal(Drawn(0) + 2, Drawn(0.8f / 255));
        Assert.Equal((Drawn(0), 2), (Drawn(0.3f / 255), Drawn(0)));
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// Checks whose every texel differs from those beside it, between two layers of the same checks laid off the pixels, which
    /// show through it and it through them: laid at their own size, or mirrored whole, wherever they lie, they are moved onto the
    /// pixels and sampled without filtering; a hundredth larger, turned or sheared, filtered. Either way the layers keep their
    /// order, and every pixel shows as the processor draws it.
    /// </summary>
    [LinuxTheory]
    [InlineData(0, 1, 1, 0, 0, true)] // on whole pixels
    [InlineData(0.5f, 1, 1, 0, 0, true)] // half a pixel off
    [InlineData(0.3f, 1, 1, 0, 0, true)] // under half a pixel off
    [InlineData(0.7f, 1, 1, 0, 0, true)] // over half a pixel off
    [InlineData(0, -1, 1, 0, 0, true)] // mirrored across
    [InlineData(0.25f, 1, -1, 0, 0, true)] // upside down, a quarter of a pixel off
    [InlineData(0, 1.01f, 1, 0, 0, false)] // a hundredth wider
    [InlineData(0.5f, 1.05f, 1.05f, 0, 0, false)] // a twentieth larger
    [InlineData(0, 1, 1, 2, 0, false)] // turned a little
    [InlineData(0, 1, 1, 0, 0.02f, false)] // sheared
    public void OnlyArtLaidTexelForPixelIsSampledWithoutFiltering(
        float off, float across, float down, float degrees, float shear, bool unfiltered)
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Laid").Fill());
        root.AddChild(new Checks("Under", new(30.5f, 40.5f), Matrix3x2.Identity));
        var laid = Matrix3x2.CreateScale(across, down) * Matrix3x2.CreateSkew(shear, 0)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        root.AddChild(new Checks("Middle", new(160 + off, 170 + off), laid));
        root.AddChild(new Checks("Over", new(90.3f, 200.7f), Matrix3x2.Identity));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);

        // The first frame filters all, which leaves it as it is.
        window.Draw(Runtime.Current);
        AssertShowsAsTheProcessorDoes(game, display, window);
        using var picture = game.Picture();
        var side = (double)Checks.Side * Checks.Side / (picture.Width * picture.Height);
        Assert.Equal((unfiltered ? 3 : 2) * side, FrameFigures.Current.Unfiltered, 4);
    }

    /// <summary>
    /// A frame's parts as a slice stretches them: its top edge, alike along its length, 57 times across, sampled without
    /// filtering; its middle, of one colour, filled with it; its whole top, corners and all, filtered. Every pixel as the processor
    /// draws it.
    /// </summary>
    [LinuxFact]
    public void StretchesAlongAlikeTexelsAreSampledWithoutFiltering()
    {
        using var game = new HeadlessGame();
        game.Show(new Node("Stretched").Fill()).AddChild(new Framed());
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);
        AssertShowsAsTheProcessorDoes(game, display, window);
        using var picture = game.Picture();
        Assert.Equal(400.0 * 8 / (picture.Width * picture.Height), FrameFigures.Current.Unfiltered, 4);
    }

    /// <summary>
    /// A frame of 24 texels: an outline 2 wide, dark corners within it, a light frame and a middle of one colour 8 wide, opaque
    /// but for the corners; drawn in three parts.
    /// </summary>
    private sealed class Framed() : Graphic("Framed")
    {
        private Bitmap bitmap = Make();

        protected override void Draw(in DrawContext context)
        {
            if (bitmap.IsGone)
            {
                bitmap.Dispose();
                bitmap = Make();
            }

            var onWindow = context with { Matrix = Matrix3x2.Identity };
            var brush = new Brush(Rgba.White);
            context.Surface.Draw(onWindow, bitmap, SKRect.Create(8.49f, 0, 7.02f, 8), SKRect.Create(20, 100, 400, 8), brush);
            context.Surface.Draw(onWindow, bitmap, SKRect.Create(8.49f, 8.49f, 7.02f, 7.02f), SKRect.Create(20, 200, 300, 200), brush);
            context.Surface.Draw(onWindow, bitmap, SKRect.Create(0, 0, 24, 8), SKRect.Create(20, 500, 300, 8), brush);
        }

        private static Bitmap Make() => new(24, 24, canvas =>
        {
            using var paint = new SKPaint();
            (paint.Color, paint.IsAntialias) = (new SKColor(64, 32, 16), false);
            canvas.DrawRect(0, 0, 24, 24, paint);
            paint.Color = new SKColor(232, 208, 160);
            canvas.DrawRect(2, 2, 20, 20, paint);
            paint.Color = new SKColor(48, 96, 192);
            canvas.DrawRect(8, 8, 8, 8, paint);
            paint.Color = new SKColor(16, 16, 16, 160);
            foreach (var (x, y) in new[] { (2, 2), (16, 2), (2, 16), (16, 16) })
                canvas.DrawRect(x, y, 6, 6, paint);
        });
    }

    /// <summary>
    /// A square of checks in two translucent colours laid on the window as it is told about its corner, which lies at a point;
    /// made again when the window's painter has let its only copy go.
    /// </summary>
    private sealed class Checks(string name, Vector2 corner, Matrix3x2 laid) : Graphic(name)
    {
        /// <summary>Large enough that the processor filters it a hundredth larger too, rather than lay it as it is.</summary>
        public const int Side = 100;

        private Bitmap bitmap = Make();

        protected override void Draw(in DrawContext context)
        {
            if (bitmap.IsGone)
            {
                bitmap.Dispose();
                bitmap = Make();
            }

            var onWindow = context with { Matrix = laid * Matrix3x2.CreateTranslation(corner) };
            context.Surface.Draw(onWindow, bitmap, bitmap.Rect, bitmap.Rect, new(Rgba.White));
        }

        private static Bitmap Make() => new(Side, Side, canvas =>
        {
            using var paint = new SKPaint();
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                {
                    paint.Color = (x + y) % 2 == 0 ? new SKColor(230, 60, 40, 190) : new SKColor(40, 90, 230, 120);
                    canvas.DrawRect(x, y, 1, 1, paint);
                }
            }
        });
    }

    /// <summary>Fills its node's rectangle with a tint of its own, which the graphic's colour does not hide from the painter.</summary>
    private sealed class Veil() : Graphic("Veil")
    {
        public Rgba Tint { get; set; }

        protected override void Draw(in DrawContext context) =>
            context.Surface.Fill(context, SKRect.Create(Node.Rect.Min.X, Node.Rect.Min.Y, Node.Rect.Width, Node.Rect.Height), Tint);
    }

    /// <summary>
    /// A crowd comes into sight while numbers fill the atlas past a page, so that its figures' art is placed, moved to one page and
    /// drawn out of the order in which it was laid wherever nothing lies between: the picture is the same.
    /// </summary>
    [LinuxFact]
    public void ACrowdThatComesAsTheAtlasFillsShowsAsItIs()
    {
        using var game = new HeadlessGame();
        var shown = game.Show(Numbers("before", 0, 150));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);

        shown.AddChild(Numbers("after", 150, 150));
        shown.AddChild(Crowd());
        Play(game, window, frames: 3);

        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// A flock whose figures share their art comes into an atlas whose pages have some room left but none enough for all of it, as
    /// the farm does after the fights: its art is spread over the pages once, and then stays where it is, so that frames that show
    /// the same flock copy nothing more into the atlas.
    /// </summary>
    [LinuxFact]
    public void AKinThatNoPageHasRoomForSettles()
    {
        using var game = new HeadlessGame();
        var shown = game.Show(Labels("before", 0, 36));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);
        shown.AddChild(Flock());
        Play(game, window, frames: 40);

        var (placed, emptied) = (FrameFigures.BitmapsPlaced, FrameFigures.PagesEmptied);
        Play(game, window, frames: 40);

        Assert.Equal((placed, emptied), (FrameFigures.BitmapsPlaced, FrameFigures.PagesEmptied));
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    /// <summary>
    /// A crowd of two kinds of figure on one spot comes into an atlas that labels have filled so far that the newest page has room
    /// for some of its art and not all: the art placed as the page filled is gathered onto one page, so that the crowd is drawn in a
    /// few batches rather than in turns from two pages, one for each figure.
    /// </summary>
    [LinuxTheory]
    [InlineData(12)]
    [InlineData(24)]
    [InlineData(36)]
    public void ACrowdThatTheAtlasSplitsIsGatheredOntoOnePage(int labels)
    {
        using var game = new HeadlessGame();
        var shown = game.Show(Labels("before", 0, labels));
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        window.Draw(Runtime.Current);
        shown.AddChild(Crowd(scale: 1.5f));
        Play(game, window, frames: 5);

        Play(game, window, frames: 1);

        Assert.InRange(FrameFigures.Current.Batches, 1, 8);
        AssertShowsAsTheProcessorDoes(game, display, window);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(3, false)]
    [InlineData(16, false)]
    public void ABitmapCoversOnlyIfNoPixelIsTranslucent(int translucent, bool covers)
    {
        var pixels = Enumerable.Repeat(0xFF102030u, 17).ToArray();
        if (translucent >= 0)
            pixels[translucent] = 0xFE102030;
        Assert.Equal(covers, Textures.Covers(pixels));
    }

    /// <summary>
    /// A drawing is drawn only over its ink and the pixel about it that filtering reaches, so that a bitmap's empty margin costs
    /// the driver nothing: rows and columns of four pixels, and where the ink lies among them.
    /// </summary>
    [Theory]
    [InlineData("....|....|....", 0, 0, 0, 0)]
    [InlineData("x...|....|....", 0, 0, 2, 2)]
    [InlineData("....|.x..|....", 0, 0, 3, 3)]
    [InlineData("....|....|...x", 2, 1, 2, 2)]
    [InlineData("..x.|....|....", 1, 0, 3, 2)]
    [InlineData("x..x|....|x...", 0, 0, 0, 0)]
    public void ABitmapIsDrawnOverItsInkAndWhatFilteringTakesOfIt(string rows, int left, int top, int width, int height)
    {
        var pixels = rows.Replace("|", "").Select(pixel => pixel == 'x' ? 0x01000000u : 0).ToArray();
        Assert.Equal(new Rect(new(left, top), new(width, height)), Textures.Inked(pixels, 4, 3).Ink);
    }

    /// <summary>
    /// A stroke along a bitmap's diagonal, and a round, both touching every side, laid turned: the rectangle is cut at its corners
    /// to what every pixel that is not empty reaches through filtering, a pixel to each side, and to no less. A pixel's reach, from
    /// half a pixel before it to half a pixel past it, lies within what is drawn; the corners left out are most of the stroke's
    /// rectangle and a share of the round's. What lies beyond the rectangle is not drawn in any case.
    /// </summary>
    [Theory]
    [InlineData("stroke", 0.22f, 0.32f)]
    [InlineData("round", 0.8f, 0.95f)]
    public void ATurnedRectangleIsDrawnOverTheBandsAcrossItsDiagonalsThatHoldItsInk(string shape, float least, float most)
    {
        const int side = 100;
        var pixels = new uint[side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var inked = shape == "stroke" ? Math.Abs(x - y) < 12 : (x - 49.5f) * (x - 49.5f) + (y - 49.5f) * (y - 49.5f) < 50 * 50;
                pixels[y * side + x] = inked ? 0x40000000u : 0;
            }
        }

        var (ink, slants) = Textures.Inked(pixels, side, side);
        Assert.Equal(default, ink);
        Span<Vector2> rectangle = [new(0, 0), new(side, 0), new(side, side), new(0, side)];
        var toWindow = Matrix3x2.CreateScale(2) * Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(300, 100);
        var cut = new Vector2[8];
        var corners = GlPainter.Slanted(toWindow, rectangle, Matrix3x2.Identity, slants, cut);
        var drawn = cut[..corners];

        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                if (pixels[y * side + x] == 0)
                    continue;
                var (near, far) = (Vector2.Max(new(x - 0.5f, y - 0.5f), Vector2.Zero), Vector2.Min(new(x + 1.5f, y + 1.5f), new(side)));
                foreach (var reach in (ReadOnlySpan<Vector2>)[near, new(far.X, near.Y), far, new(near.X, far.Y)])
                    Assert.True(Inside(drawn, reach), $"({x}, {y}) reaches {reach}, outside what is drawn");
            }
        }

        Assert.InRange(Area(drawn) / (side * side), least, most);

        static bool Inside(ReadOnlySpan<Vector2> polygon, Vector2 point)
        {
            var (positive, negative) = (false, false);
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var cross = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (positive, negative) = (positive || cross > 1e-3f, negative || cross < -1e-3f);
            }

            return !(positive && negative);
        }

        static float Area(ReadOnlySpan<Vector2> polygon)
        {
            var twice = 0f;
            for (var i = 0; i < polygon.Length; i++)
                twice += polygon[i].X * polygon[(i + 1) % polygon.Length].Y - polygon[(i + 1) % polygon.Length].X * polygon[i].Y;
            return MathF.Abs(twice) / 2;
        }
    }

    /// <summary>
    /// A rectangle of 100 by 60 texels cut to bands across its diagonals (at these sums and differences of a point's coordinates),
    /// which take off a corner, two or four corners that do not meet, two that meet along a side, or more than a corner: what is
    /// drawn is every point of the rectangle within the bands, and nothing else, as a fine grid of points tells.
    /// </summary>
    [Theory]
    [InlineData(20, 1000, -1000, 1000)]
    [InlineData(20, 130, -1000, 1000)]
    [InlineData(60, 1000, -1000, 40)]
    [InlineData(-1000, 1000, -50, 50)]
    [InlineData(90, 1000, -1000, 1000)]
    [InlineData(15, 145, -45, 85)]
    [InlineData(30, 120, -40, 70)]
    public void ATurnedRectangleCutAtItsCornersKeepsExactlyWhatLiesWithinTheBands(float leastSum, float mostSum, float leastDifference, float mostDifference)
    {
        var slants = new Slants(leastSum, mostSum, leastDifference, mostDifference);
        var (width, height) = (100f, 60f);
        Span<Vector2> rectangle = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        var toWindow = Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(200, 50);
        var cut = new Vector2[8];
        var corners = GlPainter.Slanted(toWindow, rectangle, Matrix3x2.Identity, slants, cut);
        Assert.InRange(corners, 3, 8);
        var drawn = cut[..corners];

        // Off the half texels, so that no point lies on a band's edge.
        var (wrong, step) = (0, 0.5f);
        for (var y = 0.29f; y < height; y += step)
        {
            for (var x = 0.13f; x < width; x += step)
            {
                var within = x + y >= leastSum && x + y <= mostSum && x - y >= leastDifference && x - y <= mostDifference;
                wrong += within == Inside(drawn, new(x, y)) ? 0 : 1;
            }
        }

        Assert.Equal(0, wrong);

        static bool Inside(ReadOnlySpan<Vector2> polygon, Vector2 point)
        {
            var (positive, negative) = (false, false);
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var cross = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (positive, negative) = (positive || cross > 0, negative || cross < 0);
            }

            return !(positive && negative);
        }
    }

    /// <summary>
    /// A bitmap of 64 by 8 pixels, with ink in these columns down from these rows, is laid as columns of 16 pixels each cut to its
    /// ink's rows and a row about them, where that leaves out a fifth of the box or more; what filtering reaches across a column's
    /// side counts for it too.
    /// </summary>
    [Theory]
    [InlineData("0-64:0", "")] // ink everywhere: nothing to leave out
    [InlineData("48-64:4", "")] // ink in a corner only: its box is that corner, too narrow for two columns
    [InlineData("0-16:0|16-64:6", "0-8,0-8,5-8,5-8")] // a tower up to the first column's side: filtering reaches it from the second
    [InlineData("0-15:0|15-64:6", "0-8,5-8,5-8,5-8")] // a pixel short of it, which the second does not reach
    [InlineData("0-24:2|24-64:7", "1-8,1-8,6-8,6-8")] // within a box that leaves out the top row
    [InlineData("0-64:1", "")] // all of it but the top row, which is the box's rim
    [InlineData("0-20:4", "")] // too narrow for two columns
    public void ABitmapIsLaidAsTheColumnsOfItsInk(string ink, string strips)
    {
        var pixels = new uint[64 * 8];
        foreach (var part in ink.Split('|'))
        {
            var numbers = part.Split(':', '-').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            var (columns, from) = (numbers[..2], numbers[2]);
            for (var y = from; y < 8; y++)
                pixels.AsSpan(y * 64 + columns[0], columns[1] - columns[0]).Fill(0xFF336699);
        }

        var box = Textures.Inked(pixels, 64, 8).Ink is { Width: > 0 } inked ? inked : new Rect(Vector2.Zero, new(64, 8));
        var found = Textures.InkStrips(pixels, 64, box);
        Assert.Equal(strips, found is null ? "" : string.Join(",", found.Select(strip => $"{strip.Min.Y}-{strip.Max.Y}")));
        Assert.All(found ?? [], strip => Assert.Equal(box.Width / found!.Length, strip.Width, 3));
    }

    /// <summary>
    /// A hill laid large over the sky is drawn as the columns of its ink, which fill less than its ink's box, and shows as the
    /// processor draws it; turned a hair, its columns would no longer meet along the pixels' edges, and it is laid whole.
    /// </summary>
    [LinuxFact]
    public void AHillIsDrawnOnlyDownFromItsInk()
    {
        using var game = new HeadlessGame();
        var root = game.Show(new Node("Field").Fill());
        root.AddChild(new Image("Sky", Assets.Sprite("Sprite/BackGround/Chapter01/BackGround"))).Fill();
        var hill = root.AddChild(new Image("Hill", Assets.Sprite("Sprite/BackGround/Chapter01/BackDeco01"))).Sized(1000, 600).At(Anchor.Center, 0, 0);
        using var display = new VirtualDisplay(folder);
        using var window = OpenWindow(game, display);
        var inColumns = Filled(window);
        AssertShowsAsTheProcessorDoes(game, display, window);

        hill.Node.Angle = 0.01f;
        var whole = Filled(window);
        hill.Node.SetActive(false);
        var skyAlone = Filled(window);
        Assert.InRange(inColumns - skyAlone, 0.01, 0.9 * (whole - skyAlone));
    }

    private static void Play(HeadlessGame game, GameWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            window.Draw(Runtime.Current);
        }
    }

    /// <summary>
    /// Plays until no bitmap has been placed for a quarter of a second and a few dozen frames: what is made on other threads comes
    /// as soon as they get to it, which a busy machine puts off.
    /// </summary>
    private static void PlayUntilNothingIsPlaced(HeadlessGame game, GameWindow window)
    {
        var (playing, quiet) = (System.Diagnostics.Stopwatch.StartNew(), System.Diagnostics.Stopwatch.StartNew());
        for (var (frames, placed) = (0, FrameFigures.BitmapsPlaced); frames < 30 || quiet.Elapsed < TimeSpan.FromSeconds(0.25); frames++)
        {
            Assert.True(playing.Elapsed < TimeSpan.FromSeconds(20), "Bitmaps were still being placed after 20 s.");
            Play(game, window, frames: 1);
            Thread.Sleep(1);
            if (FrameFigures.BitmapsPlaced != placed)
                (frames, placed) = (0, FrameFigures.BitmapsPlaced);
            if (frames == 0)
                quiet.Restart();
        }
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Tolerance;

    private static void Arrange(HeadlessGame game, string scene)
    {
        if (scene is "a crowd on one spot" or "a mirrored crowd")
        {
            game.Show(Crowd(mirrored: scene == "a mirrored crowd"));
            return;
        }

        if (scene is not ("battle" or "page"))
        {
            game.Show(Sampler());
            return;
        }

        game.Play(Saves.LateGame);
        if (scene == "page")
            game.Tap("UnderBar/Team");
        game.Wait(6);
    }

    /// <summary>A row of the same icon, small enough to share the atlas.</summary>
    private static Node Icons()
    {
        var root = new Node("Icons").Fill();
        for (var i = 0; i < 4; i++)
            root.AddChild(new Image("Icon", Assets.Sprite("Sprite/Icon/Hero"))).Sized(200).At(Anchor.Top, (i - 2) * 220, 300);
        return root;
    }

    /// <summary>Each nearly a tenth of an atlas page, coloured by its number.</summary>
    /// <summary>Numbers small enough to share the atlas's pages, many to a row.</summary>
    private static Node Numbers(string name, int first, int count)
    {
        var root = new Node(name).Fill();
        for (var i = first; i < first + count; i++)
            root.AddChild(new Label("Number", $"{i * 7919 % 100000:N0}") { FontSize = 90, Color = new(i % 2, i % 3, 1) }).At(Anchor.Bottom, (i % 6 - 3) * 200, 100 + i % 25 * 100);
        return root;
    }

    private static Node Labels(string name, int first, int count)
    {
        var root = new Node(name).Fill();
        for (var i = first; i < first + count; i++)
            root.AddChild(new Label("Filler", $"{name} {i}") { FontSize = 260, Color = new(i % 2, i % 3, 1) }).At(Anchor.Bottom, (i % 3 - 1) * 200, 100 + i % 28 * 100);
        return root;
    }

    /// <summary>
    /// Imps and blobs one on another, some flashing, some tinted, some falling over, and a panel over the lower half of them, with
    /// a translucent one beside it that hides nothing. At a scale of 3 some of their parts have textures of their own.
    /// </summary>
    private static Node Crowd(float scale = 3, bool mirrored = false)
    {
        var root = new Node("Crowd").Fill();
        for (var i = 0; i < 60; i++)
        {
            var figure = new Figure(i % 3 == 2 ? "Skeleton/1603" : "Skeleton/1601", $"Member{i}")
            {
                Flash = i % 7 == 0 ? 0.6f : 0,
                Color = i % 5 == 0 ? new(1, 0.7f, 0.7f) : Rgba.White,
            };
            root.AddChild(figure).At(Anchor.Center, i * 37 % 200 - 100, i * 53 % 120 - 60).Scaled(scale);
            figure.Node.Angle = i % 4 == 0 ? 70 : 0;
            if (mirrored && i % 2 == 0)
                figure.Node.LocalEuler = figure.Node.LocalEuler with { Y = 180 };
        }

        root.AddChild(new Solid("Panel") { Color = Rgba.Hex(0x4b3a70) }).Sized(900, 300).At(Anchor.Center, 0, 100);
        root.AddChild(new Solid("Veil") { Color = Rgba.Hex(0x2a2144).WithAlpha(0.5f) }).Sized(400, 600).At(Anchor.Center, 500, 0);
        return root;
    }

    /// <summary>One figure at forty sizes, standing still: its parts at all of them take more room than the labels leave on any page.</summary>
    private static Node Flock()
    {
        var root = new Node("Flock").Fill();
        for (var i = 0; i < 40; i++)
        {
            var figure = new Figure("Skeleton/1601", $"Member{i}") { Speed = 0 };
            root.AddChild(figure).At(Anchor.Center, i % 8 * 130 - 450, i / 8 * 400 - 800).Scaled(1 + i * 0.2f);
        }

        return root;
    }

    /// <summary>The labels come last and take more than one atlas, so that it is emptied under what was drawn before them.</summary>
    private static Node Sampler()
    {
        var root = new Node("Sampler").Fill();
        root.AddChild(new Figure("Skeleton/201", "Flashing") { Flash = 0.5f, Color = new(1, 0.5f, 0.5f, 0.8f) }).At(Anchor.Center, 0, 600);
        foreach (var method in Enum.GetValues<FillMethod>())
        {
            root.AddChild(new Image("Filled", Assets.Sprite("Sprite/Icon/Hero")) { FillMethod = method, FillAmount = 0.6f })
                .Sized(230).At(Anchor.Left, 235 * (int)method, 0);
        }

        for (var i = 0; i < 300; i++)
            root.AddChild(new Label("Filler", $"{i} fills up") { FontSize = 260, Color = new(i % 2, i % 3, 1) }).At(Anchor.Bottom, 0, 200 + i * 2);
        return root;
    }
}
