namespace Moravoke.Game.Core;

/// <summary>Marks a field of the save that stays on this device: the cloud copy neither carries nor overwrites it.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class DeviceOnlyAttribute : Attribute;
