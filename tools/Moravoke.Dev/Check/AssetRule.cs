namespace Moravoke.Dev;

/// <summary>Every sprite, figure and particle recipe can be read to its last shape.</summary>
internal sealed class AssetRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        foreach (var fault in Assets.Library.FindFaults().DistinctBy(fault => fault.Message))
            report.Problem("assets/" + fault.Place, fault.InnerException!.Message);
    }
}
