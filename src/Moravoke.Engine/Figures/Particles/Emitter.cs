/*
 * Draws one emit line's particles at a given time, working each out afresh from the seed, its
 * number and its round. The constructor reads the options and leaves the artwork to be painted on
 * first use. Draw then finds each particle's age, rolls its Dice for life, direction, speed and
 * the rest, and places the shared artwork. The rolls must come in the same order every frame, or a
 * particle would change its nature in flight.
 */
namespace Moravoke.Engine;

/// <summary>One kind of particle. A particle's state is a function of its number and age, so nothing is simulated or stored.</summary>
internal sealed class Emitter
{
    private readonly int count;
    private readonly float delay, over, gravity, drag;
    private readonly bool additive, aligned;
    private readonly Vector2 origin, area;
    private readonly Spread life = new(0.5f, 0.5f), angle = new(0, 360), size = new(1, 1), speed, radius, spin, tilt;
    private readonly float[] grow = [1], fade = [1, 1, 0];

    public Emitter(Statement line, Palette palette, AssetLibrary library)
    {
        if (line.Keyword != "emit") throw new FormatException($"no statement {line.Keyword}");
        count = (int)Statement.Number(line.Name);
        // Faults in the shape lines surface only when the value is first asked for, by Draw or by
        // the recipe's Validate.
        Art = new(() => ShapePainter.Paint(line.Children, palette, library));
        foreach (var (key, value) in line.Words.Skip(2).Select(Statement.Option))
        {
            switch (key)
            {
                case "delay": delay = Statement.Number(value); break;
                case "over": over = Statement.Number(value); break;
                case "gravity": gravity = Statement.Number(value); break;
                case "drag": drag = Statement.Number(value); break;
                case "at": origin = Statement.Pair(value); break;
                case "area": area = Statement.Pair(value); break;
                case "life": life = Spread.Parse(value); break;
                case "speed": speed = Spread.Parse(value); break;
                case "angle": angle = Spread.Parse(value); break;
                case "radius": radius = Spread.Parse(value); break;
                case "size": size = Spread.Parse(value); break;
                case "spin": spin = Spread.Parse(value); break;
                case "r": tilt = Spread.Parse(value); break;
                case "grow": grow = [.. value.Split(',').Select(Statement.Number)]; break;
                case "fade": fade = [.. value.Split(',').Select(Statement.Number)]; break;
                case "add": additive = true; break;
                case "align": aligned = true; break;
                default: throw new FormatException($"no emit option {key}");
            }
        }

        // Draw divides by the count and by the life, so neither may be zero.
        if (count < 1 || life.Min <= 0 || life.Max < life.Min) throw new FormatException("an emitter needs a count and a life above 0");
    }

    public Lazy<Artwork> Art { get; }

    /// <summary>When the last particle of one round is gone.</summary>
    public float Length => delay + over + life.Max;

    public void Draw(in DrawContext context, float time, bool loop, uint seed, Rgba tint)
    {
        var art = Art.Value;
        float pixelScale = context.PixelScale * size.Max;
        for (int n = 0; n < count; n++)
        {
            // In a loop each particle is born again as soon as its longest life is over, which makes an even stream.
            float age = time - delay - (loop ? life.Max : over) * n / count;
            // Before its first birth a looping particle is in round -1 and is wrapped into a full
            // life, so a loop starts already filled. With 4 particles and a life of 2, number 1
            // has age -0.5 at time 0, which becomes 1.5.
            float round = loop ? MathF.Floor(age / life.Max) : 0;
            age -= round * life.Max;
            var dice = new Dice(seed + (uint)n * 7919 + (uint)(int)round * 104729);
            float progress = age / life.At(dice.Next());
            // It is either not born yet or already gone; in a loop, a life shorter than the
            // longest leaves a gap until the next round.
            if (progress is < 0 or >= 1) continue;

            // Directions are dealt out in turn and then jittered, so that even a few particles make a round burst.
            float share = loop || over > 0 ? dice.Next() : (n + dice.Next()) / count;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle.At(share)));
            float slowing = MathF.Exp(-drag * age), launch = speed.At(dice.Next());
            // With drag this is the sum of an exponentially falling speed: launch 100, drag 2 and
            // age 1 give about 43, and it never passes 50. Without drag the formula would divide
            // by zero, so plain speed times age is used.
            float distance = radius.At(dice.Next()) + launch * (drag > 0 ? (1 - slowing) / drag : age);
            var position = origin + area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f)
                + new Vector2(cos * distance, sin * distance + gravity * age * age / 2);
            float turn = float.DegreesToRadians(tilt.At(dice.Next()) + spin.At(dice.Next()) * age);
            if (aligned)
                turn += launch == 0 ? MathF.Atan2(sin, cos) : MathF.Atan2(sin * launch * slowing + gravity * age, cos * launch * slowing);

            float scale = size.At(dice.Next()) * Along(grow, progress);
            var axis = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * scale;
            // Turn, scale and a flip in one: positions and art are worked out with y down, while
            // the target space has y up.
            var place = new Matrix3x2(axis.X, -axis.Y, -axis.Y, -axis.X, position.X, -position.Y);
            art.Draw(context.Within(place), pixelScale, new(tint.WithAlpha(tint.A * Along(fade, progress)), Additive: additive));
        }
    }

    /// <summary>
    /// Keys are spread evenly over the life. The default fade 1, 1, 0 at progress 0.75 falls
    /// halfway between the last two and gives 0.5. A single key holds throughout.
    /// </summary>
    private static float Along(float[] keys, float progress)
    {
        float at = progress * (keys.Length - 1);
        return float.Lerp(keys[(int)at], keys[Math.Min((int)at + 1, keys.Length - 1)], at % 1);
    }

    private readonly record struct Spread(float Min, float Max)
    {
        public static Spread Parse(string word) =>
            word.Split("..", 2) is [var min, var max]
                ? new(Statement.Number(min), Statement.Number(max))
                : new(Statement.Number(word), Statement.Number(word));

        public float At(float share) => float.Lerp(Min, Max, share);
    }

    /// <summary>Particles keep off the game's random source, so that whether they are drawn cannot change a fight.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            state = state * 747796405 + 2891336453;
            uint word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return ((word >> 22) ^ word) / (float)uint.MaxValue;
        }
    }
}
