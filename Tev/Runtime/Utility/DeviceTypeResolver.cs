/*
 * Classifies the device from the screen's pixel size and density, and scales banner heights by
 * that same density.
 */
using Engine;

namespace Tev.Utility;

/// <summary>Tells a phone from a tablet by the size and shape of the screen.</summary>
public static class DeviceTypeResolver
{
    const float LargestPhoneInches = 6.5f;
    const int SlimAspect = 2;
    const float BaselineDpi = 160;

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;

    public static DeviceType GetDeviceType() =>
        GetDeviceType(Screen.Width, Screen.Height, DeviceDiagonalSizeInInches());

    public static DeviceType GetDeviceType(int width, int height, float diagonalInches)
    {
        var shortSide = Math.Min(width, height);
        // Integer division drops the fraction: 2340 x 1080 gives 2, a phone at any diagonal, while
        // 2048 x 1536 gives 1 and leaves the choice to the inches.
        var aspect = shortSide == 0 ? 0 : Math.Max(width, height) / shortSide;
        return diagonalInches <= LargestPhoneInches || aspect >= SlimAspect ? DeviceType.Phone : DeviceType.Tablet;
    }

    public static float GetFixedBannerHeightInPixels(float fixedSize) => Screen.Dpi / BaselineDpi * fixedSize;
}
