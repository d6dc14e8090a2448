using Engine;

namespace Tev.NonMono;

/// <summary>A plain object that is created on first use and lives to the end of the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    static readonly RunLocal<Lazy<T>> lazy = new(() => new Lazy<T>(Create));

    public static T Instance => lazy.Value.Value;

    static T Create() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
