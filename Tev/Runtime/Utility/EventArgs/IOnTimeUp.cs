namespace Tev.Utility;

/// <summary>A listener that is told when a timer runs out.</summary>
public interface IOnTimeUp
{
    void OnTimeUp(object s, TimeEventArgs e);
}
