/*
 * Adds one singleton component to three scene objects in turn: while the first lives, a second
 * costs its own object its life, and destroying the first frees the place for the third.
 */
using Engine;

namespace Tests.Foundation;

public class SingletonTests
{
    [Fact]
    public void The_first_instance_stays_until_it_is_destroyed()
    {
        using var host = new HeadlessHost();
        Assert.False(Lighthouse.IsAlive);

        var first = new SceneObject("First").Add<Lighthouse>();
        var second = new SceneObject("Second").Add<Lighthouse>();
        Assert.Same(first, Lighthouse.Instance);
        Assert.True(second.Object.IsDestroyed);

        first.Object.Destroy();
        Assert.False(Lighthouse.IsAlive);
        Assert.Same(new SceneObject("Third").Add<Lighthouse>(), Lighthouse.Instance);
    }

    sealed class Lighthouse : Tev.Singleton<Lighthouse>;
}
