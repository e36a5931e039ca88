/*
 * Looks a figure up once and lets a rule chain its demands on it, each method reporting what is
 * missing and returning the same audit. A missing figure is reported by the constructor, and the
 * later demands then stay silent.
 */
namespace Moravoke.Dev;

/// <summary>Holds one figure against what its code needs. A figure that does not exist is one problem, whatever is asked of it.</summary>
internal sealed class FigureAudit
{
    private readonly CheckReport report;
    private readonly string path;
    private readonly FigureData? figure;

    public FigureAudit(CheckReport report, string path)
    {
        (this.report, this.path, figure) = (report, path, Assets.Library.FindFigure(path));
        if (figure is null)
            report.Problem(path, "no such figure");
    }

    public FigureAudit Fights() => Plays("Idle1", "Run1").Strikes("Attack1").HasBones("Muzzle", "Head", "Hit");

    public FigureAudit Strikes(string animation, int count = 1, string eventName = "Attack")
    {
        // A missing figure or animation gives null and skips the count; Plays below then reports
        // the missing animation. Too many events fail as well as too few.
        if (figure?.FindAnimation(animation)?.CountEvents(eventName) is { } found && found != count)
            report.Problem(path, $"{animation} has {found} \"{eventName}\" events, not {count}");
        return Plays(animation);
    }

    public FigureAudit Plays(params string[] names) => Require("animation", names, (data, name) => data.FindAnimation(name) is not null);

    public FigureAudit Wears(params string[] names) => Require("skin", names, (data, name) => data.HasSkin(name));

    public FigureAudit HasBones(params string[] names) => Require("bone", names, (data, name) => data.HasBone(name));

    public FigureAudit Holds(string slot, string[] names) =>
        Require($"{slot} attachment", names, (data, name) => data.HasAttachment(slot, name));

    private FigureAudit Require(string kind, string[] names, Func<FigureData, string, bool> has)
    {
        // Each absent name is a problem of its own. The null test comes first, so the delegate
        // only ever gets a figure that exists.
        foreach (var name in names.Where(name => figure is not null && !has(figure, name)))
            report.Problem(path, $"no {kind} {name}");
        return this;
    }
}
