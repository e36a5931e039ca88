/*
 * Checks two effects written as text, a burst and an endless one built on it: how long their nodes
 * stay active in a running world, and what they draw at a given time.
 */
using SkiaSharp;

namespace Moravoke.Engine.Tests;

public sealed class ParticleTests : ArtTest
{
    private readonly AssetLibrary library = Figures("""
        particles Puff main=#f00
          emit 1 delay=0.5 life=1 at=50,0 angle=-90 speed=100 fade=1 | oval main 0 0 8 flat
        particles Stream loop : Puff main=#00f
        """);

    [Fact]
    public void ABurstDeactivatesItsNodeEachTimeAndALoopNever()
    {
        var puff = Spawn(new Node("Puff")).Add(new Particles { Recipe = library.FindParticles("Puff"), Speed = 2 });
        var stream = Spawn(new Node("Stream")).Add(new Particles { Recipe = library.FindParticles("Stream") });
        for (int use = 0; use < 2; use++)
        {
            puff.Node.Active = true;
            // The 0.5 s delay and 1 s life take 0.75 s at speed 2: seven frames make 0.7 s, and
            // the eighth ends it.
            Step(7);
            Assert.True(puff.Node.Active);
            Step();
            Assert.False(puff.Node.Active);
        }

        Assert.True(stream.Node.Active);
    }

    /// <summary>
    /// At time 1 the particle is 0.5 s old and has risen 50. At 7 the loop has made four rounds of
    /// 1.5 s and is there again.
    /// </summary>
    [Theory]
    [InlineData("Puff", 1, "#ffff0000")]
    [InlineData("Puff", 2, "#00000000")]
    [InlineData("Stream", 7, "#ff0000ff")]
    public void AParticleIsWhereItsAgePutsIt(string path, float time, string color) =>
        Assert.Equal(SKColor.Parse(color), Paint(canvas => library.FindParticles(path)!.Draw(canvas, time, 1, Rgba.White))(50, 50));
}
