/*
 * Checks how figures written as text are read, animated, posed and drawn. Many tests use the Dummy
 * figure that the constructor spawns; its events and completions go to Seen, which AssertSeen
 * compares and empties, and Step passes the time. Others write texts of their own and work on
 * poses, skins or parsed statements without a running figure. A logged exception has to be taken
 * with TakeFault, or the base class fails the test as it ends.
 */
using SkiaSharp;

namespace Moravoke.Engine.Tests;

public sealed class FigureTests : ArtTest
{
    /// <summary>
    /// In Swing the events fall in the order Sound 0, Hit 0.25, Sound 0.5, Hit 1. PandaSwing is
    /// Swing stretched to 2 s, which puts them at 0, 0.5, 1 and 2. Heights are negative upward.
    /// </summary>
    private const string Text = """
        rig swinger
          part arm pivot=0,-100 aim=-90
          part hand on=arm pivot=50,-100
          anim Swing 1 | arm y linear 0 -100 | event Hit 0.25 1 | event Sound 0 0.5
          anim Rest 1 | event Yawn 0.1
        figure Dummy : swinger main=#f00
          part body | box main 0 -50 50 50 flat
          part body:Tall | box main 0 -100 50 100 flat
          skin Blue main=#00f
          anim {Duck,Panda}Swing 2 = Swing
        figure Mirrored : swinger
          faces right
        """;

    private readonly AssetLibrary library = Figures(Text);
    private readonly Figure figure;

    public FigureTests()
    {
        figure = Spawn(new Figure(null, "Dummy") { Data = library.FindFigure("Dummy") });
        // The same handler is added twice, yet the tests expect an event once: Seen.Add on one
        // list gives equal delegates, and the second must not count.
        figure.EventFired += Seen.Add;
        figure.EventFired += Seen.Add;
        figure.Completed += name => Seen.Add($"/{name}");
    }

    /// <summary>
    /// A span gives the same events in one frame as in many. Looping for 2.3 s makes two whole
    /// rounds and 0.3 s of a third, so it ends with Sound and Hit. At speed 0 not even the Sound at
    /// time 0 arrives, and at infinite speed a Swing that does not loop still completes once.
    /// PandaSwing at 0.9 s has passed 0 and 0.5 but not 1.
    /// </summary>
    [Theory]
    [InlineData("Swing", false, 1, 2.6f, 1, "Sound Hit Sound Hit /Swing")]
    [InlineData("Swing", false, 26, 0.1f, 1, "Sound Hit Sound Hit /Swing")]
    [InlineData("Swing", true, 1, 2.3f, 1, "Sound Hit Sound Hit /Swing Sound Hit Sound Hit /Swing Sound Hit")]
    [InlineData("Swing", true, 1, 0.1f, 13, "Sound Hit Sound Hit /Swing Sound Hit")]
    [InlineData("Swing", true, 5, 0.1f, 0, "")]
    [InlineData("Swing", false, 1, 0.1f, float.PositiveInfinity, "Sound Hit Sound Hit /Swing")]
    [InlineData("PandaSwing", false, 1, 0.9f, 1, "Sound Hit")]
    public void EveryEventCrossedArrivesOnceAndInOrder(string animation, bool loop, int frames, float seconds, float speed, string expected)
    {
        figure.Play(animation, loop);
        figure.Speed = speed;
        Step(frames, seconds);

        AssertSeen(expected);
        Assert.Equal(animation, figure.Animation);
    }

    [Fact]
    public void AReplacedAnimationFiresNothingFurtherAndAReplayCompletesAgain()
    {
        // Play is called from inside the event, while the 5 s frame still has events of Swing
        // ahead. They are dropped, and Rest gets none of the time left over, or its Yawn would be
        // seen already.
        figure.EventFired += name => { if (name == "Hit") figure.Play("Rest"); };
        figure.Play("Swing", loop: true);
        Step(1, 5);
        AssertSeen("Sound Hit");

        // The first of the two frames brings Yawn and the completion, the second nothing more.
        // Playing Rest again, though it is already current, starts it afresh.
        Step(2, 5);
        figure.Play("Rest");
        Step(2, 5);
        AssertSeen("Yawn /Rest Yawn /Rest");
    }

    [Fact]
    public void AHiddenFigurePaysWhatItOwesAndThenPauses()
    {
        // Sound, at time 0, hides the figure in the middle of the first frame. The Hit at 0.25
        // lies within the same 0.3 s and is still owed.
        figure.EventFired += name => figure.Node.Active &= name != "Sound";
        figure.Play("Swing");
        Step(9, 0.3f);
        AssertSeen("Sound Hit");

        figure.Node.Active = true;
        // The eight hidden frames do not count: 0.3 + 0.1 gives 0.4, where running on would have
        // reached the end at 1.
        Step(1, 0.1f);
        Assert.Equal(0.4f, figure.Time, 3);
    }

    [Fact]
    public void AFailingHandlerDoesNotCostTheCompletion()
    {
        figure.EventFired += _ => throw new InvalidOperationException("handler");
        figure.Play("Rest");
        Step(1, 2);

        AssertSeen("Yawn /Rest");
        Assert.Equal("handler", TakeFault());
    }

    [Theory]
    [InlineData("Dummy", false, 1 / Figure.ArtPerWorldUnit, 1)]
    [InlineData("Mirrored", true, 1, -1)]
    public void AFollowerRidesItsBoneAndATurnSurvivesTheAnimation(string path, bool inInterface, float unit, int side)
    {
        figure.Data = library.FindFigure(path);
        if (inInterface) figure.Node.SetParent(Ui());
        var follower = figure.Node.AddChild(new Node("Follower")).Add(new BoneFollower(figure, "hand"));
        Assert.Equal(-90, figure.GetBoneRotation("arm"));

        figure.Play("Swing");
        Step(1, 0.2f);
        // At 0.2 s Swing has lifted the arm by 20, which takes the hand from 50,100 to 50,120.
        AssertAt(50 * side, 120);

        // From -90 to 0 is a quarter turn, which brings the hand from beside the arm's pivot to 50
        // above it. At 0.5 s of the replayed Swing the pivot is at 150, so the hand is at 200, on
        // the middle line for either side.
        figure.SetBoneRotation("arm", 0);
        figure.Play("Swing");
        Step(1, 0.5f);
        AssertAt(0, 200);

        void AssertAt(float x, float y) =>
            Assert.InRange(Vector2.Distance(new Vector2(x, y), follower.Node.LocalPosition.XY() / unit), 0, 0.01f);
    }

    /// <summary>Under an interface's root a figure is measured in canvas units, and in the world's again once that root goes.</summary>
    [Fact]
    public void AFigureTakesTheUnitsOfTheRootAboveItWhileThatLasts()
    {
        var canvas = Ui();
        figure.Node.SetParent(canvas.AddChild(new Node("Panel")));
        Assert.Equal(1, Figure.UnitsPerArt(figure.Node));

        // The component goes while the nodes stay, so the unit has to change without any change of
        // parent.
        canvas.Require<UiRoot>().DestroyComponent();
        Assert.Equal(1 / Figure.ArtPerWorldUnit, Figure.UnitsPerArt(figure.Node));
    }

    [Fact]
    public void SkinsAttachmentsAndTheFlashShowInThePicture()
    {
        var pose = new FigurePose(figure.Data!);
        // The plain body reaches up to 50 and Tall to 100, so the pixel at 25 shows either and the
        // one at 75 tells Tall.
        Assert.Equal((SKColors.Red, SKColors.Empty), Look());

        pose.TrySetAttachment("body", "Tall");
        Assert.Equal((SKColors.Red, SKColors.Red), Look());
        Assert.Equal((SKColors.White, SKColors.White), Look(flash: 1));

        // Changing the skin also gives up the chosen attachment: the upper pixel is empty again,
        // though nothing here took Tall off.
        pose.TrySetSkin("Blue");
        Assert.Equal((SKColors.Blue, SKColors.Empty), Look());

        pose.TrySetAttachment("body", FigureData.NoAttachment);
        Assert.Equal((SKColors.Empty, SKColors.Empty), Look());

        (SKColor Low, SKColor High) Look(float flash = 0)
        {
            pose.Apply(default);
            var pixel = Paint(canvas => pose.Draw(canvas, Rgba.White, flash));
            return (pixel(25, 25), pixel(25, 75));
        }
    }

    /// <summary>
    /// A part keeps its matrix while it and all above it hold still: each step's pose, reached from the ones before it, is the
    /// pose that a figure posed only at that moment has, through turns, a blend, an animation that moves nothing and a skin that
    /// mounts a part elsewhere.
    /// </summary>
    [Fact]
    public void APoseReachedFrameByFrameIsThePoseOfThatMoment()
    {
        var data = Figures("""
            rig swinger
              part arm pivot=0,-100 aim=-90
              part hand on=arm pivot=50,-100
              part finger on=hand pivot=70,-100
              anim Swing 1 | arm y linear 0 -100
              anim Hand 1 | hand r linear 0 90
              anim Still 1
            figure Waver : swinger main=#f00
              part finger | box main 0 -50 50 50 flat
              skin Long
                part finger on=hand pivot=90,-100 | box main 0 -50 50 50 flat
            """).FindFigure("Waver")!;
        // Still has no tracks. Going to it from Swing must therefore put the arm back, from 40 up
        // to its rest, rather than leave it where it was.
        var (swing, hand, still) = (data.FindAnimation("Swing"), data.FindAnimation("Hand"), data.FindAnimation("Still"));
        // Changes last from step to step, so a fresh pose has to go through all of them so far,
        // while the kept one takes each once.
        List<Action<FigurePose>> changes = [];
        (FigureMoment Now, FigureMoment Before, float Weight, Action<FigurePose>? Change)[] steps =
        [
            (new(swing, 0.1f), default, 1, null),
            (new(swing, 0.4f), default, 1, null),
            (new(still, 0), default, 1, null),
            (new(still, 0.5f), default, 1, pose => pose.SetRotation(data.BoneIndex("arm"), 30)),
            (new(still, 0.6f), default, 1, null),
            (new(hand, 0.2f), new(swing, 0.4f), 0.5f, null),
            (new(hand, 0.2f), new(swing, 0.4f), 1, null),
            (new(hand, 0.2f), default, 1, pose => pose.TrySetSkin("Long")),
            (new(still, 0.9f), default, 1, pose => pose.ResetBones()),
        ];

        var kept = new FigurePose(data);
        foreach (var (now, before, weight, change) in steps)
        {
            if (change is not null)
            {
                changes.Add(change);
                change(kept);
            }

            kept.Apply(now, before, weight);
            var fresh = new FigurePose(data);
            changes.ForEach(each => each(fresh));
            fresh.Apply(now, before, weight);
            // The comparison has no tolerance: a matrix that is kept has to equal exactly the one
            // worked out anew.
            for (var bone = 0; bone < data.Bones.Length; bone++)
                Assert.Equal((fresh.MatrixOf(bone), fresh.AlphaOf(bone)), (kept.MatrixOf(bone), kept.AlphaOf(bone)));
        }
    }

    /// <summary>Each part takes its own tracks' keys, though an animation keeps those of all its parts together.</summary>
    [Fact]
    public void EachPartIsPosedByItsOwnTracks()
    {
        var data = Figures("""
            rig trio
              part a
              part b on=a
              part c on=b
              part d on=c
              anim Move 2 | a x linear 0 10 r linear 0 90 40 | b y x2 linear 0 -20 | c a linear 1 0.5 0
            figure Trio : trio main=#f00
            """).FindFigure("Trio")!;
        // Keys are spread evenly over the 2 s. The turn of a, 0 90 40, is halfway to 90 at 0.5 s,
        // so 45, and halfway from 90 to 40 at 1.5 s, so 65. With x2 the track of b runs twice,
        // hence -10 at both times. The part d has no track and stays neutral although it hangs on
        // c, as a sample leaves out the parts above.
        var move = data.FindAnimation("Move")!;
        (string Part, float Seconds, PartPose Pose)[] cases =
        [
            ("a", 0.5f, PartPose.Neutral with { Offset = new(2.5f, 0), Rotation = 45 }),
            ("a", 1.5f, PartPose.Neutral with { Offset = new(7.5f, 0), Rotation = 65 }),
            ("b", 0.5f, PartPose.Neutral with { Offset = new(0, -10) }),
            ("b", 1.5f, PartPose.Neutral with { Offset = new(0, -10) }),
            ("c", 0.5f, PartPose.Neutral with { Alpha = 0.75f }),
            ("c", 1.5f, PartPose.Neutral with { Alpha = 0.25f }),
            ("d", 1.5f, PartPose.Neutral),
        ];
        foreach (var (part, seconds, pose) in cases)
            Assert.Equal((part, seconds, pose), (part, seconds, move.Sample(data.BoneIndex(part), PartPose.Neutral, seconds, loop: false)));
    }

    /// <summary>A costume holds looks of its own only for the parts that it changes, or for all of them if it changes the colours.</summary>
    [Fact]
    public void SkinsShareTheLooksOfThePartsThatTheyLeaveAsTheyWere()
    {
        var data = Figures("""
            figure Worn main=#f00
              part hat | box main 0 0 9 9
              part body | box main 0 0 9 9
              skin Cap
                part hat | box main 0 0 5 5
              skin Green main=#0f0
            """).FindFigure("Worn")!;
        var (hat, body) = (data.BoneIndex("hat"), data.BoneIndex("body"));
        var looks = (string skin, int bone) => data.FindSkin(skin)!.Parts[bone].Looks;

        Assert.Same(looks(FigureData.DefaultSkin, body), looks("Cap", body));
        Assert.Same(data.FindSkin(FigureData.DefaultSkin)!.Parts[body], data.FindSkin("Cap")!.Parts[body]);
        Assert.NotSame(looks(FigureData.DefaultSkin, hat), looks("Cap", hat));
        // Green names no part, but body is drawn in main, which Green changes, so its look must be
        // another.
        Assert.NotSame(looks(FigureData.DefaultSkin, body), looks("Green", body));
    }

    /// <summary>Threads that want a look at once share one painting of it; a look whose shapes are malformed fails every time it is wanted.</summary>
    [Fact]
    public void ALookIsPaintedOnceAndAFaultStays()
    {
        var data = Figures("figure Odd main=#f00\n  part a | box main 0 0 9 9\n  part b | scribble").FindFigure("Odd")!;
        var look = (string part) => data.FindSkin(FigureData.DefaultSkin)!.Parts[data.BoneIndex(part)].Looks[PartDraft.DefaultLook];

        var painted = new Artwork[8];
        Parallel.For(0, painted.Length, index => painted[index] = look("a").Value);
        Assert.All(painted, artwork => Assert.Same(painted[0], artwork));
        // A failed painting must throw again at the second read, not hand out an empty look.
        // ToList makes both reads happen here.
        var faults = Enumerable.Range(0, 2).Select(_ => Assert.Throws<AssetException>(() => look("b").Value)).ToList();
        Assert.All(faults, fault => Assert.Contains("scribble", fault.Message));
    }

    /// <summary>A skin's looks are made when it is first worn, once for all threads; what it can show is known before.</summary>
    [Fact]
    public void ASkinIsMadeOnceWhenWornAndItsLooksAreKnownBefore()
    {
        var data = Figures("""
            figure Worn main=#f00
              part hat | box main 0 0 9 9
              skin Cap
                part hat:Big | box main 0 0 20 20
            """).FindFigure("Worn")!;
        var pose = new FigurePose(data);

        // The pose wears the default skin, which has no Big; the answer comes from what Cap
        // writes, before anything here has asked for Cap itself. Small is written nowhere.
        Assert.True(pose.TrySetAttachment("hat", "Big"));
        Assert.False(pose.TrySetAttachment("hat", "Small"));
        var skins = new FigureSkin?[8];
        Parallel.For(0, skins.Length, index => skins[index] = data.FindSkin("Cap"));
        Assert.All(skins, skin => Assert.Same(skins[0], skin));
        Assert.True(skins[0]!.Parts[data.BoneIndex("hat")].Looks.Contains("Big"));
        Assert.Null(data.FindSkin("Gold"));
    }

    /// <summary>
    /// A figure file is read when something that it writes is first asked for: a figure finds its rig in another file, and of a
    /// name written twice the first file's stands, whichever file is read first, and the other is told of once.
    /// </summary>
    [Fact]
    public void FigureFilesAreReadWhenAskedForAndTheFirstOfTwoNamesStands() => WithAssets(new()
    {
        ["a.fig"] = "rig swinger\n  part arm\nfigure Twice\n  part first",
        ["b.fig"] = "figure Twice\n  part second\nfigure User : swinger\n  part body on=arm",
        ["c.fig"] = "figure Unread\n  part c",
    }, library =>
    {
        Assert.Equal("b.fig:1: figure Twice already exists", TakeFault());
        Assert.True(library.HasFigure("Unread"));

        // User comes first so that b.fig, whose Twice must lose, is read before Twice is looked
        // up.
        Assert.True(library.FindFigure("User")!.HasBone("arm"));
        Assert.True(library.FindFigure("Twice")!.HasBone("first"));
        Assert.Equal(["Twice", "Unread", "User"], library.FigurePaths);
        Assert.Contains("already exists", Assert.Single(library.FindFaults()).Message);
    });

    [Fact]
    public void AFaultInAnotherSkinIsStillFound()
    {
        // The default skin is well formed and nothing wears Odd, so the search itself has to go
        // through the other skin's shapes.
        var bad = Figures("figure Bad main=#f00\n  part a | box main 0 0 9 9\n  skin Odd\n    part a | scribble");
        Assert.Contains("scribble", Assert.Single(bad.FindFaults()).Message);
    }

    [Fact]
    public void AnUnknownNameIsLoggedAndChangesNothing()
    {
        figure.Play("Rest");
        figure.Play("Dance");
        Assert.Equal("Dummy has no animation Dance", TakeFault());
        figure.SetSkin("Gold");
        Assert.Equal("Dummy has no skin Gold", TakeFault());

        Assert.Equal(("Rest", FigureData.DefaultSkin), (figure.Animation, figure.Skin));
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        var (player, pose) = (new FigurePlayer(), new FigurePose(figure.Data!));
        player.Play(pose.Data.FindAnimation("Swing"), loop: true);
        Paint(canvas =>
        {
            // The warm-up lasts 20 × 0.07 = 1.4 s, past the end of the 1 s Swing, so what the
            // first drawing and the first wrap may allocate is not counted.
            Frames(20);
            // The count is for this thread alone, so work on others cannot disturb it. The second
            // reading is an argument, taken before Assert itself runs.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(100);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            void Frames(int count)
            {
                for (int frame = 0; frame < count; frame++)
                {
                    player.Advance(0.07f);
                    pose.Apply(new FigureMoment(player.Animation, player.Time, Loop: true));
                    pose.Draw(canvas, new Rgba(1, 0.5f, 0.5f));
                }
            }
        });
    }

    /// <summary>
    /// A bad word is placed on its own line. Parts that hang on each other, and a look that no part
    /// has, are placed on the line of the figure.
    /// </summary>
    [Theory]
    [InlineData("figure Bad : nothing", 1, "no rig or figure nothing")]
    [InlineData("figure Bad : Bad", 1, "builds on itself")]
    [InlineData("figure Bad\n  part a on=b\n  part b on=a", 1, "does not lead to the root")]
    [InlineData("figure Bad\n  part a\n    oval pink 0 0 9", 3, "no colour pink")]
    [InlineData("figure Bad\n  anim A 1\n    ghost x 0 1", 3, "no part ghost")]
    [InlineData("figure Bad\n  anim A 1 | event Attack 1.5", 2, "outside the animation")]
    [InlineData("figure Bad\n  anim A 1 | root show Hat", 1, "no look Hat")]
    [InlineData("particles Bad\n  emit 3 life=0", 2, "a life above 0")]
    public void AFaultIsNamedWithItsLine(string text, int line, string message)
    {
        var fault = Assert.Single(Figures(text).FindFaults());

        Assert.Equal($"test.fig:{line}", fault.Place);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void ShapesAreNotReadUntilTheyAreDrawn()
    {
        figure.Data = Figures("figure Bad\n  part a | scribble\n  anim A 1").FindFigure("Bad");
        figure.Play("A");
        // Eleven frames pass the end of the 1 s animation. Had the pose or the position read the
        // shape, scribble would have caused a fault and failed the test.
        Step(11);
        figure.BonePosition("a");

        AssertSeen("/A");
    }

    [Fact]
    public void FilesReadTogetherKeepEachWordOnceAndALineOnePlace()
    {
        // Both calls share this set, through which equal words of different files become one
        // string object.
        HashSet<string> known = [];
        var first = Statement.Parse("a.fig", "figure A\n  part body | box main 0 -50 50 50 flat", known);
        var second = Statement.Parse("b.fig", "figure B\n  part body | box main 0 -50 50 50 flat", known);
        var (one, other) = (first[0].Children[0], second[0].Children[0]);

        Assert.Equal(["box", "main", "0", "-50", "50", "50", "flat"], one.Children[0].Words);
        Assert.Same(one.Children[0].Words[4], other.Children[0].Words[4]);
        Assert.Same(one.Words[1], other.Words[1]);
        Assert.Same(one.File, one.Children[0].File);
        Assert.Equal(("a.fig:2", "b.fig:2"), (one.Children[0].Place, other.Place));

        // A shape can own nothing: the thousands of them share one empty list of children.
        Assert.Same(one.Children[0].Children, other.Children[0].Children);
    }
}
