namespace Tev.Utility;

/// <summary>A listener that is told each time a timer advances.</summary>
public interface IOnTimeUpdate
{
    void OnTimeUpdate(object s, TimeEventArgs e);
}
