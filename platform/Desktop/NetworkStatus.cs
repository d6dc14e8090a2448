using System.Net.NetworkInformation;

namespace Desktop;

/// <summary>Whether the system reports a network; asking it is too slow to be done on every frame.</summary>
sealed class NetworkStatus
{
    const long FreshMilliseconds = 3000;

    long staleAt;

    public bool IsAvailable
    {
        get
        {
            if (Environment.TickCount64 >= staleAt)
                (field, staleAt) = (Ask(), Environment.TickCount64 + FreshMilliseconds);
            return field;
        }
    }

    static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
