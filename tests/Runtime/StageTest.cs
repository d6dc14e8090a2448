/*
 * Starts a headless engine on the repository's content for each test, as xUnit makes a new
 * instance for each, and disposes of it afterwards.
 */
using System.Numerics;
using Engine;
using Playtest;

namespace Tests.Runtime;

/// <summary>A running engine with one empty canvas.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>
    /// Host's initializer runs before this body, so the engine is up when the canvas is made.
    /// </summary>
    protected StageTest() => Stage = Canvas.Create("Stage", CanvasMode.Overlay);

    protected HeadlessHost Host { get; } = new(Repository.Content);

    protected SceneObject Stage { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 OnScreen(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
