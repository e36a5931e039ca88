namespace Moravoke.Dev;

/// <summary>The process's memory by what holds it, in megabytes, as far as the game and Linux can tell.</summary>
/// <param name="Managed">The collector's committed heap, of which <paramref name="Sound"/> is rendered effects and
/// <paramref name="TunePages"/> the pages that tunes synthesise their tones into.</param>
/// <param name="Native">What glibc's allocator holds for Skia, SDL and the driver, of which <paramref name="Textures"/> is the driver's
/// copies of the atlas and of large bitmaps, and <paramref name="Bitmaps"/> the pixels that bitmaps still keep.</param>
/// <param name="Anonymous">Resident memory that no file backs: both heaps, the driver's own mappings and the threads' stacks.</param>
internal readonly record struct MemoryOwners(
    double Resident, double Managed, double Sound, double TunePages, double Native, double Textures, double Bitmaps, double Anonymous, double JitCode, double RuntimeData, double Assemblies, double Libraries)
{
    public static MemoryOwners Now(long textureBytes)
    {
        var parts = ResidentMap.Parts().ToDictionary(part => part.Kind, part => part.Megabytes);
        var (native, _) = NativeHeap.InUseAndFree();
        return new(
            Megabytes(Environment.WorkingSet), Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes), Megabytes(Mixer.Output?.RenderedBytes ?? 0),
            Megabytes(Mixer.TunePageBytes),
            Megabytes(native), Megabytes(textureBytes), Megabytes(Bitmap.LiveBytes), parts.GetValueOrDefault("anonymous"),
            parts.GetValueOrDefault("JIT code"), parts.GetValueOrDefault("runtime's types and stubs"), parts.GetValueOrDefault("assemblies"), parts.GetValueOrDefault("native libraries"));
    }

    /// <summary>The driver's context and buffers that it maps itself, the stacks, and what either heap has committed but not touched.</summary>
    public double OtherAnonymous => Anonymous - Managed - Native;

    /// <summary>Each owner's share of the growth since <paramref name="before"/>, and what it holds now.</summary>
    public string GrowthSince(MemoryOwners before, string when)
    {
        (string Owner, double Now, double Before)[] owners =
        [
            ("managed heap", Managed, before.Managed), ("of it sound samples", Sound, before.Sound), ("of it tunes' pages", TunePages, before.TunePages),
            ("native heap", Native, before.Native),
            ("of it textures", Textures, before.Textures), ("of it bitmaps' pixels", Bitmaps, before.Bitmaps),
            ("other anonymous", OtherAnonymous, before.OtherAnonymous), ("JIT code", JitCode, before.JitCode),
            ("runtime's types and stubs", RuntimeData, before.RuntimeData),
            ("assemblies", Assemblies, before.Assemblies), ("native libraries", Libraries, before.Libraries),
        ];
        return FormattableString.Invariant($"{Resident - before.Resident:+0;-0} MB since {when} ({before.Resident:0} MB): ") + string.Join(", ", owners.Select(
            owner => FormattableString.Invariant($"{owner.Owner} {owner.Now - owner.Before:+0.0;-0.0} to {owner.Now:0.0}")));
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);
}
