using System.Security.Cryptography;
using System.Text;

namespace Velto;

/// <summary>Registers this install with the ad network as a test device.</summary>
public static class VeltoExtenstions
{
    public static string GetAdmobTestDeviceID() =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(OutsideServices.Current.Device.DeviceId)));

    public static void SetTestDeviceAdmob(bool remove)
    {
        var id = GetAdmobTestDeviceID().ToUpperInvariant();
        UIDebugLog.Log(id);
        if (remove)
            Prefs.Delete(nameof(PlayerPrefEnum.test_device_id));
        else
            Prefs.SetString(nameof(PlayerPrefEnum.test_device_id), id);
    }
}

/// <summary>Wipes an install for a test.</summary>
public static class VeltoHelper
{
    /// <summary>The preferences are the only store that a game has.</summary>
    public static void DeleteAllData() => Prefs.DeleteAll();
}
