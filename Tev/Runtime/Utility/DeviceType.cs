namespace Tev.Utility;

/// <summary>The class of device that a screen belongs to.</summary>
public enum DeviceType
{
    Tablet = 0,
    Phone = 1,
}
